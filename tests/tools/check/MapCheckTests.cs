/*
 * Checks the map checker from two sides. Some tests run CheckCommand as a user would, on shipped
 * maps or on edited copies in a temporary folder, and read its exit code and two outputs. The
 * others build a tiny map with one deliberate flaw or more and look for the messages of
 * MapCheck.ProblemsOf. Those messages begin with file and line, so the line order of the map texts
 * is part of what is tested.
 */
namespace Haulworks.Tests;

public sealed class MapCheckTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("haulworks-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Every_shipped_map_is_wired_up_keeps_to_the_campaign_and_can_be_walked_through()
    {
        var (exitCode, output, _) = Check(file: null);

        // Passing the output as the failure message shows the problems found, where comparing the
        // codes alone would show only a number.
        Assert.True(exitCode == 0, output);
        Assert.StartsWith($"ok: {MapFiles.Shipped().Count} maps checked", output);
    }

    [Fact]
    public void Every_outlined_map_ships() => Assert.Equal(CampaignOutline.MapCount, MapFiles.Shipped().Count);

    [Fact]
    public void The_inspection_says_where_a_map_is_at_fault()
    {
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

        var problems = MapCheck.ProblemsOf(map.ToFile(), 0);

        Assert.Contains("tiny-1.yaml:1: a tree grows in it", problems);
        Assert.Contains("tiny-1.yaml:5: its mat cannot be walked to", problems);
        Assert.Contains("tiny-1.yaml:11: no extractor or wood on this map yields IronIngot", problems);
        Assert.Contains("tiny-1.yaml:1: this map needs soft ground to dig", problems);
        // The boost station at 22 lies between the two waters and is reached over the bridge, so
        // it must not be reported.
        Assert.DoesNotContain(problems, problem => problem.StartsWith("tiny-1.yaml:4:"));
    }

    [Fact]
    public void A_menu_that_opens_on_another_building_s_mat_is_told_at_the_building_whose_menu_it_is()
    {
        var map = TinyMap.With("""
            market: {at: [-8, 0]}
            woods: [{at: [-8, -8]}]
            factories: [{name: works, kind: tools, at: [0, 10], cost: 10, value: 1, blueprints: {Hammer: {WoodPlank: 1}}}]
            boostStation: {at: [2.8, 10]}
            island:
              theme: meadow
              land: [{at: [0, 6], size: [40, 36]}]
            """).AndMission(collect: 1, "WoodPlank", reward: 1);

        var problems = MapCheck.ProblemsOf(map.ToFile(), 0);

        Assert.Contains(problems, problem => problem.StartsWith("tiny-1.yaml:3: its menu opens on the mat of BoostStation"));
        Assert.DoesNotContain(problems, problem => problem.StartsWith("tiny-1.yaml:4: its menu opens"));
    }

    [Fact]
    public void Steered_at_a_mat_from_all_round_the_avatar_is_told_wedged_where_a_prop_crowds_the_building_s_corner()
    {
        var map = TinyMap.With("""
            market: {at: [-14, 0]}
            woods: [{at: [-14, -8]}]
            factories: [{name: works, kind: tools, at: [0, 10], cost: 10, value: 1, blueprints: {Hammer: {WoodPlank: 1}}}]
            island:
              theme: meadow
              land: [{at: [-4, 6], size: [40, 36]}]
            """).AndMission(collect: 1, "WoodPlank", reward: 1);
        // Measured from the closing quotes, the line keeps two spaces, which makes props a field
        // of the island like theme and land.
        var crowded = map.And("""
              props: [{kind: crates, at: [-8.2, 7.4]}]
            """);

        // The map without crates has to pass first; only then does the next message prove that the
        // crates are the cause. They stand on the negative side of the factory, hence the minus
        // sign in the expected start point.
        Assert.DoesNotContain(Approaches(map), problem => problem.Contains("steered at its mat"));
        Assert.Contains(Approaches(crowded), problem => problem.StartsWith("tiny-1.yaml:3: steered at its mat from [-"));

        static List<string> Approaches(TinyMap map) => MapCheck.ProblemsOf(map.ToFile(), 0);
    }

    [Fact]
    public void An_edited_copy_is_checked_from_disk_with_its_mistake_at_its_line()
    {
        var shipped = ContentFile.Shipped("maps/2.yaml").Text;
        var copy = Copy("2.yaml", $"{shipped}tilte: Oops\n");

        var (exitCode, output, errors) = Check(copy);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"{copy}:{shipped.Count(character => character == '\n') + 1}: unknown field \"tilte\"", output);
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("1 problem.", errors.Trim());
    }

    [Fact]
    public void A_copy_is_held_to_the_outline_of_the_map_that_it_is_checked_as()
    {
        // Unlike "2.yaml", this name carries no map number, so the command ends with 2 until a
        // number is given. Checked as map 3, the content of map 2 then breaks that map's outline.
        var copy = Copy("edited.yaml", ContentFile.Shipped("maps/2.yaml").Text);

        Assert.Equal(2, Check(copy).ExitCode);

        var (exitCode, output, _) = Check(copy, number: 3);
        Assert.Equal(1, exitCode);
        Assert.Contains("this map's theme is DuneCoast", output);
        Assert.Contains("this map needs rock cubes to dig", output);
    }

    private FileInfo Copy(string name, string text)
    {
        var copy = new FileInfo(Path.Combine(_folder.FullName, name));
        File.WriteAllText(copy.FullName, text);
        return copy;
    }

    private static (int ExitCode, string Output, string Errors) Check(FileInfo? file, int? number = null)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var exitCode = CheckCommand.Run(file, number, output, errors);
        return (exitCode, output.ToString(), errors.ToString());
    }
}
