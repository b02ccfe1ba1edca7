namespace Haulworks.Engine;

/// <summary>A phone's vibration. A desktop has none, so the impacts are only counted.</summary>
public static class Haptics
{
    private static readonly WorldLocal<bool> IsOn = new(() => true);
    private static readonly WorldLocal<int[]> Counts = new(() => new int[Enum.GetValues<HapticImpact>().Length]);

    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Play(HapticImpact impact)
    {
        if (Enabled)
            Counts.Value[(int)impact]++;
    }

    public static int CountOf(HapticImpact impact) => Counts.Value[(int)impact];
}
