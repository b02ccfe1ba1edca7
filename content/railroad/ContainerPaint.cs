namespace Haulworks.Content;

/// <summary>Gives each container one of a few colours, so that a full stack looks like a real one.</summary>
internal sealed class ContainerPaint : Component
{
    private static readonly Color[] Paints = [Palette.Orange, Palette.Blue, Palette.Yellow, Palette.Teal, Palette.Red];

    protected override void OnWake() => Get<MeshRenderer>().Tint = Paints.GetRandom();
}
