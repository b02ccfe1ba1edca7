namespace Varnook.Zevrant;

/// <summary>The reporter that mid-core games choose in their parameter file. It is just as idle on this platform.</summary>
public sealed class MidCoreConversionReporter : ConversionReporter;
