/*
 * Holds the clips for digging, steps, vehicles and machines, each a recipe of tones and noise laid
 * on a Synth's timeline. A gain inside a recipe only weighs one layer against the others, since
 * the mix is scaled at the end until its loudest sample meets the peak given to ToClip or ToLoop.
 * ToClip ends with the last layer, while ToLoop has a set length and wraps what runs past it. No
 * recipe reads another clip, and none should: initialisers in different parts of a partial class
 * run in no defined order.
 */
using static Haulworks.Content.Note;
using static Haulworks.Content.Timbre;

namespace Haulworks.Content;

public static partial class Sounds
{
    public static SoundClip DigDirt { get; } = new Synth()
        .Noise(0f, 0.17f, 750f, glideTo: 260f)
        .Noise(0.04f, 0.07f, 1500f, 0.3f)
        .Tone(0f, 0.11f, 150f, Round, 0.5f, glideTo: 80f)
        .ToClip(0.55f);

    /// <summary>
    /// The three knocks start at 0, 0.035 and 0.07 and end by 0.12, within the 0.13 of the noise
    /// that sets the clip's length.
    /// </summary>
    public static SoundClip DigRock { get; } = new Synth()
        .Noise(0f, 0.13f, 1500f, glideTo: 500f)
        .Tune(0f, 0.035f, 0.05f, Wood, [820f, 610f, 940f], 0.35f)
        .Tone(0f, 0.1f, 170f, Round, 0.5f, glideTo: 90f)
        .ToClip(0.55f);

    /// <summary>The last of the ground falling off something buried.</summary>
    public static SoundClip Unearth { get; } = new Synth()
        .Noise(0f, 0.6f, 600f, glideTo: 180f, envelope: new Envelope(0.1f, 0f))
        .Tone(0f, 0.4f, 110f, Round, 0.7f, glideTo: 60f)
        .Tune(0.2f, 0.08f, 0.5f, Marimba, [C5, G5, C6], 0.4f)
        .ToClip(0.8f);

    public static SoundClip[] Chops { get; } = [Chop(300f), Chop(345f), Chop(390f)];

    /// <summary>Splintering, a rush of leaves and a thud.</summary>
    public static SoundClip TreeFall { get; } = new Synth()
        .Tune(0f, 0.04f, 0.05f, Wood, [520f, 440f, 480f, 360f, 300f], 0.4f)
        .Noise(0.05f, 0.55f, 2200f, 0.4f, glideTo: 700f, envelope: Envelope.Swell)
        .Tone(0.38f, 0.35f, 125f, Round, glideTo: 55f)
        .Noise(0.38f, 0.25f, 320f, 0.7f)
        .ToClip(0.8f);

    public static SoundClip[] GrassSteps { get; } = [GrassStep(620f), GrassStep(760f), GrassStep(900f)];

    public static SoundClip[] WoodSteps { get; } = [WoodStep(190f), WoodStep(215f), WoodStep(240f)];

    /// <summary>
    /// The knock falls at 0.22, when the swell of noise has died to about 9% (0.44 cubed), so it
    /// stands out.
    /// </summary>
    public static SoundClip Door { get; } = new Synth()
        .Noise(0f, 0.3f, 450f, glideTo: 1100f, envelope: Envelope.Swell)
        .Tone(0.22f, 0.09f, 240f, Wood, 0.6f)
        .ToClip(0.35f);

    /// <summary>
    /// The inner call lays the short toot first, and the long one follows 0.02 after its end.
    /// </summary>
    public static SoundClip TrainWhistle { get; } = Toot(Toot(new Synth(), 0f, 0.2f), 0.22f, 0.55f).ToClip(0.5f);

    /// <summary>A container's half second in the air, and its landing on a wagon.</summary>
    public static SoundClip Loading { get; } = new Synth()
        .Noise(0f, 0.3f, 400f, 0.25f, glideTo: 900f, envelope: Envelope.Swell)
        .Tone(0.42f, 0.16f, C3, Wood)
        .Noise(0.42f, 0.05f, 900f, 0.4f)
        .ToClip(0.45f);

    /// <summary>
    /// The upper tone, a fifth higher, comes in 0.03 late and is that much shorter, so both end at
    /// 1.5.
    /// </summary>
    public static SoundClip ShipHorn { get; } = new Synth()
        .Tone(0f, 1.5f, C3, Horn, envelope: Envelope.Blown)
        .Tone(0.03f, 1.47f, G3, Horn, 0.6f, envelope: Envelope.Blown)
        .ToClip(0.7f);

