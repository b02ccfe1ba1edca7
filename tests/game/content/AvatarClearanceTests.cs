namespace Haulworks.Tests;

/// <summary>The avatar is drawn wider than its own obstacle; what it walks up to keeps it far enough off to stay whole.</summary>
public sealed class AvatarClearanceTests
{
    private const float PushSeconds = 2f;

    // Measured from the shop's middle, and going round from straight behind it.
    private const float RingRadius = 6f;
    private const int RingStep = 20;

    // Going round from straight behind is the longest way, and slides along the back wall slower than a walk.
    private const float ApproachSeconds = 7f;

    [Fact]
    public void Pushed_against_the_market_the_avatar_stops_with_its_hands_short_of_the_counter()
    {
        using var game = TestGame.StartShipped();
        var mat = game.Map.Market!.Transform;
        var shop = mat.Parent!.SceneObject.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.Name == "Shop");

        foreach (var across in (float[])[-1.9f, 0f, 1.9f])
        {
            game.StandAt(mat.TransformPoint(new Vector3(across, 0f, 0f)));
            Push(game, mat.Forward);

            Assert.False(AvatarBounds(game).Intersects(shop.Bounds), $"the avatar reaches into the counter {across} along");
        }
    }

    /// <summary>
    /// A thumb that holds the joystick toward the mat from anywhere round the market, dead behind it included, is led
    /// round the building and onto the mat rather than held against a wall.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Steered_straight_at_the_mat_from_all_round_the_market_the_avatar_reaches_it(int mapIndex)
    {
        using var game = TestGame.StartShipped(mapIndex);
        var mat = game.Map.Market!.Transform;
        var shop = mat.Parent!;
        var zone = mat.SceneObject.FindAllInChildren<BoxCollider>().Single(box => box.Name == "Zone");
        var stuck = new List<string>();

        for (var degrees = 0; degrees < 360; degrees += RingStep)
        {
            var from = shop.TransformPoint(Rotation.Yaw(degrees).Rotate(Vector3.UnitZ * RingRadius));
            game.StandAt(from);
            var frames = (int)(ApproachSeconds / game.FrameSeconds);
            for (; frames > 0 && !IsOn(game, zone); frames--)
            {
                game.SteerToward(mat.Position - game.Player.Transform.Position);
                game.Step();
            }

            game.Steering.MoveDirection = null;
            if (frames == 0)
                stuck.Add($"{degrees}° stopped at {shop.InverseTransformPoint(game.Player.Transform.Position)}");
        }

        Assert.Empty(stuck);
    }

    [Fact]
    public void Along_a_factory_front_the_avatar_slides_past_the_worker_and_walks_under_the_hopper_without_its_head_in_it()
    {
        using var game = TestGame.StartShipped(mapIndex: 1);
        game.Build("joinery");
        var factory = game.Named<Factory>("joinery").Transform;
        var hopper = factory.SceneObject.FindAllInChildren<MeshRenderer>().Single(renderer => renderer.Name == "Hopper");

        // Just clear of the packing line, and a little toward it, as a thumb that hugs the building would steer.
        game.StandAt(factory.TransformPoint(new Vector3(-6.5f, 0f, -3.5f)));
        game.WalkTo(factory.TransformPoint(new Vector3(0.3f, 0f, -3.4f)), seconds: 4f);
        game.WalkTo(factory.TransformPoint(new Vector3(-6.5f, 0f, -3.9f)), seconds: 2.5f);

        game.StandAt(factory.TransformPoint(new Vector3(-0.9f, 0f, -4.5f)));
        Push(game, factory.Forward);
        var head = game.Player.FindAllInChildren<MeshRenderer>().First(renderer => renderer.Name == "Head").Bounds;
        Assert.False(head.Intersects(hopper.Bounds), $"the avatar's head {head} is in the hopper {hopper.Bounds}");
    }

    private static void Push(TestGame game, Vector3 direction)
    {
        game.SteerToward(direction);
        game.Run(PushSeconds);
        game.Steering.MoveDirection = null;
        game.Run(0.5f);
    }

    private static bool IsOn(TestGame game, BoxCollider zone)
    {
        var offset = Vector3.Abs(zone.Transform.InverseTransformPoint(game.Player.Transform.Position) - zone.Center);
        return offset.X <= zone.Size.X / 2f && offset.Z <= zone.Size.Z / 2f;
    }

    private static Bounds AvatarBounds(TestGame game) => game.Player.FindAllInChildren<MeshRenderer>()
        .Where(renderer => renderer.IsActiveAndEnabled)
        .Select(renderer => renderer.Bounds)
        .Aggregate((all, piece) => all.Including(piece));
}
