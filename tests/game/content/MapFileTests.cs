/*
 * Checks how map files are read: mistakes are refused with a line number, short amounts are
 * expanded, and a map is built only when asked for. The mistakes go through Mistakes.AssertRefused
 * as small files, the rest through a started game.
 */
namespace Haulworks.Tests;

public sealed class MapFileTests
{
    [Theory]
    [InlineData("tilte: Oops", 2, "unknown field \"tilte\"")]
    [InlineData("upgrades:\n  - drill\n  - jetpack", 4, "\"jetpack\" is not one of drill, inventory")]
    [InlineData("upgradeStation: {yaw: 90}", 2, "the field \"at\" is missing")]
    [InlineData("upgradeStation:\n  at: [1, 2, 3]", 3, "expected 2 numbers")]
    [InlineData("upgradeStation: {at: [1, NaN]}", 2, "\"NaN\" is not a number")]
    [InlineData("upgradeStation: [1, 2]", 2, "expected fields")]
    [InlineData("missions:\n  - {collect: Cheese, reward: {money: 1}}", 3, "\"Cheese\" is not the id of an item")]
    [InlineData("missions:\n  - {earn: 1.5, reward: {money: 1}}", 3, "\"1.5\" is not a whole number")]
    [InlineData("missions:\n  - {earn: 5, build: tools, reward: {money: 1}}", 3, "a mission has one of")]
    [InlineData("missions:\n  - {build: tools, reward: {money: 1}}", 3, "too few Tools factories")]
    [InlineData("missions: [{earn: 5, reward: {money: 1}}]\ntutorial:\n  holdBack: {mill: 0}", 4, "nothing named \"mill\"")]
    [InlineData("upgradeStation: {name: a, at: [0, 9]}\nmarket: {name: a, at: [0, 0]}", 2, "the name \"a\" is used twice")]
    [InlineData("title: Again", 2, "Duplicate key")]
    public void A_mistake_is_reported_with_its_file_and_line(string sections, int line, string problem) =>
        Mistakes.AssertRefused(new ContentFile("bad.yaml", $"title: Bad\n{sections}"), line, problem);

    [Fact]
    public void Amounts_can_be_written_short()
    {
        using var game = TestGame.Start(TinyMap.Empty.AndMission("earn: 4.35K").AndMission("earn: 2B"));

        // 4.35K must come out as exactly 4350, with no loss from the fraction.
        Assert.Equal([4350, 2_000_000_000], game.Map.Missions.Select(mission => mission.TargetValue));
    }

    [Fact]
    public void A_map_is_not_built_before_it_is_needed()
    {
        // The second map asks for a tools factory that it lacks, so building it must fail. That
        // the game starts at all shows it was left unbuilt, and the index below brings the error
        // out.
        using var game = TestGame.Start(TinyMap.Empty, TinyMap.Empty.AndMission("build: tools"));

        Assert.Throws<ContentException>(() => GameResources.Instance.Maps[1]);
    }
}
