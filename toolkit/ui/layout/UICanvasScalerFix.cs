namespace Orlusk.Tech;

/// <summary>Makes the canvas scaler on its object match the width of a tall screen and the height of any other.</summary>
public sealed class UICanvasScalerFix : Component
{
    public const float ScreenRatioThreshold = 1.7877778f;

    public void Fix()
    {
        var scaler = Get<CanvasScaler>();
        if (scaler.MatchMode == ScreenMatch.WidthOrHeight)
            scaler.Match = (float)Display.Height / Display.Width > ScreenRatioThreshold ? 0f : 1f;
        else
            EngineLog.Warning($"CanvasScaler doesn't need to have component \"{nameof(UICanvasScalerFix)}\", remove it.");
    }

    protected override void OnWake() => Fix();
}
