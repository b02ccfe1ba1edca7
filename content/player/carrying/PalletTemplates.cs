/*
 * Builds the pallet templates and their loaded show copies from one table of designs. A
 * PalletType, cast to int, picks the row in Designs and the mesh in Carts. Create turns a row into
 * a working pallet, which Normal returns as it is and Boosted dresses in gold, while AddPreview
 * puts show boxes on the same cart mesh. Deck size, slot positions and capacity all derive from
 * the row, so a changed design stays consistent.
 */
using PalletType = Haulworks.Game.Pallet.PalletType;

namespace Haulworks.Content;

/// <summary>The wheeled pallets that trail behind the player: for 4, 12 and 24 boxes, and the golden one of the boost.</summary>
public static class PalletTemplates
{
    /// <summary>
    /// Both the top of the planks and the floor of the first slot, so that boxes rest on the deck.
    /// </summary>
    private const float DeckHeight = 0.34f;
    private const float DeckMargin = 0.14f;
    private const float WheelRadius = 0.15f;
    private const float TurnSmoothing = 0.12f;

    private static readonly Material Golden =
        new() { Name = "Golden", Color = Palette.Gold, Emission = Palette.Amber.Darker(0.6f) };

    /// <summary>
    /// Row order must follow the numeric values of PalletType. Capacity is the product of the three
    /// counts: 4, 12, 24 and, for the boost, 36.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Across: 2, Along: 2, Layers: 1, Palette.Walnut),
        new(Across: 2, Along: 3, Layers: 2, Palette.Blue),
        new(Across: 3, Along: 4, Layers: 2, Palette.Red),
        new(Across: 3, Along: 4, Layers: 3, Palette.White),
    ];

    /// <summary>
    /// Must stay below Designs: static fields are initialised in the order they are written, and
    /// here ConvertAll would otherwise be handed null.
    /// </summary>
    private static readonly Mesh[] Carts = Array.ConvertAll(Designs, BuildCart);

    /// <summary>Adds a fully loaded pallet for show.</summary>
    public static SceneObject AddPreview(SceneObject parent, PalletType type)
    {
        var design = Designs[(int)type];
        var preview = parent.AddModel($"{type}PalletPreview", Carts[(int)type]);
        // Steps right, up and, with the minus, back from the front left slot. The large design
        // gives 3 x 2 x 4 = 24 boxes.
        var slots = from x in Enumerable.Range(0, design.Across)
                    from y in Enumerable.Range(0, design.Layers)
                    from z in Enumerable.Range(0, design.Along)
                    select design.FirstSlot + Pallet.StackItemSize * new Vector3(x, y, -z);
        foreach (var slot in slots)
            ItemTemplates.AddShowBox(preview, slot, Palette.Cardboard);
        return preview;
    }

    internal static List<Pallet> Normal() => [Create(PalletType.Small), Create(PalletType.Medium), Create(PalletType.Large)];

    internal static Pallet Boosted()
    {
        var pallet = Create(PalletType.ExtraLarge);
        // Create adds a single mesh renderer, the cart's, so the search finds that one.
        var cart = pallet.FindInChildren<MeshRenderer>()!;
        cart.Material = Golden;
        pallet.SceneObject.Add<PalletBoosted>(look =>
        {
            (look._mesh, look._boostedMaterial, look._normalMaterial) = (cart, Golden, Material.Default);
            look._starsFX = Effects.BoostAura(cart.SceneObject.AddChild("Stars")).SceneObject;
        });
        return pallet;
    }

    private static Pallet Create(PalletType type)
    {
        var design = Designs[(int)type];
        var root = Template.Create($"{type}Pallet");
        root.Layer = Layer.CharacterPhysicPassCharacter;
        root.Add<CharacterMotor>();
        root.Add<NavigationAgent>(agent => agent._smoothRotationTime = TurnSmoothing);

        var cart = root.AddModel("Cart", Carts[(int)type]);
        // The load point is a child of the cart, so whatever moves the cart carries the boxes
        // along.
        root.Add<AltitudeModifiable>(lift => lift._target = cart.Transform);
        return root.Add<Pallet>(pallet =>
        {
            pallet._type = type;
            pallet._maxItemOnRow = design.Across;
            pallet._maxItemOnLine = design.Along;
            pallet._maxVerticalCapacity = design.Layers;
            pallet._collectTransform = cart.AddChild("Load", design.FirstSlot).Transform;
        });
    }

    private static Mesh BuildCart(Design design)
    {
        var width = design.Across * Pallet.StackItemSize.X + DeckMargin;
        var length = design.Along * Pallet.StackItemSize.Z + DeckMargin;
        var (side, end) = (width / 2f, length / 2f);
        // Two planks to a row of boxes, each filling 80% of its share of the length so that gaps
        // show. The first and last lie flush with the deck's ends.
        var planks = design.Along * 2;
        var plank = new Vector3(width, 0.06f, length / planks * 0.8f);
        var firstPlank = new Vector3(0f, DeckHeight - plank.Y, end - plank.Z / 2f);
        var hitch = new Vector3(0f, 0.24f, end + 0.3f);

        // The two beams run from the front corners to the hitch and form a V. The wheels' centres
        // sit one radius up, so they touch the ground at height 0, and the yellow patch lies 0.005
        // outside the tyre's face to stay visible.
        return new MeshBuilder()
            .Box(new(0f, 0.14f, 0f), new(width - 0.04f, 0.14f, length - 0.04f), design.Frame)
            .Row(firstPlank, firstPlank with { Z = -firstPlank.Z }, planks, deck => deck.Box(Vector3.Zero, plank, Palette.Pine))
            .Sphere(hitch, 0.08f, Palette.Yellow, sides: 5)
            .BothSides(half => half
                .Beam(new(side * 0.5f, 0.2f, end - 0.05f), hitch, 0.06f, Palette.Slate)
                .BothEnds(corner => corner.At(new(side, WheelRadius, end - 0.22f), new(0f, 0f, -90f), wheel => wheel
                    .Cylinder(Vector3.Zero, WheelRadius, 0.11f, Palette.Rubber, sides: 8)
                    .Patch(new(0f, 0.115f, 0f), Outline.Circle(WheelRadius / 2f, 6), Palette.Yellow))))
            .Build("Cart", grounded: true);
    }

    /// <summary>
    /// FirstSlot centres the load on the cart: 3 across start one box width left of the middle, 2
    /// across half a width, and 4 along start one and a half lengths ahead of it.
    /// </summary>
    private sealed record Design(int Across, int Along, int Layers, Color Frame)
    {
        /// <summary>The front left slot, from which the load grows to the right and to the back.</summary>
        public Vector3 FirstSlot =>
            new((1 - Across) * Pallet.StackItemSize.X / 2f, DeckHeight, (Along - 1) * Pallet.StackItemSize.Z / 2f);
    }
}
