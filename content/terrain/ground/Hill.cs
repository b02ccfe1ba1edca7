namespace Haulworks.Content;

/// <summary>A plateau: the ground that it stands on, and the outline of its level top.</summary>
internal sealed class Hill
{
    public Hill(HillSection section, int seed)
    {
        Height = section.Height;
        Foot = section.ToShape().Ragged(-1.2f, 3.5f, seed);
        Top = new Contour(Field.Of(Foot.Extent.Grown(2f), Foot.DistanceTo), -Cliffs.SpreadOf(Height));
    }

    public float Height { get; }

    public Shape Foot { get; }

    public Contour Top { get; }
}
