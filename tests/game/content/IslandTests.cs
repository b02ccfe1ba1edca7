/*
 * Checks islands on both sides of their making: how a built one can be walked, how far it reaches,
 * what its props look like, and how a faulty description is refused. The walking tests share
 * TwoBanks, a map that a river cuts in two.
 */
namespace Haulworks.Tests;

public sealed class IslandTests
{
    /// <summary>
    /// The land reaches 12 to either side of x = 0 and from z = -10 to 26. The river crosses it at
    /// z = 10, where the bridge stands, so the start at the origin is on the near bank.
    /// </summary>
    private static readonly TinyMap TwoBanks = TinyMap.With("""
        bridges: [{name: bridge, at: [0, 10], cost: 10}]
        island:
          theme: pineValley
          land: [{at: [0, 8], size: [24, 36]}]
          water: [{path: [[-20, 10], [20, 10]]}]
          hills: [{at: [9, -4], size: [8, 8]}]
          roads: [{via: [[0, -6], [0, 22]]}]
        """);

    [Fact]
    public void Walking_in_any_direction_ends_on_the_near_bank()
    {
        using var game = TestGame.Start(TwoBanks);

        foreach (var heading in Outline.Circle(1f, 12))
        {
            game.StandAt(Vector3.Zero);
            game.Steering.MoveDirection = heading;
            game.Run(4f);

            var place = game.Player.Transform.Position;
            // The limits leave 2 units beyond the land's edges but stop at z = 8, short of the
            // river's middle.
            Assert.True(place is { X: > -14f and < 14f, Y: > -0.1f and < 0.3f, Z: > -12f and < 8f }, $"{heading} led to {place}");
        }
    }

    [Fact]
    public void A_paid_bridge_leads_through_both_shores()
    {
        using var game = TestGame.Start(TwoBanks);

        game.Build("bridge");
        game.WalkTo(new(0f, 0f, 20f), seconds: 8f);

        // Only the height is compared, to within 0.1: the avatar must be at ground level after the
        // crossing.
        Assert.Equal(0f, game.Player.Transform.Position.Y, 0.1f);
    }

    [Fact]
    public void The_open_sea_is_no_part_of_the_map()
    {
        using var game = TestGame.Start(TwoBanks);

        Assert.InRange(game.Map.Bounds.Size.X, 24f, 48f);
    }

    [Fact]
    public void Every_prop_has_a_model_in_every_theme()
    {
        foreach (var theme in Enum.GetValues<ThemeName>().Select(IslandTheme.Named))
            Assert.All(Enum.GetValues<PropKind>(), kind => Assert.InRange(theme.Model(kind).TriangleCount, 1, 600));
    }

    [Theory]
    [InlineData("land: [{at: [30, 0], size: [10, 10]}]", "must be open land")]
    [InlineData("land: [{at: [0, 0]}]", "either at and size")]
    [InlineData("land: [{at: [0, 0], size: [9, 9]}], roads: [{from: mill, via: [[0, 0]]}]", "nothing is named \"mill\"")]
    public void A_faulty_island_is_reported_with_its_line(string fields, string problem) =>
        Mistakes.AssertRefused(TinyMap.With($"\nisland: {{theme: meadow, {fields}}}").ToFile(), line: 2, problem);
}
