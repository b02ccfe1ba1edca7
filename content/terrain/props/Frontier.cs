/*
 * Builds the props of a mining town and a layered rock tower. The buildings and the wagon are
 * fixed parts, where BothSides and BothEnds repeat one part across x and z. Butte instead loops
 * over a table of rings, and takes their uneven corners from Landmarks.Crag. Windows come from
 * Dwellings.AddWindow, placed on the face of each wall.
 */
namespace Haulworks.Content;

/// <summary>A prospectors' town and the rock that towers over it. Fronts face -z.</summary>
internal static class Frontier
{
    /// <summary>
    /// The painted front is 2.9 high and hides the roof behind it, which ends at 2.8. Its face is
    /// at z -1, so the windows are set there, the sign at -1.02 and the star in front of the sign.
    /// </summary>
    public static MeshBuilder Saloon(this MeshBuilder model, Color paint) => model
        .Box(new(0f, 0f, 0.4f), new(3.1f, 2f, 2.6f), Palette.Wood)
        .Roof(new(0f, 2f, 0.45f), new(3.4f, 0.8f, 2.7f), Palette.Iron)
        .Box(new(0f, 0f, -0.9f), new(3.4f, 2.9f, 0.2f), paint)
        .Box(new(0f, 2.9f, -0.9f), new(2f, 0.5f, 0.2f), paint)
        .Box(new(0f, 3.4f, -0.9f), new(2.2f, 0.12f, 0.32f), Palette.Cream)
        .Panel(new(0f, 2.3f, -1.02f), new(1.7f, 0.8f), Palette.Cream)
        .Prism(new(0f, 2.7f, -1.04f), Outline.Star(0.34f, 0.15f), 0.04f, Palette.Red)
        .Box(new(0f, 0f, -1.45f), new(3.4f, 0.16f, 0.9f), Palette.Walnut)
        .At(new(0f, 1.85f, -1.35f), new(-14f, 0f, 0f), porch => porch.Box(Vector3.Zero, new(3.5f, 0.08f, 0.8f), Palette.Pine))
        .Panel(new(0f, 0.16f, -1.02f), new(0.8f, 1.3f), Palette.Bark)
        .BothSides(side => side
            .Box(new(1.55f, 0.16f, -1.62f), new(0.13f, 1.65f, 0.13f), Palette.Cream)
            .At(new(1f, 0.55f, -1f), Dwellings.AddWindow)
            .At(new(1.55f, 0.75f, 0.4f), new(0f, -90f, 0f), Dwellings.AddWindow));

    /// <summary>
    /// The canvas arc goes 20 degrees past a half circle on both sides, so its edges drop about
    /// 0.24 below its centre at 1.2 and meet the bed's top at 0.95. The wheels' radius equals the
    /// height of their axles, 0.46, so they touch the ground.
    /// </summary>
    public static MeshBuilder Wagon(this MeshBuilder model) => model
        .Box(new(0f, 0.45f, 0f), new(1.25f, 0.5f, 2.4f), Palette.Walnut)
        .Prism(new(0f, 1.2f, 0.2f), Outline.Arc(0.7f, -20f, 200f, 6), 1.9f, Palette.White)
        .Row(new(0f, 1.2f, -0.6f), new(0f, 1.2f, 1f), 3, hoop =>
            hoop.Prism(Vector3.Zero, Outline.Arc(0.73f, -20f, 200f, 6), 0.08f, Palette.Cardboard))
        .Prism(new(0f, 1.1f, -0.76f), Outline.Arc(0.42f, -20f, 200f, 5), 0.04f, Palette.Bark)
        .Beam(new(0f, 0.5f, -1.2f), new(0f, 0.06f, -2.2f), 0.1f, Palette.Wood)
        .BothSides(side => side.BothEnds(end => end
            .Rod(new(0.64f, 0.46f, 0.75f), new(0.76f, 0.46f, 0.75f), 0.46f, Palette.Red)
            .Rod(new(0.7f, 0.46f, 0.75f), new(0.79f, 0.46f, 0.75f), 0.3f, Palette.Pine, 6)));

    /// <summary>The timbered mouth of a gallery, with a stub of track. It leans on a cliff behind it.</summary>
    public static MeshBuilder Adit(this MeshBuilder model) => model
        .Box(new(0f, 0f, 0.7f), new(1.8f, 2f, 1.6f), Palette.Ink)
        .Row(new(0f, 2f, 0f), new(0f, 2f, 1.35f), 4, roof => roof.Box(Vector3.Zero, new(2.5f, 0.28f, 0.42f), Palette.Wood))
        .Row(new(0f, 0f, -1.3f), new(0f, 0f, -0.3f), 3, sleeper =>
            sleeper.Box(Vector3.Zero, new(1.1f, 0.05f, 0.2f), Palette.Bark))
        .Glowing(lantern => lantern.Box(new(0f, 1.6f, -0.2f), new(0.24f, 0.4f, 0.2f), Palette.Lamp))
        .BothSides(side => side
            .Box(new(1f, 0f, 0.65f), new(0.3f, 2f, 1.7f), Palette.Walnut)
            .Box(new(0.33f, 0.05f, -0.8f), new(0.08f, 0.07f, 1.4f), Palette.Steel));

    /// <summary>A banded tower of rock on a skirt of scree, with a thin spire beside it.</summary>
    public static MeshBuilder Butte(this MeshBuilder model, Color[] strata)
    {
        const int Sides = 8;
        (float Radius, float Height)[] rings =
            [(2.9f, 0f), (1.8f, 1.5f), (1.6f, 2.4f), (1.65f, 3.5f), (1.45f, 4.2f), (1.55f, 5.4f), (1.3f, 5.9f)];
        // Seven rings give six bands. Every ring uses the same seed, so its corners line up with
        // those below and the bands join. The colours start at the second stratum and wrap: three
        // strata give 1, 2, 0, 1, 2, 0. An empty array would fail on the remainder.
        foreach (var (index, (foot, top)) in rings.Zip(rings.Skip(1)).Index())
        {
            model.Loft(
                strata[(index + 1) % strata.Length],
                Landmarks.Crag(foot.Radius, foot.Height, Sides, 4), Landmarks.Crag(top.Radius, top.Height, Sides, 4));
        }

        return model.At(new(2.3f, 0f, -0.5f), Vector3.Zero, spire =>
            spire.Scaled(new(0.9f, 1.5f, 0.9f), tall => tall.Hoodoo(strata)));
    }
}
