namespace Orlusk.Tech;

/// <summary>Keeps an element clear of the notch and the rounded corners at the top and bottom of a screen.</summary>
public sealed class UIScreenSafeLayout : Component
{
    /// <summary>In pixels; assumed on tall screens that report no inset.</summary>
    public const float DefaultSafeMargin = 80f;

    public const float ReferenceScreenRatio = 1.7877778f;

    private const float Tolerance = 0.001f;
    private const float CenterTolerance = 0.01f;

    private Vector2 _startOffsetMin;
    private Vector2 _startOffsetMax;

    public void UpdateRect()
    {
        var screen = Display.Size;
        var lower = Display.SafeArea.Min;
        var upper = Display.SafeArea.Max - screen;

        if (screen.Y / screen.X > ReferenceScreenRatio)
        {
            if (MathF.Abs(lower.Y) < 1f)
                lower.Y = DefaultSafeMargin;
            if (MathF.Abs(upper.Y) < 1f)
                upper.Y = -DefaultSafeMargin;
        }

        var unitsPerPixel = Transform.Parent!.FindInParents<Canvas>()!.Root.UIRect.Size.Y / screen.Y;
        if (MathF.Abs(unitsPerPixel - 1f) <= Tolerance)
            unitsPerPixel = 1f;
        ApplySafeMargins(Rect.FromMinMax(lower * unitsPerPixel, upper * unitsPerPixel));
    }

    /// <summary>
    /// The margins are how far each edge moves: the lower ones by zero or more, the upper ones by zero or less.
    /// </summary>
    public void ApplySafeMargins(Rect safeMargins)
    {
        var rect = this.UIRect;
        var bottom = new Vector2(0f, safeMargins.Min.Y);
        var top = new Vector2(0f, safeMargins.Max.Y);

        if (MathF.Abs(rect.AnchorMin.Y - rect.AnchorMax.Y) > Tolerance)
        {
            rect.OffsetMin += bottom;
            rect.OffsetMax += top;
        }
        else if (MathF.Abs(rect.AnchorMax.Y - 0.5f) < CenterTolerance)
        {
            EngineLog.Warning(
                $"This element is centered, {nameof(UIScreenSafeLayout)} component is useless here and should be removed");
        }
        else
        {
            rect.AnchoredPosition += rect.AnchorMax.Y > 0.5f ? top : bottom;
        }
    }

    public void ResetRect() => (this.UIRect.OffsetMin, this.UIRect.OffsetMax) = (_startOffsetMin, _startOffsetMax);

    public void DebugUpdateRect()
    {
        ResetRect();
        UpdateRect();
    }

    protected override void OnFirstFrame()
    {
        (_startOffsetMin, _startOffsetMax) = (this.UIRect.OffsetMin, this.UIRect.OffsetMax);
        StartRoutine(UpdateOnceLaidOut());
    }

    private IEnumerator<Wait> UpdateOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        UpdateRect();
    }
}
