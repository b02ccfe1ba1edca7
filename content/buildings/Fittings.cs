namespace Haulworks.Content;

/// <summary>The small things that industrial buildings have in common. Flat ones face -z, like a panel.</summary>
internal static class Fittings
{
    /// <summary>How far one flat layer lies in front of the next, so that they do not flicker.</summary>
    public const float Layer = 0.02f;

    /// <summary>Draws on the wall that faces -x as if it faced -z. The camera sees no other two.</summary>
    public static MeshBuilder OnLeftWall(this MeshBuilder model, Vector3 at, Action<MeshBuilder> draw) =>
        model.At(at, new(0f, 90f, 0f), draw);

    /// <summary>A row of framed windows with the lights on.</summary>
    public static MeshBuilder LitWindows(this MeshBuilder model, Vector3 at, int count, float spacing, Vector2 size, Color frame)
    {
        var reach = Direction.Right * spacing * (count - 1) / 2f;
        return model.Row(at - reach, at + reach, count, window => window
            .Panel(new(0f, -0.07f, -Layer), size + new Vector2(0.14f), frame)
            .Glowing(pane => pane.Panel(new(0f, 0f, -2f * Layer), size, Palette.Lamp))
            .Panel(new(0f, 0f, -3f * Layer), size with { X = 0.05f }, frame)
            .Panel(new(0f, size.Y / 2f - 0.025f, -3f * Layer), size with { Y = 0.05f }, frame));
    }

    /// <summary>A round window with the lights on, around its centre.</summary>
    public static MeshBuilder Porthole(this MeshBuilder model, Vector3 center, float radius, Color frame) => model
        .Disc(center + Direction.Back * Layer, radius * 1.3f, frame)
        .Glowing(pane => pane.Disc(center + Direction.Back * 2f * Layer, radius, Palette.Lamp));

    public static MeshBuilder Disc(this MeshBuilder model, Vector3 center, float radius, Color color, int sides = 10) =>
        model.At(center, new(-90f, 0f, 0f), disc => disc.Patch(default, Outline.Circle(radius, sides), color));

    /// <summary>A band of slanting yellow and black.</summary>
    public static MeshBuilder WarningBand(this MeshBuilder model, Vector3 at, Vector2 size)
    {
        var stripes = Math.Max((int)(size.X / 0.42f), 1);
        var (step, reach) = (size.X / stripes, Direction.Right * size.X * (stripes - 1) / stripes / 2f);
        return model
            .Panel(at + Direction.Back * Layer, size, Palette.Yellow)
            .Row(at - reach, at + reach, stripes, stripe => stripe.Face(
                Palette.Ink,
                new(-step / 2f, 0f, -2f * Layer), new(0f, size.Y, -2f * Layer),
                new(step / 2f, size.Y, -2f * Layer), new(0f, 0f, -2f * Layer)));
    }

    /// <summary>A tapering stack with two bands and a sooty mouth.</summary>
    public static MeshBuilder Chimney(this MeshBuilder model, Vector3 at, float radius, float height, Color color, Color band)
    {
        const int Sides = 8;
        Vector2 Rim(float share) => new(radius * (1f - 0.25f * share), height * share);

        return model
            .Lathe(at, [Rim(0f), Rim(0.55f)], color, Sides, capped: false)
            .Lathe(at, [Rim(0.55f), Rim(0.68f)], band, Sides, capped: false)
            .Lathe(at, [Rim(0.68f), Rim(0.81f)], color, Sides, capped: false)
            .Lathe(at, [Rim(0.81f), Rim(1f)], band, Sides, capped: false)
            .Cylinder(at + Direction.Up * (height - 0.16f), radius * 0.92f, 0.18f, Palette.Slate, Sides)
            .Patch(at + Direction.Up * (height + 0.03f), Outline.Circle(radius * 0.62f, Sides), Palette.Ink);
    }

    /// <summary>An upright tank with a belt and a rounded top.</summary>
    public static MeshBuilder Tank(this MeshBuilder model, Vector3 at, float radius, float height, Color color, Color belt)
    {
        Vector2 shoulder = new(radius * 0.7f, height + radius * 0.3f), top = new(0f, height + radius * 0.42f);
        return model
            .Lathe(at, [new(radius, 0f), new(radius, height), shoulder, top], color)
            .Lathe(at, [new(radius + Layer, height * 0.55f), new(radius + Layer, height * 0.8f)], belt, capped: false);
    }

    public static MeshBuilder Drum(this MeshBuilder model, Vector3 at, Color color) => model
        .Cylinder(at, 0.26f, 0.62f, color, sides: 8)
        .Lathe(at, [new(0.28f, 0.24f), new(0.28f, 0.38f)], Palette.White, sides: 8, capped: false)
        .Patch(at + Direction.Up * 0.63f, Outline.Circle(0.19f, 8), color.Darker(0.25f));

    /// <summary>A toothed wheel on an axle along z, around its centre.</summary>
    public static MeshBuilder Cog(this MeshBuilder model, float radius, int teeth, Color color) => model
        .Prism(default, Outline.Gear(radius, radius * 0.76f, teeth), 0.16f, color)
        .Disc(new(0f, 0f, -0.08f - Layer), radius * 0.52f, color.Darker(0.22f))
        .Rod(default, new(0f, 0f, -0.17f), radius * 0.2f, Palette.Chrome, sides: 6);

    /// <summary>A circular saw on an axle along z, around its centre. Its marks show that it turns.</summary>
    public static MeshBuilder SawBlade(this MeshBuilder model, float radius) => model
        .Prism(default, Outline.Star(radius, radius * 0.8f, 14), 0.07f, Palette.Chrome)
        .Prism(default, Outline.Gear(radius * 0.58f, radius * 0.2f, 3), 0.1f, Palette.Steel)
        .Rod(Direction.Forward * 0.1f, Direction.Back * 0.1f, radius * 0.22f, Palette.Red, sides: 6);

    /// <summary>A trunk with pale cut ends.</summary>
    public static MeshBuilder Log(this MeshBuilder model, Vector3 from, Vector3 to, float radius)
    {
        var overhang = (to - from).Normalized() * Layer;
        return model.Rod(from, to, radius, Palette.Bark, sides: 7)
            .Rod(from - overhang, to + overhang, radius * 0.78f, Palette.Pine, sides: 7);
    }

    /// <summary>A box for the roof, with a grille on top.</summary>
    public static MeshBuilder Vent(this MeshBuilder model, Vector3 at, float size) => model
        .Box(at, new(size, size * 0.5f, size), Palette.Chrome)
        .Patch(at + Direction.Up * (size * 0.5f + Layer), Outline.Circle(size * 0.38f, 8), Palette.Slate)
        .Patch(at + Direction.Up * (size * 0.5f + 2f * Layer), Outline.Star(size * 0.34f, size * 0.08f, 4), Palette.Steel);

    /// <summary>A small warning light.</summary>
    public static MeshBuilder Beacon(this MeshBuilder model, Vector3 at, Color color) =>
        model.Glowing(light => light.Cylinder(at, 0.12f, 0.22f, color, sides: 6, topRadius: 0.08f));
}
