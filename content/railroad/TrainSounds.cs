namespace Haulworks.Content;

/// <summary>Lets the train chuff in time with its speed, whistle when it slows for a stop, and clunk as it is loaded.</summary>
internal sealed class TrainSounds : Component
{
    private const float IdlePitch = 0.6f;

    [Authored] internal SoundSource _chuff = null!;
    [Authored] internal SoundSource _signals = null!;

    private ConveyorTrain _train = null!;
    private bool _wasSlowed;
    private int _lastLoad;

    protected override void OnWake() => _train = Get<ConveyorTrain>();

    protected override void OnLateFrame()
    {
        _chuff.Pitch = MathKit.Lerp(IdlePitch, 1f, _train.CurrentSpeed / ConveyorTrain.DefaultSpeed);
        if (_train.IsSlowed && !_wasSlowed)
            _signals.Play();

        _wasSlowed = _train.IsSlowed;

        var load = _train.ContainerCount;
        if (load > _lastLoad)
            _signals.PlayOnce(Sounds.Loading);
        _lastLoad = load;
    }
}
