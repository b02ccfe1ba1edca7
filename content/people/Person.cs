/*
 * Builds a figure as a small tree of named objects: the hips carry both legs and the torso, and
 * the torso carries the head and arms. AddTo takes each piece's mesh from a cache, building it on
 * the first request for its colours, and hangs it at its joint. Clips find the pieces by the names
 * in PersonPieces, so the names and the nesting must stay in step with the poses.
 */
using System.Collections.Concurrent;
using static Haulworks.Content.PersonPieces;

namespace Haulworks.Content;

/// <summary>The little big-headed person, 1.9 high and facing +z, that the avatar and all workers are made of.</summary>
internal static class Person
{
    /// <summary>
    /// Used twice, and the two cancel out: the hips stand this far above the parent and BuildLeg
    /// sets the boots this far below the hips, so 0.48 - 0.48 puts them at the parent's own height.
    /// </summary>
    private const float HipHeight = 0.48f;
    private const float ShoulderHeight = 0.5f;
    private const float NeckHeight = 0.58f;

    /// <summary>
    /// The same for all figures, which is why Legs can be keyed by the overalls alone. A boot
    /// colour that varied would have to join that key.
    /// </summary>
    private static readonly Color Boots = Palette.Bark;

    // Each piece is kept by the colours that it shows, so that figures share, and draw together, all that they have in common.
    private static readonly ConcurrentDictionary<Outfit, Mesh> Torsos = new();
    /// <summary>
    /// GetOrAdd may run a builder twice when threads race, but it stores one mesh and hands that to
    /// all callers.
    /// </summary>
    private static readonly ConcurrentDictionary<Color, Mesh> Heads = new();
    private static readonly ConcurrentDictionary<Color, Mesh> Arms = new();
    private static readonly ConcurrentDictionary<Color, Mesh> Legs = new();

    /// <summary>Adds the jointed body under a parent and returns its torso, to which the head and arms are attached.</summary>
    public static SceneObject AddTo(SceneObject parent, Outfit outfit)
    {
        // One mesh serves both sides, since arms and legs are built symmetrical about their own
        // middle; only the offsets below tell left from right.
        var (arm, leg) = (Arms.GetOrAdd(outfit.Shirt, BuildArm), Legs.GetOrAdd(outfit.Overalls, BuildLeg));
        var hips = parent.AddChild(Hips, new(0f, HipHeight, 0f));
        hips.AddModel(LeftLeg, leg, new(-0.16f, 0f, 0f));
        hips.AddModel(RightLeg, leg, new(0.16f, 0f, 0f));

        // Hangs from the hips beside the legs, so a lift of the hips moves the whole body while a
        // lean of the torso leaves the legs standing.
        var torso = hips.AddModel(Torso, Torsos.GetOrAdd(outfit, BuildTorso));
        torso.AddModel(Head, Heads.GetOrAdd(outfit.Hat, BuildHead), new(0f, NeckHeight, 0f));
        torso.AddModel(LeftArm, arm, new(-0.41f, ShoulderHeight, 0f));
        torso.AddModel(RightArm, arm, new(0.41f, ShoulderHeight, 0f));
        return torso;
    }

    /// <summary>
    /// The layers differ slightly in depth, 0.42 for the shirt, 0.45 for the straps and 0.46 for
    /// the bib, so that no two faces share a plane and flicker.
    /// </summary>
    private static Mesh BuildTorso(Outfit outfit) => new MeshBuilder()
        .Box(new(0f, 0.2f, 0f), new(0.62f, 0.42f, 0.42f), outfit.Shirt, bevel: 0.08f)
        .Box(new(0f, -0.06f, 0f), new(0.65f, 0.32f, 0.45f), outfit.Overalls, bevel: 0.05f)
        .Box(new(0f, 0.24f, 0f), new(0.36f, 0.18f, 0.46f), outfit.Overalls)
        .BothSides(side => side
            .Box(new(0.14f, 0.4f, 0f), new(0.09f, 0.23f, 0.45f), outfit.Overalls)
            .Box(new(0.14f, 0.36f, 0.23f), new(0.07f, 0.07f, 0.03f), Palette.Gold))
        .Build("Torso");

    /// <summary>
    /// The head box is 0.6 deep, so its front lies at 0.3; the face sits at 0.302, just clear of
    /// it, and is turned half round to look along +z.
    /// </summary>
    private static Mesh BuildHead(Color hatColor) => new MeshBuilder()
        .Box(Vector3.Zero, new(0.66f, 0.52f, 0.6f), Palette.Skin, bevel: 0.11f)
        .Box(new(0f, 0.14f, -0.19f), new(0.68f, 0.32f, 0.27f), Palette.Bark, bevel: 0.08f)
        .Box(new(0f, 0.14f, 0.31f), new(0.11f, 0.1f, 0.09f), Color.Lerp(Palette.Skin, Palette.Red, 0.25f))
        .At(new(0f, 0f, 0.302f), new(0f, 180f, 0f), DrawFace)
        .At(new(0f, 0.43f, -0.02f), new(-12f, 0f, 0f), hat => BuildHardHat(hat, hatColor))
        .Build("Head");

    /// <summary>
    /// An arc from 180 to 360 degrees is the lower half of a circle, which makes the smile.
    /// </summary>
    private static void DrawFace(MeshBuilder face) => face
        .Prism(new(0f, 0.115f, 0f), Outline.Arc(0.1f, 180f, 360f, 3), 0.004f, Palette.Crimson)
        .BothSides(side => side.Panel(new(0.14f, 0.21f, 0f), new(0.08f, 0.14f), Palette.Ink));

    /// <summary>
    /// The ridge's radius of 0.43 against the dome's 0.39 lets it stand out by 0.04, and both are
    /// flattened together so that it keeps following the crown.
    /// </summary>
    private static void BuildHardHat(MeshBuilder hat, Color color) => hat
        .Cylinder(new(0f, 0f, 0.04f), 0.45f, 0.05f, color.Darker(0.08f))
        .Scaled(new(1f, 0.88f, 1f), crown => crown
            .Dome(new(0f, 0.04f, 0f), 0.39f, color)
            .At(new(0f, 0.04f, 0f), new(0f, 90f, 0f), ridge =>
                ridge.Prism(Vector3.Zero, Outline.Arc(0.43f, 0f, 180f, 6), 0.12f, color.Lighter(0.3f))))
        .Glowing(lamp => lamp.Rod(new(0f, 0.17f, 0.33f), new(0f, 0.17f, 0.45f), 0.085f, Palette.Lamp, sides: 6));

    /// <summary>
    /// The origin is the shoulder and everything hangs below it, so turning the object swings the
    /// arm from its joint. BuildLeg does the same from the hip.
    /// </summary>
    private static Mesh BuildArm(Color shirt) => new MeshBuilder()
        .Box(new(0f, -0.2f, 0f), new(0.21f, 0.29f, 0.23f), shirt, bevel: 0.06f)
        .Box(new(0f, -0.36f, 0f), new(0.15f, 0.18f, 0.16f), Palette.Skin)
        .Sphere(new(0f, -0.43f, 0f), 0.135f, Palette.Cream, sides: 6)
        .Build("Arm");

    private static Mesh BuildLeg(Color overalls) => new MeshBuilder()
        .Box(new(0f, -0.33f, 0f), new(0.24f, 0.35f, 0.27f), overalls)
        .Box(new(0f, -HipHeight, 0.05f), new(0.27f, 0.18f, 0.4f), Boots, bevel: 0.06f)
        .Build("Leg");
}
