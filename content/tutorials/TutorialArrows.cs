namespace Haulworks.Content;

/// <summary>
/// The two arrows of the tutorials: one that shows the way from the player's feet, one that bounces on the goal.
/// </summary>
internal static class TutorialArrows
{
    /// <summary>High enough to clear a tree.</summary>
    private const float MarkerHeight = 3.4f;

    /// <summary>The compass is held at knee height, where a dig area would bury it.</summary>
    private const float CompassLift = 0.7f;

    private const float BeatDuration = 0.8f;

    /// <summary>Its tip is at the origin, and it points toward -y.</summary>
    private static readonly Vector2[] Shape =
    [
        new(0f, 0f), new(-0.7f, 0.8f), new(-0.3f, 0.8f), new(-0.3f, 1.5f), new(0.3f, 1.5f), new(0.3f, 0.8f), new(0.7f, 0.8f),
    ];

    private static readonly Mesh Flat = new MeshBuilder()
        .Glowing(arrow => arrow
            .Extrude(new(0f, 0f, -0.9f), [.. Shape.Select(point => point * 1.25f)], 0.1f, Palette.White)
            .Extrude(new(0f, 0.1f, -0.68f), Shape, 0.12f, Palette.Orange, Palette.Amber), glow: 0.6f)
        .Build("FlatArrow");

    private static readonly Mesh Upright = new MeshBuilder()
        .Glowing(arrow => arrow
            .Prism(default, [.. Shape.Select(point => point * 1.25f)], 0.1f, Palette.White)
            .Prism(new(0f, 0.22f, -0.1f), Shape, 0.1f, Palette.Amber), glow: 0.85f)
        .Build("UprightArrow");

    private static readonly Mesh Ring = new MeshBuilder()
        .Glowing(ring => ring.Torus(new(0f, 0.1f, 0f), 1.1f, 0.18f, Palette.Amber, sides: 20))
        .Build("GoalRing");

    /// <summary>Lies flat and points along its own -z.</summary>
    public static SceneObject AddCompass(SceneObject parent)
    {
        var compass = AddHidden(parent, "PlayerArrow");
        Animate(compass, AnimationClip.Loop(BeatDuration).Swing("Arrow", Channel.Z, 0.18f));
        compass.AddModel("Arrow", Flat, Direction.Up * CompassLift);
        return compass;
    }

    public static SceneObject AddMarker(MapTutorial tutorial)
    {
        var holder = AddHidden(tutorial.SceneObject, "TileArrow");
        var marker = holder.AddChild("Marker");
        marker.Add<MarkerOverPad>(own => own._tutorial = tutorial);
        Animate(marker, AnimationClip.Loop(BeatDuration).Swing("Arrow", Channel.Y, 0.35f).Swing("Ring", Channel.Grow, 0.12f));
        marker.AddModel("Arrow", Upright, new(0f, MarkerHeight, 0f)).Add<Billboard>();
        marker.AddModel("Ring", Ring);
        foreach (var model in marker.FindAllInChildren<MeshRenderer>(includeInactive: true))
            model.CastsShadows = false;

        return holder;
    }

    private static SceneObject AddHidden(SceneObject parent, string name)
    {
        var arrow = parent.AddChild(name);
        arrow.SetActive(false);
        return arrow;
    }

    private static void Animate(SceneObject arrow, AnimationClip clip) => arrow.Add<Animator>().Graph = AnimationGraph.Of(clip);
}
