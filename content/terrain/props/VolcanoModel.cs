namespace Haulworks.Content;

/// <summary>A cone of ridges and gullies around a crater full of lava, which spills down some of the gullies.</summary>
internal static class VolcanoModel
{
    public const float Height = 6f;

    /// <summary>Even corners are ridges and odd ones gullies.</summary>
    private const int Corners = 22;
    private const float CraterRadius = 1.9f;
    private const float LavaLevel = Height - 0.45f;
    private const float FlowLift = 0.09f;

    private static readonly (float Radius, float Height)[] Flank =
        [(6.6f, -0.1f), (5.3f, 0.9f), (4.1f, 2.2f), (3.1f, 3.7f), (2.5f, 5f), (2.2f, Height)];

    /// <summary>The gullies in which lava runs, and the ring of the flank down to which it has come.</summary>
    private static readonly (int Gully, int LowestRing)[] Flows = [(1, 0), (7, 1), (11, 0), (15, 2), (17, 0)];

    public static MeshBuilder Volcano(this MeshBuilder model, Color rock)
    {
        Vector3[][] rings = [.. Flank.Select((ring, index) => Ring(ring.Radius, ring.Height, index))];
        for (var ring = 1; ring < rings.Length; ring++)
            model.Band(rings[ring - 1], rings[ring], Color.Lerp(rock.Darker(0.15f), Palette.Rust, 0.025f * ring * ring));

        var lake = Array.ConvertAll(Outline.Circle(CraterRadius * 0.8f, Corners), point => point.ToVector3XZ(LavaLevel));
        return model
            .Glowing(scorched => scorched.Band(rings[^1], lake, Palette.Crimson), 0.5f)
            .Glowing(lava =>
            {
                lava.Face(Palette.Amber, lake).Dome(Direction.Up * (LavaLevel - 0.45f), 0.95f, Palette.Yellow, 8);
                foreach (var (gully, lowestRing) in Flows)
                {
                    lava.Flow(rings[lowestRing..], gully, share: 0.5f, lift: 1f, Palette.Lava)
                        .Flow(rings[lowestRing..], gully, share: 0.17f, lift: 1.5f, Palette.Amber.Lighter(0.2f));
                }
            });
    }

    private static Vector3[] Ring(float radius, float height, int index) =>
    [
        .. Outline.Circle(radius, Corners).Select((point, corner) =>
        {
            var (isGully, chance) = (corner % 2 == 1, Noise.Hash(corner, index));
            var twist = Rotation.Yaw(7f * (Noise.Hash(index, corner + Corners) - 0.5f));
            return twist.Rotate((point * (isGully ? 0.88f : 0.96f + 0.08f * chance)).ToVector3XZ(height - (isGully ? 0.2f : 0f)));
        }),
    ];

    /// <summary>The rings are too crooked for flat quadrilaterals, so each is split in two.</summary>
    private static MeshBuilder Band(this MeshBuilder model, Vector3[] outer, Vector3[] inner, Color color)
    {
        for (var corner = 0; corner < Corners; corner++)
        {
            var next = (corner + 1) % Corners;
            model.Face(color, outer[corner], outer[next], inner[next]).Face(color, outer[corner], inner[next], inner[corner]);
        }

        return model;
    }

    /// <summary>A ribbon that fills a share of a gully's width, and ends in a point unless it reaches the foot.</summary>
    private static MeshBuilder Flow(this MeshBuilder model, Vector3[][] rings, int gully, float share, float lift, Color color)
    {
        var reachesFoot = rings.Length == Flank.Length;
        for (var ring = 1; ring < rings.Length; ring++)
            model.Face(color, Bank(ring - 1, -1), Bank(ring - 1, 1), Bank(ring, 1), Bank(ring, -1));

        return model;

        Vector3 Bank(int ring, int side)
        {
            var (bed, ridge) = (rings[ring][gully], rings[ring][(gully + side) % Corners]);
            var width = ring == 0 && !reachesFoot ? 0f : share * (0.6f + 0.6f * Noise.Hash(ring, gully + side));
            var edge = Vector3.Lerp(bed, ridge, width);
            var surface = Vector3.Lerp(bed, ridge, 0.6f);
            var outward = edge.Y(0f).Normalized();
            return outward * surface.Y(0f).Length() + Direction.Up * (surface.Y + FlowLift * lift);
        }
    }
}
