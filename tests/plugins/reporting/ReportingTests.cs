/*
 * Checks what the analytics, crash and remote settings services leave in local files, and what
 * they read back from them. Each test first creates its own world, because the services and the
 * data folder belong to it, then calls the service interfaces and compares the journals or the
 * fetched values. Consent, restarts and elapsed steps are driven by hand, since writing and
 * fetching both depend on them.
 */
using System.Text.Json.Nodes;
using Pryndle.Config;
using Pryndle.Firebase;

namespace Haulworks.Tests;

public sealed class ReportingTests
{
    /// <summary>
    /// Looked up at each access, so a call after a restart goes to the instance that Core holds by
    /// then.
    /// </summary>
    private static IFirebaseService Analytics => Core.GetService<IFirebaseService>()!;

    private static IFirebaseCrashlyticsService Crashes => Core.GetService<IFirebaseCrashlyticsService>()!;

    [Fact]
    public void Nothing_is_written_before_consent_and_a_one_time_event_only_once_after_it()
    {
        using var world = new TestPublisher();
        world.Step(10);
        Analytics.LogEvent("probe_early");
        Crashes.LogMessage("probe_early");
        Assert.Empty(Directory.GetFiles(world.DataFolder, "*.jsonl"));

        world.AcceptPrivacyPolicy();
        Analytics.LogEventOnce("probe_once");
        Crashes.LogException(new InvalidOperationException("probe_failure"));
        world.Restart();
        // The first call came before the restart, so a record kept only in memory would let this
        // one write a second line.
        Analytics.LogEventOnce("probe_once");
        Analytics.LogEvent("probe_values", new Dictionary<string, object>
        {
            ["i"] = 1,
            ["s"] = "two",
            ["date"] = DateTime.UnixEpoch,
            ["d"] = 0.5,
            ["l"] = 4L,
            ["b"] = true,
            ["f"] = float.NaN,
        });

        var events = world.ReadJournal(AnalyticsPlugin.FileName).Where(line => line.Contains("probe_"))
            .Select(line => JsonNode.Parse(line)!).ToList();
        // The early event was logged before consent and still appears, so it was held back and not
        // dropped.
        Assert.Equal(["probe_early", "probe_once", "probe_values"], events.Select(line => (string)line["name"]!));
        // The date entry is left out, the rest keep their order, and NaN becomes text because JSON
        // has no number for it.
        Assert.Equal("""{"i":1,"s":"two","d":0.5,"l":4,"b":true,"f":"NaN"}""", events[2]["value"]!.ToJsonString());
        Assert.Contains(
            "probe_failure", Assert.Single(world.ReadJournal(CrashReportsPlugin.FileName), line => line.Contains("probe_")));
    }

    [Fact]
    public void A_journal_stays_within_its_size_and_keeps_the_latest_lines()
    {
        using var world = new TestWorld();
        var journal = new Journal("test.jsonl");

        // Each line carries a tenth of MaxBytes as filler, so 40 lines come to about four times
        // MaxBytes, twice the sum allowed below.
        for (var i = 0; i < 40; i++)
            journal.Write("filler", $"line {i}", new string('x', Journal.MaxBytes / 10));

        Assert.InRange(new DirectoryInfo(world.DataFolder).GetFiles("test.*").Sum(file => file.Length), 1, 2 * Journal.MaxBytes);
        Assert.Contains("line 39", File.ReadAllText(Path.Combine(world.DataFolder, "test.jsonl")));
    }

    [Fact]
    public void A_fetch_answers_later_with_the_local_overrides_and_a_failed_one_keeps_what_there_was()
    {
        using var world = new TestPublisher();
        var remote = Core.GetService<IFirebaseRemoteConfigService>()!;
        var overrides = Path.Combine(world.DataFolder, RemoteConfigPlugin.FileName);
        var failures = 0;
        remote.RemoteConfigLoadingFailed += () => failures++;
        world.RunUntil(() => remote.IsRemoteConfigInitialized);

        File.WriteAllText(overrides, """{"QormBannerInterval": -1, "Greeting": "hello"}""");
        remote.FetchRemoteConfig();
        // The fetch must not answer inside the call; the new values arrive during the steps that
        // follow.
        Assert.DoesNotContain("Greeting", remote.RemoteConfig);
        world.Step(3);
        // The number -1 from the file is read as text, and a key the file lacks keeps its shipped
        // value.
        Assert.Equal(("-1", "3"), (remote.RemoteConfig["QormBannerInterval"], remote.RemoteConfig["QormRewardedInterval"]));

        File.WriteAllText(overrides, "{ broken");
        remote.FetchRemoteConfig();
        world.Step(3);
        Assert.Equal((1, "hello"), (failures, remote.RemoteConfig["Greeting"]));
    }

    [Fact]
    public void A_local_file_too_large_to_be_one_of_settings_is_set_aside_and_the_shipped_values_stand()
    {
        using var world = new TestPublisher();
        var remote = Core.GetService<IFirebaseRemoteConfigService>()!;
        var overrides = Path.Combine(world.DataFolder, RemoteConfigPlugin.FileName);
        world.RunUntil(() => remote.IsRemoteConfigInitialized);

        // The filler alone reaches the limit and the JSON around it exceeds it. The text is well
        // formed, so only its size can cause the refusal.
        var large = $$$"""{"QormBannerInterval": -1, "Greeting": "{{{new string('x', SettingsFile.DefaultMostBytes)}}}"}""";
        File.WriteAllText(overrides, large);
        remote.FetchRemoteConfig();
        world.Step(3);

        Assert.Equal(("3", false), (remote.RemoteConfig["QormBannerInterval"], remote.RemoteConfig.ContainsKey("Greeting")));
        Assert.Equal(large, File.ReadAllText(overrides + ".unreadable-1"));
        Assert.Equal(1, world.Log.Count(entry => entry.Message.Contains("was set aside as", StringComparison.Ordinal)));
    }
}
