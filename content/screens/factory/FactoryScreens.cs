/*
 * Builds a factory's whole interface and stores its changing pieces in one UIFactory, which starts
 * disabled. Attach makes the floating panels first, then a switched-off screen holding the main
 * menu, the blueprint selection, the tier-up popup and the tutorial. The main menu must come
 * before the other three, because they use the menu object or the blueprint button that it stores
 * in the UIFactory. The selection and the popup each give the main menu back when they are closed.
 */
namespace Haulworks.Content;

/// <summary>Gives a factory its menu and the panels that float over it.</summary>
public static class FactoryScreens
{
    /// <summary>
    /// Both the dialog's first height and the limit to which FittedToCards lets it grow.
    /// </summary>
    private const float TallestSelection = 980f;
    /// <summary>
    /// The list and the height computed by FittedToCards must use the same spacing, or the dialog
    /// would not match its rows.
    /// </summary>
    private const float SelectionSpacing = 12f;

    /// <param name="inputCount">How many different items the factory's blueprints take between them.</param>
    public static UIFactory Attach(SceneObject factory, Collider inspectTrigger, Collider nearTrigger, int inputCount)
    {
        // The factory enables it once it is built.
        var ui = factory.Add<UIFactory>(own => own.Enabled = false);
        (ui._interactionTrigger, ui._worldSpaceTrigger) = (inspectTrigger, nearTrigger);
        FactoryPanels.Attach(factory, ui, inputCount);

        var screen = Widget.Screen(factory, "Menu", ScreenOrder.BuildingMenu);
        ui._menuCanvas = screen.AddSwitch();
        AttachMainMenu(screen.Box("Main menu").Fill(), ui);
        var cardList = AttachSelection(screen.Box("Blueprint selection").Fill().Hidden(), ui);
        AttachNewBlueprintPopup(screen.Box("New blueprint").Fill().Hidden(), ui);
        // Needs the button stored by AttachMainMenu and the list from AttachSelection, whose
        // scrolling it disables while it is shown.
        ui._tutorial = BlueprintTutorial.Attach(screen, ui._changeBlueprintButton.UIRect, cardList);
        return ui;
    }

    private static void AttachMainMenu(Widget menu, UIFactory ui)
    {
        var card = menu.Sheet("", 560f);
        card.Close.OnClick(ui, static own => own.ShowMenu(false));
        (ui._mainMenu, ui._titleText, ui._moneyCounter) = (menu, card.Title, menu.MoneyCounter());

        var heading = card.Body.Box("Tier").Top(48f, down: -4f);
        ui._tierText = heading.Print("", 38f).Aligned(Align.Left).Fill(4f, 0f, 240f, 0f);
        ui._starTemplate = heading.StarSlots();

        var levels = card.Body.Groove().Top(34f, down: 50f);
        // The pale gauge is made first, so the solid one covers it and only the part beyond the
        // current level shows.
        ui._nextLevelSlider = levels.Gauge(Theme.Buy.Lighter(0.55f).WithAlpha(0.55f));
        ui._levelSlider = levels.Gauge(Theme.Buy);
        // Notches mark only the inner borders: four levels would give 0.25, 0.5 and 0.75. The cast
        // avoids integer division, which would make each of them 0.
        for (var level = 1; level < Factory.LevelPerTier; level++)
            levels.Notch((float)level / Factory.LevelPerTier);

        ui._selectedCard = BlueprintCards.AttachCurrent(card.Body.Plate(Theme.Well, radius: 24f).Top(222f, down: 100f));
        AttachButtons(card.Body, ui);
    }

    private static void AttachButtons(Widget body, UIFactory ui)
    {
        var change = body.Button("Blueprints", Theme.Blue, 28f).WithIcon(ScreenPictures.Blueprint).Size(256f, 112f)
            .At(Align.BottomLeft);
        (ui._changeBlueprintButton, ui._changeBlueprintBackground) = (change, change.Object.Get<Image>());
        ui._newBlueprintMarker = change.Badge().Playing(Motions.Breathe).Hidden();

        // It comes to light when the button in front of it is hidden.
        body.Plate(Theme.Gold, radius: 24f).Size(320f, 96f).At(Align.BottomRight, -6f, 10f)
            .Text("Max level", Theme.ButtonTextSize);

        // Made after the gold plate so that it lies in front and hides it.
        var (upgrade, cost) = body.UpgradeButton(332f);
        upgrade.On(Align.BottomRight, -166f, 56f);
        (ui._upgradeButton, ui._upgradeButtonText, ui._costText, ui._upgradeReflection) =
            (upgrade, upgrade.Caption, cost, upgrade.Gleam());
    }

    private static ScrollView AttachSelection(Widget popup, UIFactory ui)
    {
        var card = popup.Dialog("Blueprints", ScreenParts.FullWidth, TallestSelection);
        card.Close.Closes(popup);

        // It takes the main menu's place, so that two close buttons are never in sight.
        popup.Add<UIEventTrigger>(trigger =>
        {
            // Tied to the popup's own state, so the main menu returns however the popup is hidden,
            // not only through its close button.
            trigger._onEnable.Add(ui._mainMenu, static menu => menu.SetActive(false));
            trigger._onDisable.Add(ui._mainMenu, static menu => menu.SetActive(true));
        });

        var list = card.Body.List(SelectionSpacing);
        list.Add<ResetScrollRectOnEnable>();
        // Sizes the card each time it is enabled, from the active cards in the list. Two of them
        // need the frame plus 2 × 232 + 12 = 476.
        card.Add<FittedToCards>(own => (own._list, own._rowHeight, own._spacing, own._frame, own._tallest) =
            (list.Content.Transform, BlueprintCards.ChoiceHeight, SelectionSpacing, CardWidget.BodyFrame, TallestSelection));
        (ui._selectionPopup, ui._cardTemplate) = (popup, BlueprintCards.AttachChoice(list.Content));
        return list;
    }

    private static void AttachNewBlueprintPopup(Widget popup, UIFactory ui)
    {
        // Without a close button, the player leaves through the button below.
        var body = popup.Dialog("Tier up!", 600f, 660f, Theme.Orange, closes: false).Body;
        ui._newBlueprintPopup = popup;
        ui._newBlueprintIcon = body.Showpiece(null, 200f).Sounding(Sounds.Unlock);
        ui._newBlueprintText = body.Print("", 38f).Top(110f, down: 322f);
        // No trigger restores the main menu here, so the button must open it as well as close the
        // popup.
        body.Button("Great!").At(Align.Bottom).Closing().Closes(popup).Opens(ui._mainMenu);
    }
}
