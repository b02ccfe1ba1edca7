using System.Runtime.Serialization;
using Pryndle.Google.Sheets;

namespace Pryndle.Config;

/// <summary>One service's settings. Its public fields are named as the document's members, and start at their defaults.</summary>
public abstract class ConfigNode : PatchableSettings, IDeserializationCallback
{
    public bool useThisConfig = true;
    public bool isUpToDateWithConfig = true;
    public GoogleSheetsCache googleSheetsCache;

    [Obsolete("It is never raised. Use UpdatedExternally.")]
    public event Action? ContainerUpdated { add { } remove { } }

    /// <summary>The node's key in the document.</summary>
    public abstract string Key { get; }

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual void OnWillSerialize() { }

    /// <summary>All fields have been filled.</summary>
    public virtual void OnDeserialization(object? sender) { }

    public virtual bool IsValid() => true;

    /// <summary>Lets the node correct its own values.</summary>
    public virtual bool Validate() => false;

    public virtual void OnOwnerContainerUpdated() { }
}
