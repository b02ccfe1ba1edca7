/*
 * Runs each shipped map through the inspection and tries its railway in every combination of track
 * groups. A last test feeds the inspection a map with known faults, to show that it finds them and
 * names the right lines.
 */
namespace Haulworks.Tests;

/// <summary>Each map that ships, loaded and looked over.</summary>
public sealed class ShippedMapTests
{
    /// <summary>
    /// Numbers count from 1 like the file names, while the map index passed on is one less.
    /// </summary>
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, MapFiles.Shipped().Count)];

    public static ContentFile Shipped(int number) => ContentFile.Shipped($"maps/{number}.yaml");

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_map_is_wired_up_and_everything_on_it_can_be_walked_to(int number)
    {
        var faults = MapInspection.FaultsOf(Shipped(number), number - 1);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_track_closes_whichever_groups_are_laid(int number)
    {
        using var game = TestGame.Start();
        var file = Shipped(number).Read<MapFile>();
        var template = MapBuilder.Build(file, number - 1).FindInChildren<Railroad>(includeInactive: true)!;

        // Each bit of choice stands for one group, bit 0 for the loop and one more for each
        // branch. Two branches give 2 << 2 = 8, so choices 1 to 7 are tried; 5 is binary 101 and
        // lays groups 0 and 2.
        for (var choice = 1; choice < 2 << file.Rail!.Branches.Count; choice++)
        {
            // A fresh copy for each choice keeps groups laid in one round out of the next.
            var railroad = Template.Copy(template);
            var groups = railroad.FindAllInChildren<RailroadGroup>();
            var laid = Enumerable.Range(0, groups.Count).Where(index => (choice >> index & 1) == 1).ToList();
            game.Step();

            laid.ForEach(index => groups[index].IsActive = true);

            var shown = railroad.FindAllInChildren<RailroadPart>().Where(part => part.IsActive).ToHashSet();
            // The sets must match both ways: a shown part that is off the track fails, and so does
            // a track part that is not shown.
            var isClosed = !game.HasLogged("doesn't loop") && shown.SetEquals(railroad.CurrentTrackParts);
            file.Rail.Require(isClosed, $"the track does not close with the groups {string.Join(", ", laid)}; 0 is the loop");
            railroad.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void The_inspection_says_where_a_map_is_at_fault()
    {
        // Market and wood share a spot. The river at z = 10 has a bridge but the one at z = 34 has
        // none, so the boost station at 22 can be reached and the upgrade station at 48 cannot.
        var map = TinyMap.With("""
            market: {at: [6, 0]}
            woods: [{at: [6, 0]}]
            bridges: [{at: [0, 10], cost: 10}]
            boostStation: {at: [0, 22]}
            upgradeStation: {at: [0, 48]}
            island:
              theme: meadow
              land: [{at: [0, 22], size: [24, 64]}]
              water: [{path: [[-20, 10], [20, 10]]}, {path: [[-20, 34], [20, 34]]}]
            """).AndMission(collect: 1, "IronIngot", reward: 1);

        var faults = MapInspection.FaultsOf(map.ToFile(), 0);

        Assert.Contains("tiny-1.yaml:1: a tree grows in it", faults);
        Assert.Contains("tiny-1.yaml:5: its mat cannot be walked to", faults);
        Assert.Contains("tiny-1.yaml:11: no extractor or wood on this map yields IronIngot", faults);
        // The prefix rules out a fault of any wording on the boost station's line.
        Assert.DoesNotContain(faults, fault => fault.StartsWith("tiny-1.yaml:4:", StringComparison.Ordinal));
    }
}