    /// <summary>A chime, and the winch taking up its load.</summary>
    public static SoundClip Elevator { get; } = new Synth()
        .Tune(0f, 0.22f, 0.8f, Bell, [E6, C6])
        .Tone(0.3f, 1.6f, 80f, Horn, 0.35f, glideTo: 160f, envelope: new Envelope(0.3f, 0.2f))
        .ToClip(0.55f);

    /// <summary>
    /// Steady tones must fit whole cycles into the loop or it clicks: 110 and 222 Hz make 55 and
    /// 111 in half a second. Their timbres need whole ratios too, which Wood and Bell lack. The
    /// last burst runs about 0.02 over the end and wraps to the start.
    /// </summary>
    public static SoundClip DrillLoop { get; } = new Synth()
        .Tone(0f, 0.5f, 110f, Horn, 0.5f, envelope: Envelope.Steady)
        .Tone(0f, 0.5f, 222f, Round, 0.2f, envelope: Envelope.Steady)
        .Repeat(12, 0.5f / 12f, (synth, start) => synth.Noise(start, 0.06f, 900f, 0.9f))
        .ToLoop(0.5f, 0.25f);

    /// <summary>A low hum under the beat of a press.</summary>
    public static SoundClip FactoryLoop { get; } = new Synth()
        .Tone(0f, 2f, 65.5f, Horn, 0.12f, envelope: Envelope.Steady)
        .Repeat(2, 1f, (synth, start) => synth
            .Tone(start, 0.2f, 140f, Round, glideTo: 85f)
            .Noise(start + 0.15f, 0.35f, 1900f, 0.16f, envelope: Envelope.Swell)
            .Tune(start + 0.5f, 0.25f, 0.09f, Wood, [G4, C5], 0.3f))
        .ToLoop(2f, 0.3f);

    /// <summary>
    /// Four beats of 0.4 fill the 1.6 exactly, so a change to the count or interval needs a new
    /// length.
    /// </summary>
    public static SoundClip TrainLoop { get; } = new Synth()
        .Repeat(4, 0.4f, (synth, start) => synth
            .Noise(start, 0.26f, 800f, glideTo: 450f, envelope: new Envelope(0.1f, 0f))
            .Noise(start + 0.2f, 0.2f, 1100f, 0.5f, glideTo: 650f, envelope: new Envelope(0.1f, 0f))
            .Tone(start, 0.1f, 120f, Wood, 0.35f))
        .ToLoop(1.6f, 0.35f);

    /// <summary>Wheels on the ground. It is heard for most of the game, so it is little more than a murmur.</summary>
    public static SoundClip RideLoop { get; } = new Synth()
        .Repeat(10, 0.2f, (synth, start) => synth.Noise(start, 0.6f, 260f + 40f * start, envelope: Envelope.Swell))
        .Tone(0f, 2f, 98f, Round, 0.08f, envelope: Envelope.Steady)
        .ToLoop(2f, 0.16f);

    /// <summary>
    /// Every frequency follows the pitch, so the variants differ in height but not in character:
    /// 300 falls to 255, with noise at 1500 and an octave below at 150.
    /// </summary>
    private static SoundClip Chop(float pitch) => new Synth()
        .Tone(0f, 0.14f, pitch, Wood, glideTo: pitch * 0.85f)
        .Noise(0f, 0.05f, pitch * 5f, 0.8f)
        .Tone(0f, 0.09f, pitch / 2f, Pure, 0.6f)
        .ToClip(0.7f);

    /// <summary>
    /// The envelope takes 12% of 0.09, about 11 ms, to rise, against the default's 2 ms, which
    /// softens the step.
    /// </summary>
    private static SoundClip GrassStep(float pitch) => new Synth()
        .Noise(0f, 0.09f, pitch, glideTo: pitch / 2f, envelope: new Envelope(0.12f, 0f))
        .Tone(0f, 0.06f, pitch / 6f, Pure, 0.4f)
        .ToClip(0.2f);

    private static SoundClip WoodStep(float pitch) => new Synth()
        .Tone(0f, 0.09f, pitch, Wood)
        .Noise(0f, 0.02f, pitch * 5f, 0.3f)
        .ToClip(0.28f);

    /// <summary>
    /// Adds to the synth it is given and returns it, so that toots can be chained. The rise is a
    /// share of the length: 0.016 for a toot of 0.2, 0.044 for one of 0.55.
    /// </summary>
    private static Synth Toot(Synth synth, float start, float length) => synth
        .Tone(start, length, C5, Round, envelope: Envelope.Blown)
        .Tone(start, length, E5, Round, 0.8f, envelope: Envelope.Blown)
        .Tone(start, length, A5, Pure, 0.5f, envelope: Envelope.Blown)
        .Noise(start, length, 1800f, 0.3f, envelope: Envelope.Blown);
}
