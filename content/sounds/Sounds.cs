using static Haulworks.Content.Note;
using static Haulworks.Content.Timbre;

namespace Haulworks.Content;

/// <summary>Every sound of the game. The more often one is heard, the shorter and quieter it is.</summary>
public static partial class Sounds
{
    public static SoundClip Button { get; } = new Synth()
        .Tone(0f, 0.08f, E5, Round, glideTo: A5)
        .Noise(0f, 0.015f, 2200f, 0.15f)
        .ToClip(0.55f);

    public static SoundClip Toggle { get; } = new Synth().Tune(0f, 0.045f, 0.08f, Marimba, [G5, C6]).ToClip(0.5f);

    public static SoundClip PopupOpen { get; } = new Synth()
        .Tone(0f, 0.16f, G4, Round, glideTo: G5, envelope: new Envelope(0.25f, 0f))
        .Tone(0.07f, 0.22f, C6, Marimba, 0.45f)
        .ToClip(0.5f);

    public static SoundClip PopupClose { get; } = new Synth()
        .Tone(0f, 0.15f, E5, Round, glideTo: E4, envelope: new Envelope(0.15f, 0f))
        .ToClip(0.45f);

    /// <summary>A gentle no.</summary>
    public static SoundClip Refuse { get; } = new Synth().Tune(0f, 0.11f, 0.2f, Round, [E4, C4]).ToClip(0.6f);

    /// <summary>Something has turned up that is worth a look.</summary>
    public static SoundClip Notice { get; } = new Synth().Tune(0f, 0.1f, 0.45f, Bell, [G5, D6]).ToClip(0.5f);

    public static SoundClip PickUp { get; } = new Synth().Tone(0f, 0.09f, G4, Pure, glideTo: D6).ToClip(0.5f);

    /// <summary>One item handed over.</summary>
    public static SoundClip Drop { get; } = new Synth()
        .Tone(0f, 0.09f, G5, Round, glideTo: C5)
        .Noise(0f, 0.02f, 1400f, 0.2f)
        .ToClip(0.8f);

    /// <summary>The till: a drawer and two bells.</summary>
    public static SoundClip Sell { get; } = new Synth()
        .Noise(0f, 0.07f, 1800f, 0.6f)
        .Tone(0f, 0.07f, G4, Wood, 0.4f)
        .Tone(0.06f, 0.3f, G6, Bell, 0.7f)
        .Tone(0.14f, 0.7f, C7, Bell)
        .Tone(0.14f, 0.7f, C6, Pure, 0.4f)
        .ToClip(0.75f);

    /// <summary>Goes with every burst of money, of which a train being unloaded makes four a second.</summary>
    public static SoundClip Coins { get; } = new Synth().Tune(0f, 0.05f, 0.22f, Bell, [E6, A6, G6]).ToClip(0.35f);

    /// <summary>A build site plays it from an octave lower to an octave higher as it fills.</summary>
    public static SoundClip PayTick { get; } = new Synth().Tone(0f, 0.12f, G5, Marimba).ToClip(0.85f);

    public static SoundClip Unlock { get; } = new Synth()
        .Tone(0f, 0.22f, G3, Round, 1.3f, glideTo: C3)
        .Noise(0f, 0.18f, 700f, 0.6f, glideTo: 300f)
        .Tune(0.05f, 0.065f, 0.4f, Marimba, [C5, E5, G5])
        .Tune(0.245f, 0.01f, 0.7f, Bell, [C6, E6], 0.7f)
        .ToClip(0.95f);

    public static SoundClip Upgrade { get; } = new Synth()
        .Tune(0f, 0.055f, 0.25f, Marimba, [G5, C6])
        .Tone(0.11f, 0.45f, E6, Bell, 0.9f)
        .ToClip(0.7f);

    public static SoundClip MissionComplete { get; } = new Synth()
        .Tune(0f, 0.09f, 0.3f, Marimba, [G4, C5, E5, G5])
        .Tune(0.4f, 0.015f, 0.95f, Bell, [C5, G5, C6, E6], 0.55f)
        .Tune(0.55f, 0.07f, 0.35f, Pure, [G6, A6, C7], 0.2f)
        .ToClip(0.85f);

    public static SoundClip Boost { get; } = new Synth()
        .Tone(0f, 0.4f, C4, Round, 0.7f, glideTo: C6, envelope: Envelope.Swell)
        .Noise(0f, 0.45f, 500f, 0.3f, glideTo: 3500f, envelope: Envelope.Swell)
        .Tune(0.12f, 0.05f, 0.35f, Bell, [G5, C6, D6, E6, G6, C7], 0.55f)
        .ToClip(0.75f);

    public static SoundClip MapSwitch { get; } = new Synth()
        .Noise(0f, 0.8f, 300f, glideTo: 2400f, envelope: Envelope.Swell)
        .Tune(0.2f, 0.09f, 0.8f, Bell, [C5, G5, D6, G6], 0.45f)
        .ToClip(0.7f);
}
