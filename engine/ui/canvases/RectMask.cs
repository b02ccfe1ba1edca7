namespace Haulworks.Engine;

/// <summary>Cuts children off at its object's rectangle. It costs no draw call.</summary>
public sealed class RectMask : Mask;
