namespace Haulworks.Engine;

/// <summary>The kind of device that the host stands in for. The desktop host acts as a phone, plug-ins and all.</summary>
public enum DevicePlatform
{
    Android,

    /// <summary>A device without the phone's plug-ins.</summary>
    Other,
}
