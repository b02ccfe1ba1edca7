namespace Haulworks.Plugins;

/// <summary>Keeps a piece of an ad alive, on real time.</summary>
internal sealed class Sway : UIComponent
{
    private Vector2 _home;
    private float _time;

    /// <summary>Swings a second.</summary>
    public float Rate { get; set; } = 0.5f;

    /// <summary>How far it bobs, in canvas units.</summary>
    public float Lift { get; set; }

    /// <summary>How far it rocks, in degrees.</summary>
    public float Tilt { get; set; }

    /// <summary>How much it swells, as a share of its size.</summary>
    public float Pulse { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    protected override void OnWake() => _home = UIRect.AnchoredPosition;

    protected override void OnFrame()
    {
        _time += Clock.UnscaledDeltaTime;
        var (swing, lead) = MathF.SinCos(_time * Rate * MathF.Tau);
        UIRect.AnchoredPosition = _home + new Vector2(0f, swing * Lift);
        Transform.LocalRotation = Rotation.Euler(0f, 0f, lead * Tilt + _time * Spin);
        Transform.LocalScale = new Vector3(1f + swing * Pulse);
    }
}
