/*
 * Adds boulders, columns, crystals and ice to a MeshBuilder, and the foam that PropModels lays
 * around things in the sea. Rock colours are passed in from the theme and shaded lighter or darker
 * per piece, while ice has fixed ones. Several shapes are reused inside other props, so a change
 * of size here shows there too.
 */
namespace Haulworks.Content;

/// <summary>Stone, crystal and ice.</summary>
internal static class Rocks
{
    /// <summary>
    /// SnowRock lays its cap from 0.55 to 0.97 over this 0.9 high stone, and Reef sinks it by 0.15,
    /// so both depend on its height.
    /// </summary>
    public static MeshBuilder Boulder(this MeshBuilder model, Color rock) => model
        .Rock(Vector3.Zero, new(1.25f, 0.9f, 1.1f), rock, 2)
        .Rock(new(0.6f, 0f, -0.35f), new(0.6f, 0.45f, 0.6f), rock.Lighter(0.12f), 7, 5);

    /// <summary>
    /// Needs at least two strata, or the index throws. Each section starts with the radius at which
    /// the one below ends, 0.55 and then 0.38, so the outline has no steps.
    /// </summary>
    public static MeshBuilder Hoodoo(this MeshBuilder model, Color[] strata) => model
        .Cylinder(Vector3.Zero, 0.75f, 0.9f, strata[0], 6, 0.55f)
        .Cylinder(new(0f, 0.9f, 0f), 0.55f, 0.7f, strata[1], 6, 0.38f)
        .Cylinder(new(0f, 1.6f, 0f), 0.38f, 0.7f, strata[0], 6, 0.45f)
        .Rock(new(0f, 2.3f, 0f), new(1.35f, 0.6f, 1.2f), strata[^1], 3);

    public static MeshBuilder Columns(this MeshBuilder model, Color rock) => model
        .Cylinder(Vector3.Zero, 0.42f, 2.3f, rock, 6)
        .Cylinder(new(0.62f, 0f, 0.1f), 0.36f, 1.6f, rock.Lighter(0.08f), 6)
        .Cylinder(new(-0.25f, 0f, -0.6f), 0.36f, 1.1f, rock.Darker(0.08f), 6)
        .Cylinder(new(0.4f, 0f, -0.55f), 0.3f, 0.6f, rock.Lighter(0.15f), 6);

    public static MeshBuilder Crystals(this MeshBuilder model, Color color, float glow) => model.Glowing(
        lit => lit
            .Lathe(Vector3.Zero, [new(0.18f, 0f), new(0.27f, 0.75f), new(0f, 1.15f)], color, 5)
            .Around(3, side => side.Rod(new(0.15f, 0f, 0f), new(0.55f, 0.65f, 0f), 0.22f, color.Lighter(0.3f), 4, 0f)),
        glow);

    /// <summary>
    /// The glowing cone's radius of 0.27 fits within the 0.36 rim, which leaves a ring of rock
    /// around it.
    /// </summary>
    public static MeshBuilder Fumarole(this MeshBuilder model, Color rock) => model
        .Cylinder(Vector3.Zero, 0.75f, 0.62f, rock, 6, 0.36f)
        .Glowing(hot => hot.Cone(new(0f, 0.62f, 0f), 0.27f, 0.1f, Palette.Amber, 6));

    public static MeshBuilder Floe(this MeshBuilder model) => model
        .Extrude(default, [new(-1f, -0.3f), new(-0.7f, 0.7f), new(0.4f, 0.9f), new(1.1f, 0.1f), new(0.4f, -0.8f)],
            0.2f, Palette.Ice, Palette.Snow)
        .Extrude(new(1.4f, 0f, -0.8f), Outline.Circle(0.38f, 5), 0.14f, Palette.Ice, Palette.Snow);

    /// <summary>The white water around something that stands in the sea.</summary>
    public static MeshBuilder Foam(this MeshBuilder model, float radius, IslandTheme theme) =>
        model.Patch(
            new(0.12f * radius, 0.02f, 0f), Outline.Circle(radius, 9), Color.Lerp(theme.Sea.Foam, theme.Sea.Shallow, 0.3f));
}
