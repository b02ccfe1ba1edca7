namespace Haulworks.Engine;

/// <summary>Cuts children off at the outline of the graphic on its object.</summary>
public sealed class StencilMask : Mask
{
    /// <summary>Whether the graphic is seen as well, or only lends its shape.</summary>
    [field: Authored] public bool ShowsGraphic { get; set; } = true;
}
