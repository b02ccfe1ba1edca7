/*
 * Builds the elevator from three meshes that are made once and shared: a static headframe, a
 * platform, and a wheel that is used twice. AddTo puts the frame with its wheels and the platform
 * side by side under the root, so that the platform can move while the frame stays. The voyage is
 * handed the animator of the wheels, and the Elevator component gets the platform and the spot
 * where its stack starts.
 */
namespace Haulworks.Content;

/// <summary>The freight elevator: a platform in a dark shaft, under a headframe whose wheels turn while it travels.</summary>
internal static class ElevatorTemplate
{
    /// <summary>
    /// The platform is 4.6 wide, so it clears the shaft by 2.45 - 2.3 = 0.15 on each side.
    /// </summary>
    private const float HalfShaft = 2.45f;
    private const float Post = 2.8f;
    private const float FrameHeight = 6.2f;
    private const float PlatformTop = 0.45f;
    private const float WheelRadius = 0.85f;

    /// <summary>
    /// The painted grid and the stack both start here, which keeps them in line. It has to stay
    /// above Platform: static fields are set in the order of the text, and Platform reads this one
    /// while it is built.
    /// </summary>
    private static readonly Vector3 FirstCell = new(-1.5f, PlatformTop + 0.01f, -1.5f);
    private static readonly Mesh Headframe = BuildHeadframe();

    private static readonly Mesh Platform = new MeshBuilder()
        .Box(Direction.Up * 0.1f, new(4.6f, PlatformTop - 0.1f, 4.6f), Palette.Steel, 0.06f)
        .Row(FirstCell, FirstCell with { X = 1.5f }, 4, line => line.Row(Vector3.Zero, Direction.Forward * 3f, 4, cell =>
            cell.Patch(Vector3.Zero, Outline.Rectangle(new(0.43f)), Palette.Iron)))
        .Around(4, corner => corner.Box(new(2.15f, PlatformTop, 2.15f), new(0.18f, 1f, 0.18f), Palette.Yellow))
        .Build("Elevator platform", grounded: true);

    /// <summary>
    /// Drawn flat and then tipped by 90 about z, which lays the axle along x, the axis that Pitch
    /// turns about. Each of the three bars spans the whole wheel, so together they make six spokes.
    /// </summary>
    private static readonly Mesh Wheel = new MeshBuilder()
        .At(Vector3.Zero, new(0f, 0f, 90f), wheel => wheel
            .Torus(Vector3.Zero, WheelRadius, 0.22f, Palette.Yellow)
            .Cylinder(Direction.Up * -0.2f, 0.2f, 0.4f, Palette.Slate, 6)
            .Around(3, spoke => spoke.Box(Direction.Up * -0.05f, new(2f * WheelRadius, 0.1f, 0.12f), Palette.Amber)))
        .Build("Elevator wheel");

    /// <summary>
    /// The names must match the two wheel models under the frame that carries the animator.
    /// </summary>
    private static readonly AnimationGraph Winding =
        AnimationGraph.Of(AnimationClip.Loop(1.2f).Spin("WheelLeft", Channel.Pitch).Spin("WheelRight", Channel.Pitch));

    public static Cargo AddTo(SceneObject root)
    {
        var frame = root.AddChild("Headframe");
        frame.AddModel("Model", Headframe).IsStatic = true;
        // A single block about as wide as the whole frame, so the gaps between the posts are
        // closed as well.
        frame.AddSolid(new Vector3(6.6f, 3f, 6.6f));
        frame.AddModel("WheelLeft", Wheel, new(-Post, FrameHeight + 1.2f, 0f));
        frame.AddModel("WheelRight", Wheel, new(Post, FrameHeight + 1.2f, 0f));

        var platform = root.AddModel("Platform", Platform);
        Voyage.AddTo(root, platform, Sounds.Elevator)._machinery = frame.Add<Animator>(animator =>
        {
            animator.Graph = Winding;
            animator.Speed = 0f;
        });

        return root.Add<Elevator>(cargo =>
        {
            cargo._elevator = platform.Transform;
            cargo._containersBottomLeftStart = platform.AddChild("Stack", FirstCell).Transform;
        });
    }

    // The ground has no hole: the platform sinks through a patch of black, which reads as the depth of the shaft.
    private static Mesh BuildHeadframe() => new MeshBuilder()
        .Glowing(shaft => shaft.Patch(Direction.Up * 0.05f, Outline.Rectangle(new(HalfShaft)), Palette.Ink.Darker(0.6f)))
        .Around(4, side => side
            .Box(new(0f, 0f, -Post - 0.05f), new(2f * HalfShaft, 0.5f, 0.8f), Palette.Concrete)
            .Patch(new(0f, 0.51f, -2.63f), Outline.Rectangle(new(HalfShaft, 0.17f)), Palette.Yellow)
            .Row(new(-1.9f, 0.52f, -2.63f), new(1.9f, 0.52f, -2.63f), 6, stripe =>
                stripe.Patch(Vector3.Zero, Outline.Rectangle(new(0.19f, 0.17f)), Palette.Ink))
            .Box(new(Post, 0f, Post), new(1.1f, 0.8f, 1.1f), Palette.Slate, 0.12f)
            .Box(new(Post, 0.8f, Post), new(0.42f, FrameHeight - 0.8f, 0.42f), Palette.Teal)
            .Glowing(beacon => beacon.Dome(new(Post, FrameHeight + 0.36f, Post), 0.22f, Palette.Orange, 6)))
        .BothSides(AddGantry)
        .Box(new(0f, FrameHeight, Post), new(2f * Post, 0.34f, 0.34f), Palette.Teal)
        .BothSides(back => back.Beam(new(Post, 0.9f, Post), new(-Post, FrameHeight, Post), 0.16f, Palette.Teal.Darker(0.2f)))
        .Build("Elevator headframe", grounded: true);

    /// <summary>
    /// Draws the side at +x, which the caller mirrors. The ropes hang at z = 0.85, the wheel's
    /// radius, and rise from 0.5 by 6.9 to 7.4, the height of the axle, so they meet the rim where
    /// it runs upright.
    /// </summary>
    private static void AddGantry(MeshBuilder model) => model
        .Box(new(Post, FrameHeight, 0f), new(0.5f, 0.36f, 2f * Post + 0.5f), Palette.Teal)
        .BothEnds(end => end
            .Beam(new(Post, FrameHeight - 1.4f, Post), new(Post, FrameHeight, Post - 1.4f), 0.18f, Palette.Teal.Darker(0.2f))
            .Beam(new(Post, FrameHeight + 0.3f, 0.6f), new(Post, FrameHeight + 1.2f, 0f), 0.14f, Palette.Slate, 0.44f)
            .Box(new(Post, 0.5f, WheelRadius), new(0.06f, FrameHeight + 0.7f, 0.06f), Palette.Ink));
}
