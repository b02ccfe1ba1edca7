namespace Haulworks.Game;

/// <summary>The visible joystick: a base that appears under the finger, and a knob that follows it a little way.</summary>
public sealed class UIMoveCursor : Component
{
    public const float MaxMagnitude = 0.5f;

    private const float DisabledAlpha = 0.5f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    [Authored] internal UIRect _knob = null!;

    private (Vector2 Min, Vector2 Max)? _restingAnchors;

    /// <summary>Counts as set above 0.</summary>
    public int IsDisabled
    {
        get;
        set
        {
            field = value;
            UpdateAlpha();
        }
    }

    /// <summary>Counts as set above 0.</summary>
    public int IsHidden
    {
        get;
        set
        {
            field = value;
            UpdateAlpha();
        }
    }

    private UIRect Base => this.UIRect;
    private UIRect BaseArea => Base.ParentRect!;
    private UIRect KnobArea => _knob.ParentRect!;

    public void SpawnJoystick(PointerEvent data)
    {
        SetPosition(BaseArea.ScreenToLocal(data.Position));
        SceneObject.SetActive(true);
        SetDirection(Vector2.Zero);
    }

    /// <summary>Puts the base on a point of its area, or as near to it as the area reaches.</summary>
    public void SetPosition(Vector2 point)
    {
        _restingAnchors ??= (Base.AnchorMin, Base.AnchorMax);
        Base.AnchorMin = Base.AnchorMax = Vector2.Clamp(point / BaseArea.Size + BaseArea.Pivot, Vector2.Zero, Vector2.One);
    }

    public Vector2 UpdateCursorPosition(PointerEvent data) => SetDirection(KnobArea.ScreenToLocal(data.Position));

    /// <summary>Moves the knob towards a point of its area, and returns the deflection, whose length is at most 1.</summary>
    public Vector2 SetDirection(Vector2 point)
    {
        var deflection = point / KnobArea.Size * 2f;
        if (deflection.Length() > MaxMagnitude)
            deflection = Vector2.Normalize(deflection) * MaxMagnitude;

        _knob.AnchorMin = _knob.AnchorMax = Middle + deflection * 0.5f;
        return deflection / MaxMagnitude;
    }

    public void Release()
    {
        if (_restingAnchors is { } resting)
            (Base.AnchorMin, Base.AnchorMax) = resting;
        _knob.AnchorMin = _knob.AnchorMax = Middle;
    }

    public void UpdateAlpha() => Get<FadeGroup>().Alpha = IsHidden > 0 ? 0f : IsDisabled > 0 ? DisabledAlpha : 1f;

    protected override void OnDisable() => Release();
}
