namespace Haulworks.Content;

/// <summary>Lets the locomotive chuff in time with its speed, and whistle when it slows for a stop.</summary>
internal sealed class TrainSounds : Component
{
    private const float IdlePitch = 0.6f;

    [Authored] internal SoundSource _chuff = null!;
    [Authored] internal SoundSource _whistle = null!;

    private ConveyorTrain _train = null!;
    private bool _wasSlowed;

    protected override void OnWake() => _train = Get<ConveyorTrain>();

    protected override void OnLateFrame()
    {
        _chuff.Pitch = MathKit.Lerp(IdlePitch, 1f, _train.CurrentSpeed / ConveyorTrain.DefaultSpeed);
        if (_train.IsSlowed && !_wasSlowed)
            _whistle.Play();

        _wasSlowed = _train.IsSlowed;
    }
}
