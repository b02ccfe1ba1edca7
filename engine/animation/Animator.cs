namespace Haulworks.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the rigid pieces under its object. Disabling it pauses it; deactivating its
/// object sends it back to its first states. Parameters keep their values throughout, and across a change of graph.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> _parameters = [];
    [Authored] private AnimationGraph? _graph;
    private LayerPlayer[]? _layers;
    private Rig? _rig;
    private Pose[] _poses = [];
    private List<int>? _triggers;

    public AnimationGraph? Graph
    {
        get => _graph;
        set
        {
            if (_graph == value)
                return;

            _rig?.ShowRest();
            _graph = value;
            _layers = null;
        }
    }

    [field: Authored] public float Speed { get; set; } = 1f;

    [field: Authored] public AnimatorClock RunsOn { get; set; }

    private LayerPlayer[] Layers => _layers ??= Bind();

    /// <summary>The number that stands for the name of a state or parameter. It is the same in every run.</summary>
    public static int Hash(string name)
    {
        const uint Seed = 2166136261;
        const uint Prime = 16777619;

        var hash = Seed;
        foreach (var letter in name)
            hash = (hash ^ letter) * Prime;
        return (int)hash;
    }

    public float GetFloat(int parameter, float fallback = 0f) => _parameters.GetValueOrDefault(parameter, fallback);

    public void SetFloat(int parameter, float value) => _parameters[parameter] = value;

    public bool GetBool(int parameter) => GetFloat(parameter) != 0f;

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>Sets a parameter that the first transition to use it clears again.</summary>
    public void SetTrigger(int parameter)
    {
        _triggers ??= [];
        if (!_triggers.Contains(parameter))
            _triggers.Add(parameter);
    }

    /// <summary>Weighs a layer, if the graph has it, from 0 (no effect) to 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < Layers.Length)
            Layers[layer].Weight = weight;
    }

    /// <summary>Whether a layer is in this state, or fading into it.</summary>
    public bool IsIn(int stateHash, int layer = 0) => layer < Layers.Length && Layers[layer].Current?.Hash == stateHash;

    /// <summary>Starts a state from its beginning at the next step.</summary>
    public void Play(int stateHash) => CrossFade(stateHash, 0f);

    /// <summary>Fades to a state over a share of the current state's length. A state that no layer has is ignored.</summary>
    public void CrossFade(int stateHash, float share)
    {
        foreach (var layer in Layers)
        {
            if (layer.TryRequest(stateHash, share))
                return;
        }
    }

    internal bool TakeTrigger(int parameter) => _triggers?.Remove(parameter) == true;

    internal void Advance(float seconds)
    {
        var layers = Layers;
        foreach (var layer in layers)
        {
            layer.Advance(seconds * Speed);

            // An event or a behaviour may have put the object away or given it another graph.
            if (_layers != layers || !SceneObject.ActiveInHierarchy)
                return;
        }

        Array.Fill(_poses, Pose.Rest);
        foreach (var layer in layers)
            layer.Blend(_poses);
        _rig?.Show(_poses);
    }

    protected override void OnEnable() => World.Current.Get<AnimationSystem>().Animators.Add(this);

    protected override void OnDisable()
    {
        World.Current.Get<AnimationSystem>().Animators.Remove(this);
        if (SceneObject.ActiveInHierarchy)
            return;

        _triggers?.Clear();
        foreach (var layer in _layers ?? [])
            layer.Reset();
    }

    private LayerPlayer[] Bind()
    {
        var rig = _rig = new Rig(Transform);
        LayerPlayer[] layers = [.. (_graph?.Layers ?? []).Select(layer => new LayerPlayer(this, layer, rig))];
        _poses = new Pose[rig.Count];
        return layers;
    }
}
