namespace Haulworks.Engine;

/// <summary>What a curve gives outside its keys.</summary>
public enum CurveWrap
{
    /// <summary>The value of the nearest key.</summary>
    Clamp,

    /// <summary>The same course over again.</summary>
    Loop,
}
