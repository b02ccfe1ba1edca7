/*
 * Keeps the choices of sound, haptics and graphics in the preferences, which the properties read
 * and write directly, without a cached copy. The Set methods also apply a choice to the mixer, the
 * haptics or the display, so assigning a property alone changes nothing that is seen or heard.
 * OnWake prepares the render sizes that SetGraphics needs, and OnFirstFrame then applies all
 * stored choices.
 */
namespace Haulworks.Game;

/// <summary>The player's choices of sound, haptics and graphics: kept in the preferences and applied at start.</summary>
public sealed class Settings : Component
{
    public const string SoundSaveString = "UseSounds";
    public const string HapticSaveString = "UseHaptics";
    public const string GraphicSaveString = "GraphicType";

    private const string MasterVolume = "Master";
    private const float SoundOnDecibels = -10f;
    private const float SoundOffDecibels = -80f;
    private const GraphicsTypes DefaultGraphics = GraphicsTypes.Medium;

    [Authored] internal Mixer _audioMixer = null!;

    private RenderSize _sdResolution;
    private RenderSize _hdResolution;

    public enum GraphicsTypes
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public bool UseSounds
    {
        // Sound is on when nothing is stored, and any number but 0 counts as on.
        get => Preferences.GetInt(SoundSaveString, 1) != 0;
        set => Preferences.Set(SoundSaveString, value ? 1 : 0);
    }

    public bool UseHaptics
    {
        get => Preferences.GetInt(HapticSaveString, 1) != 0;
        set => Preferences.Set(HapticSaveString, value ? 1 : 0);
    }

    public GraphicsTypes UseHdGraphics
    {
        get
        {
            var stored = (GraphicsTypes)Preferences.GetInt(GraphicSaveString, (int)DefaultGraphics);
            // A stored number without a matching member, such as 7, becomes Medium; SetGraphics
            // would throw on it.
            return Enum.IsDefined(stored) ? stored : DefaultGraphics;
        }
        set => Preferences.Set(GraphicSaveString, (int)value);
    }

    /// <summary>Switches the sound. Without <paramref name="save"/> the player's choice stands, as when an ad mutes it.</summary>
    public void SetSounds(bool useSound, bool save)
    {
        if (save)
            UseSounds = useSound;

        _audioMixer.SetLevel(MasterVolume, useSound ? SoundOnDecibels : SoundOffDecibels);
    }

    public void SetHaptic(bool useHaptics)
    {
        UseHaptics = useHaptics;
        Haptics.Enabled = useHaptics;
    }

    public void SetGraphics(GraphicsTypes type)
    {
        // Low and Medium share a size and differ only in shadows. An unknown type throws here,
        // before it is stored or applied.
        var (size, hasShadows) = type switch
        {
            GraphicsTypes.Low => (_sdResolution, false),
            GraphicsTypes.Medium => (_sdResolution, true),
            GraphicsTypes.High => (_hdResolution, true),
            _ => throw new NotImplementedException($"Graphics type {type}"),
        };

        UseHdGraphics = type;
        size.Apply();
        Quality.Shadows = hasShadows;
    }

    protected override void OnWake()
    {
        // A 1440 by 2880 screen gives 1080 by 2160 for High, and two thirds of that, 720 by 1440,
        // for the other types.
        _hdResolution = RenderSize.OfScreen.Capped();
        _sdResolution = _hdResolution.Standard();

        // Loading the save can make a sound, and it comes before this component's first frame.
        SetSounds(UseSounds, save: false);
    }

    protected override void OnFirstFrame()
    {
        // Reading and saving the same value writes the defaults into the preferences on a first
        // run.
        SetSounds(UseSounds, save: true);
        SetHaptic(UseHaptics);
        SetGraphics(UseHdGraphics);
    }
}
