namespace Haulworks.Game;

/// <summary>When something was last saved, kept to work out how long the player has been away.</summary>
public struct SaveDate
{
    private static readonly WorldLocal<long> _secondsOffsetOnSave = new();

    /// <summary>UTC date-time ticks; 0 means no stamp.</summary>
    public long Ticks;

    /// <summary>Shifts every stamp, so that a debug command can pretend that time has passed.</summary>
    public static long SecondsOffsetOnSave
    {
        get => _secondsOffsetOnSave.Value;
        set => _secondsOffsetOnSave.Value = value;
    }

    /// <summary>Whole seconds since the stamp; 0 without one, or when the device's clock was turned back.</summary>
    public readonly int ElapsedSeconds =>
        Ticks <= 0 ? 0 : (int)Math.Clamp((Clock.UtcNow.Ticks - Ticks) / TimeSpan.TicksPerSecond, 0, int.MaxValue);

    public void SaveNow() => Ticks = Clock.UtcNow.AddSeconds(SecondsOffsetOnSave).Ticks;

    public void Clear() => Ticks = 0;
}
