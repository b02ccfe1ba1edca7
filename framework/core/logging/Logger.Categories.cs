using System.Diagnostics;
using Pryndle.FilteredLogger.Config;

namespace Pryndle.FilteredLogger;

public sealed partial class Logger
{
    /// <summary>The caller's namespace, class and method, and every shorter path that leads there.</summary>
    private static string[] CategoriesOfCaller()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is not { DeclaringType: { } type } method || type == typeof(Log) || type == typeof(Logger))
                continue;

            var className = type.Name.Split('`')[0];
            if (type.Namespace is null)
                return [className];

            var segments = $"{type.Namespace}.{className}.{method.Name}".Split('.');
            return [.. segments.Select((_, last) => string.Join('.', segments[..(last + 1)]))];
        }

        return [];
    }

    private bool Passes(OutputConfiguration configuration, uint priority, Severity severity, ref string[]? categories)
    {
        if ((configuration.Config.TypeFilter & severity) == 0)
            return false;
        if (configuration.SortedCategories.Length == 0)
            return true;

        categories ??= AutogenerateCategories ? CategoriesOfCaller() : [];
        foreach (var rule in configuration.SortedCategories)
        {
            if (categories.Contains(rule.category))
                return (rule.logTypeFilter & severity) != 0 && priority >= rule.minimumPriority;
        }

        return true;
    }

    /// <summary>The most specific rules first, and only the first rule of each category.</summary>
    private CategoryConfig[] SortCategories(ILoggerOutputConfig config)
    {
        var rules = (config.Categories ?? [])
            .OrderByDescending(rule => rule.category.Count('.')).GroupBy(rule => rule.category).ToList();
        var duplicates = string.Concat(rules.Where(same => same.Count() > 1).Select(same => same.Key + "\n"));
        if (duplicates.Length > 0)
        {
            Log($"Output config '{config.GetType().FullName}' contains duplicate categories:\n{duplicates}"
                + "First found category will be used and duplicates will be removed. "
                + "Remove duplicates from config to get rid of this warning.",
                DefaultPriority, Severity.Warning);
        }

        return [.. rules.Select(same => same.First())];
    }
}
