/*
 * Checks how the map builder answers faulty rail, cargo and belt sections. Each test builds a
 * small map with Buildings or takes Chain, appends one section with And, and passes the file to
 * Mistakes.AssertRefused with the line that LineAfter works out. The crossing test also starts a
 * game on an accepted map and measures its trestles.
 */
using static Haulworks.Tests.TransportMaps;

namespace Haulworks.Tests;

public sealed class TransportSectionTests
{
    /// <summary>
    /// A closed rectangle of 25 by 10. It has to be a constant because the attributes below build
    /// their arguments from it.
    /// </summary>
    private const string Corners = "loop: [[-15, 15], [-15, 25], [10, 25], [10, 15]]";

    /// <summary>
    /// In the first row the loop ends at [10, 17.5] and starts at [-15, 15]; they share neither x
    /// nor z, so no straight piece can join them.
    /// </summary>
    [Theory]
    [InlineData("rail: {loop: [[-15, 15], [-15, 25], [10, 25], [10, 17.5]]}", "the loop does not close")]
    [InlineData("rail: {loop: [[-15, 15], [-15, 24], [10, 24], [10, 15]]}", "multiple of 2.5")]
    [InlineData("rail: {loop: [[-15, 15], [-15, 25], [0, 25], [0, 5], [10, 5], [10, 15]]}", "runs into itself at [0, 15]")]
    [InlineData("rail: {loop: [[-15, 30], [-15, 40], [10, 40], [10, 30]]}", "within 9 of \"works\"")]
    [InlineData($"rail: {{{Corners}, raised: [[-12.5, 25]]}}", "a slope needs two straight tiles")]
    [InlineData($"rail: {{{Corners}, branches: [{{path: [[10, 25], [20, 25], [20, 15]]}}]}}", "the branch does not close")]
    [InlineData(
        $"rail: {{{Corners}, branches: [{{path: [[10, 25], [20, 25], [20, 15], [10, 15]]}}]}}", "nothing lays this branch")]
    [InlineData(
        $"rail: {{{Corners}, branches: [{{path: [[-10, 25], [-10, 30], [0, 30], [0, 25]]}}, "
        + "{path: [[-5, 25], [-5, 20], [5, 20], [5, 25]]}]}",
        "the same track as branch 1")]
    [InlineData("cargo: {kind: ship, at: [0, 32]}", "the nearest track")]
    [InlineData("belts: [{from: mine, to: wroks}]", "no factory or extractor named \"wroks\"")]
    [InlineData("belts: [{from: mine, via: [[15, 12]], to: works}]", "must run along x or along z")]
    [InlineData("belts: [{from: mine, via: [[15, 10]]}]", "ends in the open at [15, 10]")]
    [InlineData("belts: [{from: mine, via: [[15, 10], [15, 11], [10, 11], [10, 10]], to: works}]", "too close")]
    public void A_mistake_is_reported_with_its_line(string section, string problem)
    {
        var map = Buildings([Mine("mine", 30, 10)], [Works("works", 0, 10)]);

        Mistakes.AssertRefused(map.And(section).ToFile(), LineAfter(map), problem);
    }

    [Theory]
    [InlineData("[{from: mill, to: works}]", "\"mill\" has no route to a factory that takes WoodPlank")]
    [InlineData("[{via: [[15, 20], [15, 30], [25, 30], [25, 20], [15, 20]]}]", "\"mill\" has no route")]
    public void An_extractor_needs_a_route_to_a_factory_that_takes_its_material(string belts, string problem)
    {
        // This extractor yields wood, so the factory is no destination for it. The second row's
        // belt runs back to its own start and names no building at all.
        var map = Buildings([Mine("mill", 30, 10, "wood")], [Works("works", 0, 10)]);

        Mistakes.AssertRefused(map.And($"belts: {belts}").ToFile(), LineAfter(map), problem);
    }

    [Fact]
    public void A_belt_crosses_the_track_only_where_that_is_raised_and_no_trestle_stands_on_it()
    {
        const string Ring = "loop: [[-15, 15], [15, 15], [15, -2.5], [-15, -2.5]]";
        // The refusal is expected at the last line of Chain, one above the appended rail section.
        Mistakes.AssertRefused(Chain.And($"rail: {{{Ring}}}").ToFile(), LineAfter(Chain) - 1, "meets the track at [14, 10]");

        using var game = TestGame.Start(Chain.And($"rail: {{{Ring}, raised: [[15, 10], [15, 12.5], [15, 15]]}}"));
        var trestles = game.Map.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .FindAll(model => model.Mesh == TrackModels.Trestle);
        // The belt crosses near z = 10, so no trestle may stand there although the track is raised
        // from 10 to 15.
        Assert.Equal([13.75f, 15f], trestles.Select(trestle => MathF.Round(trestle.Bounds.Center.Z, 2)).Order());
    }

    private static int LineAfter(TinyMap map) => map.Sections.Count(character => character == '\n') + 1;
}
