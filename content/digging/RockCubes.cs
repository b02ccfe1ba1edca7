/*
 * Builds the template cube for an area of rock: one whole block, and a stack of rubble pieces that
 * starts out hidden. AddTo makes both under a single cube, hands them to its DigAreaCubePart and
 * switches the cube off, since it serves only as the area's template. AddPiece works out a piece's
 * place, turn and shade from its index alone.
 */
namespace Haulworks.Content;

/// <summary>The look of a cube dig area: a block of rock, and the rubble that it is stacked from once it has cracked.</summary>
internal static class RockCubes
{
    private const int PiecesPerSide = 3;
    private const int PiecesPerLayer = PiecesPerSide * PiecesPerSide;
    /// <summary>
    /// Whole division: the part count should be a multiple of 9, or the leftover pieces form a
    /// further layer above the cube's height.
    /// </summary>
    private const int Layers = DigAreaCubePart.PartCount / PiecesPerLayer;
    private const float PieceSide = DigAreaCubePart.Size / PiecesPerSide;
    private const float PieceHeight = DigAreaCubePart.Size / Layers;

    /// <summary>Layers are shifted against one another, so that the drill reaches them one at a time.</summary>
    private const float Stagger = 0.05f;

    /// <summary>
    /// Modelled in white and greys, so that the tint set in AddTo supplies the deposit's colour.
    /// </summary>
    private static readonly Mesh Block = new MeshBuilder()
        .Box(Vector3.Zero, new(0.98f, 0.45f, 0.98f), Color.White.Darker(0.2f))
        .Box(new(0f, 0.45f, 0f), new(0.98f, 0.45f, 0.98f), Color.White.Darker(0.1f))
        .Taper(new(0f, 0.9f, 0f), new(0.98f, 0.1f, 0.98f), new(0.8f), Color.White)
        .Build("Rock cube", grounded: true);

    private static readonly Mesh Piece = new MeshBuilder()
        .Taper(Vector3.Zero, new(PieceSide, PieceHeight, PieceSide), new(PieceSide * 0.85f), Color.White)
        .Build("Rubble", grounded: true);

    public static DigAreaCube AddTo(SceneObject root, Deposit look)
    {
        var cube = root.AddChild("Cube");
        var whole = cube.AddModel("Whole", Block);
        whole.IsStatic = true;
        whole.Get<MeshRenderer>().Tint = look.Ground.Lighter(0.08f);
        whole.Add<UnevenTint>();

        var template = cube.Add<DigAreaCubePart>(part =>
        {
            part._full = whole;
            part._parts = [.. Enumerable.Range(0, DigAreaCubePart.PartCount).Select(index => AddPiece(cube, index, look))];
        });
        cube.SetActive(false);
        return root.Add<DigAreaCube>(area => (area._cubeTemplate, area._digingClip) = (template, Sounds.DigRock));
    }

    private static SceneObject AddPiece(SceneObject cube, int index, Deposit look)
    {
        // Pieces fill a row, then a layer, from the bottom up. Index 14 is layer 1, place 5, so
        // row 1 and column 2: the middle row, on the +x side.
        var (layer, place) = Math.DivRem(index, PiecesPerLayer);
        var (row, column) = Math.DivRem(place, PiecesPerSide);
        // Each layer shifts along a diagonal a quarter turn on from the one below: 45 degrees,
        // then 135, then 225.
        var shift = Rotation.Yaw(45f + 90f * layer).Rotate(Direction.Forward) * Stagger;
        var at = new Vector3((column - 1) * PieceSide, layer * PieceHeight, (row - 1) * PieceSide) + shift;
        // Hashed from the index, so a piece gets the same turn and shade each time.
        var chance = Noise.Hash(index, 0);

        var piece = cube.AddModel("Piece", Piece, at, yaw: 24f * (chance - 0.5f));
        // Lower layers are darker by 0.05 a step, and the top layer only by its chance share.
        piece.Get<MeshRenderer>().Tint = look.Ground.Darker(0.05f * (Layers - 1 - layer) + 0.08f * chance);
        piece.SetActive(false);
        return piece;
    }
}
