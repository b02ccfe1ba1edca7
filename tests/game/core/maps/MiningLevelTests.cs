/*
 * Checks how the levels written for dig areas are turned into drill levels, and in which order a
 * map lists the areas.
 */
namespace Haulworks.Tests;

public sealed class MiningLevelTests
{
    /// <summary>
    /// The written levels 1, 2 and 5 only give the order: on map 0 they become 0, 4 and 9, on map 2
    /// they become 10, 14 and 19.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 4, 0, 9 })]
    [InlineData(2, new[] { 14, 10, 19 })]
    public void Dig_areas_are_spread_over_the_ten_drill_levels_of_their_map(int mapIndex, int[] levels)
    {
        using var game = TestGame.StartOn(mapIndex, TinyMap.With("""
            digAreas:
              - {name: medium, item: IronIngot, at: [-8, 8], size: [3, 3], level: 2}
              - {name: soft, item: IronIngot, at: [0, 8], size: [3, 3], level: 1}
              - {name: hard, item: IronIngot, at: [8, 8], size: [3, 3], level: 5}
            """));

        Assert.Equal(levels, new[] { "medium", "soft", "hard" }.Select(name => game.Named<DigArea>(name).MiningLevel));
        Assert.Equal(["soft", "medium", "hard"], game.Map.DigAreas.Select(area => area.Name));
    }
}
