namespace Haulworks.Game;

/// <summary>A haptic pulse for a button or a toggle to trigger.</summary>
public sealed class VibrationHaptic : Component
{
    [Authored] internal HapticImpact _type;

    public void Haptic() => Haptics.Play(_type);

    public void Haptic(bool isOn)
    {
        if (isOn)
            Haptic();
    }

    /// <summary>The device's plain vibration, which is far too coarse for feedback.</summary>
    public void DontCallThis() => Haptics.Play(HapticImpact.PlainVibration);
}
