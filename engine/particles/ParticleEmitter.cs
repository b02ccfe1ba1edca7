namespace Haulworks.Engine;

/// <summary>
/// Plays a <see cref="ParticleStyle"/> where its object is. Particles are released late in the frame, so an effect can
/// still be placed, tinted and given its count after it was started. Disabling it removes them at once.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    [Authored] private ParticleStyle? _style;
    private ParticleCloud[]? _clouds;
    private List<ParticleHit>? _hits;
    private Vector3 _lastPosition;

    /// <summary>Raised when the last particle of a run has died.</summary>
    public event Action? Stopped;

    /// <summary>Raised, while <see cref="ReportsCollisions"/> is on, once a frame for each collider that was struck.</summary>
    public event Action<Collider>? Collided;

    /// <summary>Setting it also takes over the style's burst, rate and limit.</summary>
    public ParticleStyle? Style
    {
        get => _style;
        set
        {
            (_style, _clouds) = (value, null);
            if (value is not null)
                (BurstCount, Rate, MaxParticles, Material) = (value.Burst, value.Rate, value.MaxParticles, value.Material);
        }
    }

    [field: Authored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles released at the start. Like the rate and the limit, it leaves the style's companions alone.</summary>
    [field: Authored] public int BurstCount { get; set; }

    /// <summary>Particles a second.</summary>
    [field: Authored] public float Rate { get; set; }

    [field: Authored] public int MaxParticles { get; set; }

    /// <summary>Multiplies the colour of the particles released from now on.</summary>
    [field: Authored] public Color StartColor { get; set; } = Color.White;

    [field: Authored] public bool ReportsCollisions { get; set; }

    /// <summary>True from the start of a run until its last particle has died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, not counting companions.</summary>
    public int ParticleCount => _clouds is [var main, ..] ? main.Count : 0;

    public override Bounds Bounds
    {
        get
        {
            Vector3 min = _lastPosition, max = _lastPosition;
            foreach (var cloud in _clouds ?? [])
                cloud.Enclose(ref min, ref max);
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>Starts a run. Particles left from an earlier one live on.</summary>
    public void Play()
    {
        if (_style is null)
            return;

        _clouds ??= [new ParticleCloud(_style), .. _style.Companions.Select(companion => new ParticleCloud(companion))];
        foreach (var cloud in _clouds)
            cloud.Start();
        IsPlaying = true;
    }

    /// <summary>Releases no more particles, and lets those in the air live out their lives.</summary>
    public void Stop()
    {
        foreach (var cloud in _clouds ?? [])
            cloud.Stop();
    }

    /// <summary>For a handler of <see cref="Collided"/>: fills a list with this frame's hits on one collider.</summary>
    public void GetHits(Collider collider, List<ParticleHit> hits)
    {
        hits.Clear();
        for (var i = 0; i < _hits?.Count; i++)
        {
            if (_hits[i].Collider == collider)
                hits.Add(_hits[i]);
        }
    }

    protected internal override void Submit(DrawList list)
    {
        foreach (var cloud in _clouds ?? [])
            cloud.Submit(list);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        foreach (var cloud in _clouds ?? [])
            cloud.Clear();
        IsPlaying = false;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        IsPlaying = Simulate(Clock.DeltaTime);
        var hasStopped = !IsPlaying;
        ReportHits();
        if (hasStopped)
            Stopped?.Invoke();
    }

    /// <summary>Moves the effect on, and tells whether anything is left of it.</summary>
    private bool Simulate(float seconds)
    {
        var motion = Transform.Position - _lastPosition;
        _lastPosition = Transform.Position;
        List<ParticleHit>? hits = ReportsCollisions ? _hits ??= [] : null;

        var goesOn = false;
        foreach (var cloud in _clouds ?? [])
        {
            var style = cloud.Style;
            var (burst, rate, limit) = style == _style
                ? (BurstCount, Rate, MaxParticles)
                : (style.Burst, style.Rate, style.MaxParticles);
            cloud.Advance(seconds, motion, hits);
            cloud.Emit(seconds, burst, rate, limit, Transform, StartColor);
            goesOn |= cloud.IsEmitting || cloud.Count > 0;
        }

        return goesOn;
    }

    private void ReportHits()
    {
        while (_hits is [var first, ..])
        {
            try
            {
                if (ReportsCollisions)
                    Collided?.Invoke(first.Collider);
            }
            finally
            {
                ForgetHits(_hits, first.Collider);
            }
        }
    }

    private static void ForgetHits(List<ParticleHit> hits, Collider collider)
    {
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (hits[i].Collider == collider)
                hits.RemoveAt(i);
        }
    }
}
