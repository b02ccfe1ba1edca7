namespace Haulworks.Engine;

/// <summary>A straight way between two places that the surface does not join. A path over it has both as corners.</summary>
public sealed class WalkLink : Component
{
    [field: Authored] public Transform? From { get; set; }

    [field: Authored] public Transform? To { get; set; }

    [field: Authored] public bool IsTwoWay { get; set; } = true;

    protected override void OnEnable() => WalkSystem.Current.Links.Add(this);

    protected override void OnDisable() => WalkSystem.Current.Links.Remove(this);
}
