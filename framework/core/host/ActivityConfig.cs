using Pryndle.Config;

namespace Pryndle;

public sealed class ActivityConfig : ConfigNode
{
    public const string ConfigKey = "activityConfig";
    public const string DefaultFileName = "Activity Config Node";

    public string activityStateKey = "activity";

    public override string Key => ConfigKey;
}
