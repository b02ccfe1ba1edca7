namespace Haulworks.Engine;

/// <summary>How one solid stands to another.</summary>
/// <param name="Gap">The distance between the surfaces; negative when they overlap.</param>
/// <param name="Normal">The direction that takes the first away from the second; zero when even the cores overlap.</param>
/// <param name="Point">The nearest point on the surface of the second.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    public bool IsBuried => Normal == Vector3.Zero;
}
