using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pryndle.CrossPromo.Qorm;

namespace Haulworks.Tests;

/// <summary>Starts the cross-promotion client against the game's own server, or against one that a test scripts.</summary>
internal static class Promotions
{
    public static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    /// <summary>What the game's own server has been asked since the last start.</summary>
    public static ConcurrentQueue<ServerRequest> Requests { get; private set; } = [];

    public static TestPublisher Start(
        ServerFault fault = ServerFault.None, Action<JsonObject>? edit = null, Action? prepare = null, int port = 0,
        float answerDelay = 0f) => new(
        stack => stack with
        {
            Faults = new PluginFaults { CrossPromoServer = fault, AnswerDelay = answerDelay },
            EditConfig = LogEverything + edit,
            CrossPromoPort = port,
        },
        locale: "de_AT",
        prepare: () =>
        {
            CrossPromoServer.Current!.Received += (Requests = []).Enqueue;
            prepare?.Invoke();
        });

    public static TestPublisher StartAgainst(TestServer server) =>
        Start(edit: config => config[QormConfigNode.ConfigKey]!["serviceUrl"] = server.Url("a/path/of/its/own"));

    /// <summary>With the privacy dialog out of the way, and an ad of each unit on disk.</summary>
    public static TestPublisher StartReady(Action<JsonObject>? edit = null, Action? prepare = null)
    {
        var world = Start(edit: edit, prepare: prepare);
        world.AcceptPrivacyPolicy();
        world.AwaitAllUnits();
        return world;
    }

    public static int Count(string path) => Requests.Count(request => request.Path == path);

    public static JsonNode BodyOf(string path) => JsonNode.Parse(Requests.Last(request => request.Path == path).Body)!;

    /// <summary>Writes down the ad's events as they come.</summary>
    public static List<string> Watch(IAd ad)
    {
        var events = new List<string>();
        ad.Shown += () => events.Add("shown");
        ad.ShowFailed += () => events.Add("failed");
        ad.Clicked += () => events.Add("clicked");
        ad.Hidden += () => events.Add("hidden");
        (ad as Rewarded)?.HiddenWithResult += isEarned => events.Add(isEarned ? "reward" : "no reward");
        return events;
    }

    public static DisplayedAdInfo Ad(string? click = null, string? alternative = null, string? impression = null) =>
        new("default", "creative", "app", "App", click, impression, "video", "", alternative);

    private static void LogEverything(JsonObject config) =>
        config["logger"] =
            new JsonObject { ["releaseBuildFilterSettings"] = new JsonObject { ["typeFilter"] = (int)Severity.All } };

    extension(TestPublisher world)
    {
        /// <summary>The square is asked last, or it would pass over its first video whenever the second arrives sooner.</summary>
        public void AwaitAllUnits() =>
            world.AwaitBackground(() => Enum.GetValues<AdUnit>().OrderDescending().All(unit => Service.GetAd(unit) is not null));

        /// <summary>Steps until that file is on disk, or lost.</summary>
        public void AwaitFile(string path) =>
            world.AwaitBackground(() => world.Log.Any(entry => Regex.IsMatch(entry.Message, $@"\[CP\] .* asset http\S*{path}")));

        public int CountLogged(string text) => world.Log.Count(entry => entry.Message.Contains(text));
    }
}
