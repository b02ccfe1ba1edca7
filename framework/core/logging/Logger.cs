using Pryndle.FilteredLogger.Config;
using Pryndle.FilteredLogger.Output;

namespace Pryndle.FilteredLogger;

/// <summary>Hands each message to the outputs whose filters let it through.</summary>
public sealed partial class Logger
{
    public const uint DefaultPriority = 0;

    private readonly OutputConfiguration _builtIn = new(new DefaultOutputConfig(), new EngineOutput(), []);

    // Replaced whole, never changed: other threads may be walking it.
    private volatile OutputConfiguration[] _configurations;

    public Logger() => _configurations = [_builtIn];

    /// <summary>Whether a message's categories are taken from the code that logs it.</summary>
    public bool AutogenerateCategories { get; set; }

    private OutputConfiguration DefaultOutputConfiguration =>
        Array.Find(_configurations, active => active.Config.DisableBuiltInOutput) ?? _builtIn;

    public void Log(object? message, uint priority, Severity severity, SceneMember? context = null) =>
        Write(message, static text => text, priority, severity, context);

    public void Log(Func<string> build, uint priority, Severity severity, SceneMember? context = null) =>
        Write(build, static build => build(), priority, severity, context);

    public void LogFormat(MessageArgs messageArgs, uint priority, Severity severity, SceneMember? context = null) =>
        Write(messageArgs, static args => args.GetMessage(), priority, severity, context);

    public bool CanDisplayLog(uint priority, Severity severity, string[]? categories = null) =>
        Passes(DefaultOutputConfiguration, priority, severity, ref categories);

    public bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity, string[]? categories = null) =>
        ActiveFrom(outputConfig) is not { } configuration || Passes(configuration, priority, severity, ref categories);

    public void AddConfig(ILoggerOutputConfig config)
    {
        if (ActiveFrom(config) is not null)
        {
            Log("You are trying to load already loaded config.", DefaultPriority, Severity.Warning);
            return;
        }

        var added = new OutputConfiguration(config, OutputFor(config), SortCategories(config));
        _configurations = [.. _configurations.Where(active => active != _builtIn || !config.DisableBuiltInOutput), added];
    }

    public void RemoveConfig(ILoggerOutputConfig config)
    {
        if (ActiveFrom(config) is not { } removed)
            return;

        var rest = Array.FindAll(_configurations, active => active != removed);
        var restoresBuiltIn = config.DisableBuiltInOutput && !Array.Exists(rest, active => active.Config.DisableBuiltInOutput);
        _configurations = restoresBuiltIn ? [.. rest, _builtIn] : rest;
    }

    private OutputConfiguration? ActiveFrom(ILoggerOutputConfig config) =>
        Array.Find(_configurations, active => active.Config == config);

    private ILoggerOutput OutputFor(ILoggerOutputConfig config)
    {
        var type = config.OutputProviderType;
        if (Array.Find(_configurations, active => active.Output.GetType() == type) is { } sharing)
            return sharing.Output;
        if (ReflectionUtility.CreateInstanceOf<ILoggerOutput>(type) is { } output)
            return output;

        Log($"Output config '{config.GetType().FullName}' names no usable output. Using the engine's.",
            DefaultPriority, Severity.Warning);
        return _builtIn.Output;
    }

    private void Write<T>(T message, Func<T, object?> render, uint priority, Severity severity, SceneMember? context)
    {
        string[]? categories = null;
        foreach (var configuration in _configurations)
        {
            if (Passes(configuration, priority, severity, ref categories))
                configuration.Output.Log(render(message), priority, severity, context);
        }
    }

    private sealed class OutputConfiguration(ILoggerOutputConfig config, ILoggerOutput output, CategoryConfig[] sortedCategories)
    {
        public ILoggerOutputConfig Config => config;

        public ILoggerOutput Output => output;

        public CategoryConfig[] SortedCategories => sortedCategories;
    }
}
