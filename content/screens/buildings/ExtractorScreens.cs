/*
 * Builds the extractor's menu and fills in the references of its UIExtractor. Attach lays out the
 * card from top to bottom, leaves the material and its figures to AttachFigures, and returns the
 * finished component. Texts and pictures that depend on the extractor start empty.
 */
namespace Haulworks.Content;

/// <summary>Gives an extractor its menu and its upgrade marker.</summary>
public static class ExtractorScreens
{
    public static UIExtractor Attach(SceneObject extractor, Collider inspectTrigger, Vector3 markerPosition)
    {
        var ui = extractor.Add<UIExtractor>();
        (ui._playerTrigger, ui._upgradeMarker) = (inspectTrigger, UpgradeMarker.Attach(extractor, markerPosition));

        var screen = Widget.Screen(extractor, "Menu", ScreenOrder.BuildingMenu);
        var card = screen.Sheet("Extractor", 540f);
        card.Close.OnClick(ui, static own => own.ShowMenu(false));
        (ui._menuCanvas, ui._moneyCounter) = (screen.AddSwitch(), screen.MoneyCounter());

        var heading = card.Body.Box("Level").Top(48f, down: -4f);
        ui._levelText = heading.Print("", 38f).Aligned(Align.Left).Fill(4f, 0f, 240f, 0f);
        ui._starTemplate = heading.StarSlots();
        // Offsets are counted from the top of the body: this bar takes 50 to 84, and the well
        // below it 100 to 302. A taller part needs the ones after it moved down.
        ui._levelSlider = card.Body.Groove().Top(34f, down: 50f).Gauge(Theme.Buy);

        AttachFigures(card.Body.Plate(Theme.Well, radius: 24f).Top(202f, down: 100f), ui);

        var (upgrade, cost) = card.Body.UpgradeButton(380f);
        (ui._upgradeButton, ui._costText) = (upgrade.On(Align.Bottom, 0f, 56f), cost);
        return ui;
    }

    private static void AttachFigures(Widget well, UIExtractor ui)
    {
        var portrait = well.Box("Material").Size(190f).At(Align.Left, 8f);
        // The field takes the icon inside the white knob, not the knob, so a new sprite leaves the
        // round background alone.
        ui._itemImage = portrait.Knob(Color.White).Size(132f).At(Align.Top, 0f, -8f).Icon(null, 108f);
        ui._itemNameText = portrait.Print("", 32f).Bottom(44f, up: 4f);

        // The portrait ends at 8 + 190 = 198, so a left inset of 214 keeps 16 units between it and
        // the figures.
        var figures = well.Box("Figures").Fill(214f, 8f, 18f, 8f).Column(2f, Align.Center);
        ui._productionText = AttachFigure(figures, "Production", Icons.Clock);
        ui._sellingText = AttachFigure(figures, "Selling price", Items.Money.Icon);
    }

    private static Label AttachFigure(Widget column, string caption, Sprite? icon)
    {
        column.Print(caption, Theme.SmallSize, Theme.FaintInk).Aligned(Align.Left).Height(34f);
        return column.Stat(icon, 0f, 52f).Caption;
    }
}
