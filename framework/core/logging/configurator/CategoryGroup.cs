using Pryndle.FilteredLogger.Config;
using Pryndle.Serialization.Json;

namespace Pryndle.FilteredLoggerConfigurator;

/// <summary>Category rules under a heading. The locks are for editing tools, and have no effect on filtering.</summary>
public sealed class CategoryGroup(string groupName, bool lockCategories = false)
{
    [DontSerializeToJson] public bool disableNameChanges = true;
    [DontSerializeToJson] public bool disableCategoriesChanges = lockCategories;
    public string name = groupName;
    public List<CategoryConfig> categories = [];

    public CategoryGroup() : this("New Group") => disableNameChanges = false;
}
