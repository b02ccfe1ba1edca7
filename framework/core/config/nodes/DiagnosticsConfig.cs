namespace Pryndle.Config;

/// <summary>The shape of the "diagnostics" node. <see cref="Exceptions"/> reads it straight from the tree.</summary>
public sealed class DiagnosticsConfig : ConfigNode
{
    public const string ConfigKey = "diagnostics";
    public const string DefaultFileName = "Diagnostics Config Node";

    public bool throwExceptions = true;

    public override string Key => ConfigKey;
}
