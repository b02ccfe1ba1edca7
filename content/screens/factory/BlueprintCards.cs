/*
 * Builds the widgets of a recipe card and hands those that change to a UIFactoryBlueprint, leaving
 * texts and item pictures empty. AttachCurrent fills a well with the recipe in use, while
 * AttachChoice makes a selectable card with an unlocked and a locked face. Both get their inputs
 * from AttachInputs and their revenue and time from AttachFigures. InputSlot and ProductDial also
 * serve the panels that float over a factory.
 */
namespace Haulworks.Content;

/// <summary>The cards that show a recipe: the large one of the factory's menu, and the ones to choose from.</summary>
internal static class BlueprintCards
{
    /// <summary>
    /// FittedToCards multiplies this by the number of cards to size the dialog, so a card must
    /// really be this tall.
    /// </summary>
    public const float ChoiceHeight = 232f;

    public static UIFactoryBlueprint AttachCurrent(Widget well)
    {
        UIFactoryBlueprint card = well.Add<UIFactoryBlueprint>();
        var recipe = well.Box("Recipe").Top(140f, down: 8f).Row(16f);
        // The row lays its children out in the order they are made, so the inputs and their arrow
        // must come before the product.
        card._inputItems = AttachInputs(recipe, 104f, showsSupply: true);
        (card._outputIcon, card._outputProgress) = recipe.ProductDial(132f);
        AttachFigures(well, card);
        return card;
    }

    public static UIFactoryBlueprint AttachChoice(Widget list)
    {
        var holder = list.Box("Blueprint").Height(ChoiceHeight);
        UIFactoryBlueprint card = holder.Add<UIFactoryBlueprint>(own => own._isInBlueprintSelection = true);

        var unlocked = holder.Plate(Theme.Well, radius: 24f).Named("Unlocked").Fill();
        card._unlockedPart = unlocked;
        card._nameText = unlocked.Print("", 34f).Aligned(Align.Left).Top(48f, down: 6f, sides: 20f);

        // Centred 10 above the middle of a card 232 tall, the recipe spans 74 to 178 from the
        // bottom: it touches the name above and clears the figures, which end at 62.
        var recipe = unlocked.Box("Recipe").Size(404f, 104f).At(Align.Left, 14f, 10f).Row(5f, Align.Left);
        card._inputItems = AttachInputs(recipe, 78f, showsSupply: false);
        card._outputIcon = recipe.Knob(Color.White).Size(92f).Icon(null, 76f);
        AttachFigures(unlocked, card);

        var select = unlocked.Button("Select", textSize: Theme.BodySize).Size(170f, 88f).On(Align.Right, -101f, 12f);
        (card._selectButton, card._selectText) = (select, select.Caption);

        // Both faces fill the same holder, and this one is made later, so it covers the other
        // while both are active.
        var locked = holder.Plate(Theme.Unavailable.Lighter(0.35f), radius: 24f).Named("Locked").Fill();
        locked.Icon(Icons.Lock, 96f).At(Align.Center, 0f, 30f);
        (card._lockedPart, card._lockedText) = (locked, locked.Text("", 34f).Bottom(48f, up: 30f));
        return card;
    }

    extension(Widget parent)
    {
        /// <summary>The product, in a ring that fills while one is made.</summary>
        public (Image Icon, Image Progress) ProductDial(float side)
        {
            var dial = parent.Plate(Theme.Ink).Named("Product").Size(side);
            dial.Plate(Theme.Track).Fill(3f);
            Image progress = dial.Picture(Surfaces.Round, Theme.Buy).Fill(3f).Clockwise();
            // The white disc leaves the progress visible only as a ring: at a side of 132 it is
            // inset by about 15, against 3 for the progress.
            dial.Plate(Color.White).Fill(side * 0.115f);
            return (dial.Icon(null, side * 0.72f), progress);
        }

        /// <summary>An input in a ring of its colour, with its count and the sign of its supply.</summary>
        public UIFactoryInputItem InputSlot(float side, bool showsStock)
        {
            var disc = parent.Plate(Theme.Ink).Named("Input").Size(side);
            UIFactoryInputItem slot = disc.Add<UIFactoryInputItem>();
            disc.Plate(Color.White).Fill(3f);
            // Without stock the slot's _fill stays unset, and the count is shown instead; with
            // stock the count exists but is hidden.
            if (showsStock)
                slot._fill = disc.Picture(Surfaces.Round).Fill(5f)
                    .Set(fill => (fill.Mode, fill.FillDirection) = (ImageMode.Filled, FillDirection.Up));

            slot._border = disc.Picture(Surfaces.Ring).Fill(3f);
            slot._itemIcon = disc.Icon(null, side * 0.72f);
            slot._rateIcon = disc.Icon(RateIcons.Equal, side * 0.42f).On(Align.TopRight, -side * 0.12f, -side * 0.12f);

            // The floor of 26 keeps small slots legible: a side of 78 would give 23.4, while 104
            // gives 31.2.
            var count = disc.Text("", Math.Max(side * 0.3f, 26f)).Bottom(34f, up: -8f);
            slot._countText = showsStock ? count.Hidden() : count;
            return slot;
        }
    }

    private static Widget<Image> Clockwise(this Widget<Image> picture) =>
        picture.Set(
            image => (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, FillDirection.Clockwise, 0f));

    private static UIFactoryInputItem[] AttachInputs(Widget recipe, float side, bool showsSupply)
    {
        // There is a slot for the largest recipe, whatever this one takes.
        var slots = new UIFactoryInputItem[Factory.MaxInputs];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = recipe.InputSlot(side, showsStock: false);
            slots[i]._rateIcon.SceneObject.SetActive(showsSupply);
        }

        recipe.Icon(Icons.ArrowRight, side * 0.5f);
        return slots;
    }

    private static void AttachFigures(Widget well, UIFactoryBlueprint card)
    {
        var figures = well.Box("Figures").Bottom(48f, up: 14f, sides: 16f).Row(16f);
        card._revenueText = figures.Stat(Items.Money.Icon, 0f).Flexible().Caption;
        card._waitText = figures.Stat(Icons.Clock, 0f).Flexible().Caption;
    }
}
