/*
 * Tests how the logger picks what to write and where, using the world's record of logged lines as
 * evidence. Configuration comes either from the registered JSON resource, which a patch can change
 * while running, or from nodes added in code. The last test removes a node from inside its own
 * output, to check that a line already under way still reaches the others.
 */
using Pryndle.Config;
using Pryndle.FilteredLogger;
using Pryndle.FilteredLogger.Output;
using Pryndle.FilteredLoggerConfigurator;

namespace Haulworks.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_log_follows_a_patch_to_its_node_and_the_most_specific_rule()
    {
        // Both categories are prefixes of this class's full name, so the longer one has to decide.
        Resources.Register(ConfigTools.ResourcePath, () => """
            {"logger":{"customCategories":[
                {"category":"Haulworks","logTypeFilter":0},{"category":"Haulworks.Tests","logTypeFilter":1}]}}
            """);
        Log.Info("hidden by default");

        // The patch names only the release build settings. The info line then gets through, while
        // the category rule stays in force and still holds back the warning.
        ConfigTools.ApplyPatch("""{"logger":{"releaseBuildFilterSettings":{"typeFilter":7}}}""", permanent: false);
        Log.InfoFormat("shown {0}", 1);
        Log.Warning("hidden by its rule");

        // The two suppressed messages share the word hidden, so one lookup covers both.
        Assert.Equal((false, true), (_world.HasLogged("hidden"), _world.HasLogged("shown 1")));
    }

    [Fact]
    public void An_output_that_is_no_output_gives_way_to_the_engines()
    {
        Resources.Register(ConfigTools.ResourcePath, () => """
            {"logger":{"releaseBuildFilterSettings":{"outputType":"Pryndle.Engine.EngineHostService"}}}
            """);

        Log.Info("written");

        Assert.True(_world.HasLogged("names no usable output") && _world.HasLogged("written"));
    }

    [Fact]
    public void A_line_reaches_the_outputs_that_were_there_when_it_was_logged()
    {
        var leaving = new LoggerConfiguratorConfigNode();
        var staying = new LoggerConfiguratorConfigNode();
        leaving.releaseBuildFilterSettings.OutputProviderType = typeof(CallingOutput);
        ReflectionUtility.Register(typeof(CallingOutput));
        Log.AddConfig(leaving);
        Log.AddConfig(staying);
        // Runs while the logger is handing out the line, so the set of configurations changes in
        // the middle of delivery.
        CallingOutput.OnLine.Value = () => Log.RemoveConfig(leaving);

        Log.Warning("twice");

        // CallingOutput records nothing itself, so both entries must come from configurations
        // other than the removed one.
        Assert.Equal(2, _world.Log.Count(entry => entry.Message == "twice"));
    }

    public sealed class CallingOutput : ILoggerOutput
    {
        /// <summary>
        /// Static, because the logger creates the output from its type and the test holds no
        /// instance to set a callback on.
        /// </summary>
        public static readonly WorldLocal<Action?> OnLine = new();

        public void Log(object? message, uint priority, Severity severity, SceneMember? context = null) => OnLine.Value?.Invoke();
    }
}
