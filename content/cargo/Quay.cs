/*
 * Fills the gap between the ship's berth and the track bed with a deck whose depth follows from
 * their distance. AddTo sets up a frame with the water toward +z, so that the parts are drawn
 * alike whichever side of the ship the track is on. What stands still is merged into the deck
 * mesh, while the jib is a model of its own because it slews.
 */
namespace Haulworks.Content;

/// <summary>The concrete between the track and the ship, with its bollards, fenders and crane.</summary>
internal static class Quay
{
    private const float Length = 13f;
    private const float Top = 0.04f;
    private const float Foot = -2.2f;
    /// <summary>
    /// The fenders stick out by 0.28 of this, which leaves 0.12 to the hull.
    /// </summary>
    private const float FenderRoom = 0.4f;
    private const float CraneHeight = 3.2f;

    /// <summary>
    /// Drawn around the top of the tower and reaching toward +z. The crane stands 0.95 behind the
    /// water's edge, so the tip at 3.2 is 2.25 past the edge and 1.85 inside the ship's side.
    /// </summary>
    private static readonly Mesh Jib = new MeshBuilder()
        .Box(new(0f, 0f, -0.15f), new(1.1f, 0.95f, 1.5f), Palette.Yellow, 0.1f)
        .Glowing(lit => lit.Box(new(0f, 0.4f, 0.25f), new(1.14f, 0.36f, 0.74f), Palette.Glass), 0.4f)
        .Box(new(0f, 0.1f, -1.1f), new(0.9f, 0.6f, 0.5f), Palette.Slate)
        .Beam(new(0f, 0.8f, 0.3f), new(0f, 2.5f, 3.2f), 0.28f, Palette.Amber)
        .Beam(new(0f, 0.9f, -0.5f), new(0f, 1.9f, -0.6f), 0.14f, Palette.Amber)
        .Beam(new(0f, 1.9f, -0.6f), new(0f, 2.55f, 3.1f), 0.05f, Palette.Ink)
        .Box(new(0f, 1.2f, 3.1f), new(0.05f, 1.2f, 0.05f), Palette.Ink)
        .Taper(new(0f, 0.9f, 3.1f), new(0.12f, 0.35f, 0.12f), new(0.3f, 0.3f), Palette.Red)
        .Build("Crane jib");

    private static readonly AnimationGraph Slewing = AnimationGraph.Of(AnimationClip.Loop(14f).Swing("Jib", Channel.Yaw, 22f));

    /// <param name="root">Stands in the middle of the ship's berth.</param>
    /// <param name="toTrack">How far along z the middle of the track is.</param>
    public static void AddTo(SceneObject root, float toTrack)
    {
        // The quay's own frame has the water's edge at z = 0 and the land toward -z.
        var edge = ShipModel.HalfBeam + FenderRoom;
        // With the track 8 away, the edge is at 2.8 + 0.4 = 3.2 and the depth is 4.8 less half the
        // bed. The crane's foot reaches 1.6 back from the edge and needs at least that much; the
        // least distance CargoBuilder lets through, 6, gives 2.8 less half the bed.
        var depth = Math.Abs(toTrack) - edge - TrackModels.BedWidth / 2f;
        var side = Math.Sign(toTrack);
        var quay = root.AddChild("Quay", Direction.Forward * edge * side);
        // A track toward +z takes a half turn to bring the land to its side. That flips x as well,
        // hence the side in the crane's x: 5.5 turned and -5.5 unturned both come out at -5.5,
        // toward the bow.
        quay.Transform.LocalRotation = Rotation.Yaw(side > 0 ? 180f : 0f);

        // The crane stands by the bow, where it hides nothing of the stack.
        var crane = new Vector3(side * (Length / 2f - 1f), Top, -0.95f);
        quay.AddModel("Deck", BuildDeck(depth, crane)).IsStatic = true;
        Footing.AddFloor(quay.AddChild("Floor", Direction.Back * depth / 2f), new(Length, depth));
        quay.AddChild("Crane", crane).AddSolid(new Vector3(1.3f, CraneHeight, 1.3f));
        // The name is the one that Slewing moves.
        quay.AddModel("Jib", Jib, crane + Direction.Up * CraneHeight);
        quay.Add<Animator>(animator => animator.Graph = Slewing);
    }

    private static Mesh BuildDeck(float depth, Vector3 crane)
    {
        // These are -6 and 6, so 13 stripes stand one apart and, being 0.5 wide, leave as much
        // yellow between them. Joints and moorings use the same span, shortened.
        var (left, right) = (Direction.Right * (0.5f - Length / 2f), Direction.Right * (Length / 2f - 0.5f));
        return new MeshBuilder()
            .Box(new(0f, Foot, -depth / 2f), new(Length, Top - Foot, depth), Palette.Concrete)
            .Box(new(0f, Top, -0.15f), new(Length, 0.1f, 0.3f), Palette.Yellow)
            .Row(left, right, 13, at => at.Patch(new(0f, Top + 0.11f, -0.15f), Outline.Rectangle(new(0.25f, 0.15f)), Palette.Ink))
            .Row(left * 0.75f, right * 0.75f, 5, joint =>
                joint.Patch(
                    new(0f, Top + 0.01f, -depth / 2f), Outline.Rectangle(new(0.03f, depth / 2f)), Palette.Concrete.Darker(0.15f)))
            .Row(left * 0.6f, right * 0.6f, 3, AddMooring)
            .At(crane, AddCraneTower)
            .At(crane with { X = -crane.X }, AddStores)
            .Build("Quay", grounded: true);
    }

    private static void AddMooring(MeshBuilder model) => model
        .Lathe(new(0f, Top, -0.6f), [new(0.16f, 0f), new(0.13f, 0.28f), new(0.24f, 0.34f), new(0.18f, 0.46f)], Palette.Slate, 6)
        .Rod(new(1f, -0.35f, 0f), new(1f, -0.35f, 0.28f), 0.36f, Palette.Rubber);

    /// <summary>
    /// The parts add up to CraneHeight, 0.3 + 2.7 + 0.2 = 3.2, so the jib sits on top without a
    /// gap.
    /// </summary>
    private static void AddCraneTower(MeshBuilder model) => model
        .Box(Vector3.Zero, new(1.3f, 0.3f, 1.3f), Palette.Slate, 0.08f)
        .Taper(new(0f, 0.3f, 0f), new(0.95f, CraneHeight - 0.5f, 0.95f), new(0.55f, 0.55f), Palette.Orange)
        .Cylinder(new(0f, CraneHeight - 0.2f, 0f), 0.6f, 0.2f, Palette.Slate, 8);

    private static void AddStores(MeshBuilder model) => model
        .Box(new(0.3f, 0f, 0f), new(0.8f, 0.7f, 0.8f), Palette.Wood, 0.05f)
        .At(new(0.3f, 0.7f, 0f), new(0f, 25f, 0f), crate =>
            crate.Box(Vector3.Zero, new(0.55f, 0.5f, 0.55f), Palette.Cardboard, 0.04f))
        .Cylinder(new(-0.55f, 0f, 0.05f), 0.3f, 0.75f, Palette.Teal, 8);
}
