namespace Pryndle.Config;

/// <summary>A node whose stored form has changed over time.</summary>
public interface IVersionedConfigNode
{
    /// <summary>Brings old values into their present form; true when there were any.</summary>
    bool UpgradeVersion();
}
