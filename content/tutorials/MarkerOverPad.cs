namespace Haulworks.Content;

/// <summary>
/// A tutorial aims at the middle of a building; this draws its marker on the pad, where the player has to stand.
/// </summary>
internal sealed class MarkerOverPad : Component
{
    [Authored] internal MapTutorial _tutorial = null!;

    protected override void OnLateFrame()
    {
        if (_tutorial.CurrentTarget?.Find<Unlockable>() is { } site)
            Transform.Position = site._spendTrigger.Transform.Position with { Y = 0f };
        else
            Transform.LocalPosition = Vector3.Zero;
    }
}
