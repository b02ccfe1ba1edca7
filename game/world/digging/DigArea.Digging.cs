namespace Haulworks.Game;

// The digging step, which runs twenty times a second while the drill is in the area, and what it yields.
public abstract partial class DigArea
{
    public const float DropCountPerUnit = 2.5f;
    public const float ParticleCountPerUnit = 40f;
    public const float DigCheckInterval = 0.05f;
    public const float StuckCheckInterval = 0.5f;

    /// <summary>For so many seconds after the last dug point the avatar still counts as digging.</summary>
    public const float DrillingAnimationCooldown = 0.75f;

    private const float DropSpeed = 5f;
    private const float DrillTipDistance = 1.25f;
    private const float SmallestNugget = 0.8f;
    private const int NuggetLanes = 4;

    private static readonly WorldLocal<DiggingEffort> Effort = new(() => new DiggingEffort());

    [Authored] internal SoundClip? _digingClip;
    [Authored] internal Color _particlesColor = Color.White;
    [Authored] internal bool _hideNuggets;

    /// <summary>The ore model that is strewn over the surface, with its origin at the surface.</summary>
    [Authored] internal SceneObject? _nuggetTemplate;

    private readonly Dictionary<int, SceneObject> _nuggets = [];
    private AudioSourcePlus _audioSourcePlus = null!;
    private Routine? _digRoutineHandle;
    private float _lastTimeDig = float.NegativeInfinity;
    private float _lastStuckCheckTime;
    private float _actualDropCount;

    /// <summary>Whether the latest step dug anything.</summary>
    public bool IsDigging { get; private set; }

    internal bool IsBeingDug => IsDigging || Clock.Time - _lastTimeDig <= DrillingAnimationCooldown;

    /// <summary>The debris of this kind of ground, and how high above the drill's origin it flies off.</summary>
    protected abstract (PoolableParticleFX Effect, float Height) Debris { get; }

    public void TryRegister(Collider other)
    {
        if (Effort.Value.Enter(this))
            _digRoutineHandle = Routine.Run(DigRoutine(other.Transform), SceneObject);
    }

    public void TryUnregister()
    {
        if (!Effort.Value.Leave(this))
            return;

        _digRoutineHandle?.Stop();
        IsDigging = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Has<ActionRange>())
            TryRegister(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Has<ActionRange>())
            TryUnregister();
    }

    protected override void OnDisable()
    {
        if (Game.HasInstance)
            TryUnregister();
    }

    /// <summary>Digs the points in the drill's reach and returns the square units that they stood for.</summary>
    protected abstract float RemoveCollidedPoints(Transform drill);

    /// <summary>
    /// The rows take turns among lanes of equal width, and stray a little within them, so the nuggets form wandering lines.
    /// </summary>
    protected static int DrawNuggetPlace(int row, int width)
    {
        var halfLane = width / (2 * NuggetLanes);
        return halfLane + row % NuggetLanes * width / NuggetLanes + Rng.Range(-halfLane, halfLane);
    }

    protected void PlaceNugget(int key, Vector3 position, float maxTilt)
    {
        if (_hideNuggets || _nuggetTemplate is null)
            return;

        var rotation = Rotation.Euler(Rng.Range(0f, maxTilt), Rng.Range(0f, 360f), Rng.Range(0f, maxTilt));
        var nugget = Template.Copy(_nuggetTemplate, position, rotation, Transform);
        nugget.Transform.LocalScale = new Vector3(Rng.Range(SmallestNugget, 1f));
        _nuggets[key] = nugget;
    }

    protected void HideNugget(int key) => _nuggets.GetValueOrDefault(key)?.SetActive(false);

    protected void DestroyNuggets()
    {
        foreach (var nugget in _nuggets.Values)
            nugget.Destroy();

        _nuggets.Clear();
    }

    private IEnumerator<Wait> DigRoutine(Transform drill)
    {
        while (Enabled)
        {
            var dugArea = RemoveCollidedPoints(drill);
            IsDigging = dugArea > 0f;
            if (IsDigging)
            {
                _lastTimeDig = Clock.Time;
                _audioSourcePlus.AudioClip = _digingClip;
                _audioSourcePlus.PlayRandomized(1f);
                Drop(drill, dugArea);
                SpawnParticles(drill, (int)(dugArea * ParticleCountPerUnit));
            }

            EndOfTriggerStay();
            yield return Wait.Seconds(DigCheckInterval);
        }
    }

    private void Drop(Transform drill, float dugArea)
    {
        if (Item is null)
            return;

        // The fraction of an item that is left over stays owed.
        for (_actualDropCount += dugArea * DropCountPerUnit; _actualDropCount >= 1f; _actualDropCount--)
            ItemObject.Spawn(Item, drill.Position, Rng.Rotation, Game.Instance.Transform).Drop(Toss.Outward(DropSpeed));
    }

    private void SpawnParticles(Transform drill, int count)
    {
        if (count <= 0)
            return;

        var tip = drill.Position + drill.Forward * DrillTipDistance + Direction.Up * Debris.Height;
        var particles = Pool.Instance.Spawn(Debris.Effect, tip, Quaternion.Identity, Game.Instance.Transform).ParticleSystem;
        particles.StartColor = _particlesColor;
        particles.MaxParticles = count;
    }

    private void EndOfTriggerStay()
    {
        if (Clock.Time - _lastStuckCheckTime <= StuckCheckInterval)
            return;

        _lastStuckCheckTime = Clock.Time;
        OnDigUpdate?.Invoke();
    }
}
