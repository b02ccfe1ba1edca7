/*
 * Builds the drill's meshes once, from a motor and a bit for each of two liveries, and puts them
 * together in two ways. AddTo hangs a working drill on a figure's torso, with the bit as a
 * separate child that the drilling clip can spin, and with its heat shell, sparks and sound.
 * Showpiece merges motor and bit into a single tilted mesh for display.
 */
namespace Haulworks.Content;

/// <summary>The two-handed drill, in its everyday red and as the golden power drill of the boost.</summary>
public static class DrillModel
{
    private const float BitLength = 0.72f;
    private const float BitRadius = 0.3f;
    /// <summary>
    /// Scales the children too, so the power bit's tip reaches 0.42 + 1.28 * 1.35, about 2.15 ahead
    /// of the torso, against 1.7 for the everyday drill.
    /// </summary>
    private const float PowerScale = 1.35f;

    /// <summary>
    /// Matches the Reach pose of the drilling clip: an arm 0.43 long, lifted 66 degrees from a
    /// shoulder at 0.5, ends near height 0.33 and 0.39 forward. Change the two together.
    /// </summary>
    private static readonly Vector3 InHands = new(0f, 0.3f, 0.42f);
    /// <summary>
    /// Where the motor ends and the bit begins. Static fields are set from top to bottom, so this
    /// must stay above the meshes, whose builders read it.
    /// </summary>
    private static readonly Vector3 Chuck = new(0f, 0f, 0.56f);

    private static readonly Mesh Motor = BuildMotor(Palette.Red, Palette.Yellow);
    private static readonly Mesh PowerMotor = BuildMotor(Palette.Purple, Palette.Sky);
    private static readonly Mesh Bit = BuildBit(Palette.Chrome, Palette.Iron);
    private static readonly Mesh PowerBit = BuildBit(Palette.Gold, Palette.Orange);

    /// <summary>
    /// Wraps the bit with 0.07 to spare at its base, and starts behind it and ends beyond its tip.
    /// </summary>
    private static readonly Mesh HeatShell = new MeshBuilder()
        .Rod(new(0f, 0f, -0.05f), new(0f, 0f, BitLength + 0.12f), BitRadius + 0.07f, Palette.Lava, endRadius: 0.02f)
        .Build("HeatShell");

    /// <summary>The power drill by itself, about its middle.</summary>
    internal static Mesh PowerShowpiece { get; } = Showpiece(PowerMotor, PowerBit);

    public static SceneObject AddPreview(SceneObject parent)
    {
        var preview = parent.AddModel("DrillPreview", Showpiece(Motor, Bit), new(0f, 0.6f, 0f));
        preview.Transform.LocalScale = new(1.25f);
        return preview;
    }

    /// <summary>Adds a drill, put away, where a figure's outstretched hands hold it.</summary>
    internal static PortableDrillFX AddTo(SceneObject torso, bool isPowerDrill)
    {
        var drill = torso.AddModel(isPowerDrill ? "PowerDrill" : "Drill", isPowerDrill ? PowerMotor : Motor, InHands);
        drill.Transform.LocalScale = new(isPowerDrill ? PowerScale : 1f);
        drill.SetActive(false);
        // The name must be the one that the drilling clip spins, or the bit stands still.
        drill.AddModel(isPowerDrill ? AvatarAnimation.PowerBit : AvatarAnimation.Bit, isPowerDrill ? PowerBit : Bit, Chuck);
        drill.AddSoundLoop(Sounds.DrillLoop);
        if (isPowerDrill)
            Effects.BoostAura(drill.AddChild("Stars", Chuck + Direction.Down * 0.4f)).Transform.LocalScale = new(0.5f);

        // Starts switched off and is handed to the effects component below, which holds it as its
        // overheat renderer.
        var heat = drill.AddModel("Heat", HeatShell, Chuck).Get<MeshRenderer>();
        (heat.Material, heat.CastsShadows, heat.Enabled) = (Material.Flat, false, false);

        return drill.Add<PortableDrillFX>(effects =>
        {
            effects._overheatFXRenderer = heat;
            // Sparks come from 0.7 of the way along the bit, at 0.56 + 0.72 * 0.7, about 1.06.
            effects._hitParticleFX = Effects.DrillSparks(drill.AddChild("Sparks", Chuck + Direction.Forward * BitLength * 0.7f));
        });
    }

    /// <summary>
    /// The shift by -Chuck lies inside the tilt, so the drill turns about the chuck and not about
    /// its grip.
    /// </summary>
    private static Mesh Showpiece(Mesh motor, Mesh bit) => new MeshBuilder()
        .At(Vector3.Zero, new(-25f, 0f, 0f), tilted => tilted.At(-Chuck, drill => drill.Add(motor).Add(bit, Chuck)))
        .Build("Drill");

    private static Mesh BuildMotor(Color paint, Color trim) => new MeshBuilder()
        .Box(new(0f, -0.19f, 0.24f), new(0.42f, 0.4f, 0.48f), paint, bevel: 0.09f)
        .Box(new(0f, 0.2f, 0.22f), new(0.16f, 0.04f, 0.26f), trim)
        .Rod(new(0f, 0f, 0.46f), Chuck, 0.24f, Palette.Slate)
        .Rod(new(-0.42f, 0f, 0.03f), new(0.42f, 0f, 0.03f), 0.06f, Palette.Rubber, sides: 6)
        .Build("DrillMotor");

    // The flutes wind around the cone, which is what shows it turning.
    private static Mesh BuildBit(Color metal, Color flutes) => new MeshBuilder()
        .At(Vector3.Zero, new(90f, 0f, 0f), bit => bit
            .Cone(Vector3.Zero, BitRadius, BitLength, metal)
            .Around(3, flute =>
            {
                // Each piece starts at the very point where the last one ended, and they thin from
                // 0.075 to 0.045 toward the tip.
                const int Steps = 4;
                for (var step = 0; step < Steps; step++)
                    flute.Beam(OnFlute((float)step / Steps), OnFlute((step + 1f) / Steps), 0.075f - 0.01f * step, flutes);
            }))
        .Build("DrillBit");

    /// <summary>
    /// A point on the flute while the cone still stands upright, from 0 at the base to 1 near the
    /// tip. Halfway, the radius is 0.162 at height 0.347, turned 85 degrees; the cone is 0.156 wide
    /// there, so the flute's middle lies just outside it.
    /// </summary>
    private static Vector3 OnFlute(float share) =>
        Rotation.Yaw(share * 170f).Rotate(new(BitRadius * (1f - share * 0.92f), 0.03f + BitLength * share * 0.88f, 0f));
}
