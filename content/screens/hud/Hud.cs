namespace Haulworks.Content;

/// <summary>What is on the screen while the player walks about.</summary>
internal static class Hud
{
    private const float Margin = ScreenParts.Margin;

    /// <summary>Where the pieces down the left side begin, under the counters along the top.</summary>
    public const float ColumnTop = -104f;

    /// <summary>
    /// The HUD is laid out for a wider screen than the menus are. On a wide window both come out at the same size; on an
    /// upright one the HUD keeps the size that it has on a wide window, instead of growing with the width, so that its
    /// pieces down the side leave the world in view.
    /// </summary>
    public static readonly Vector2 Reference = new(960f, 1280f);

    private const float CarriedTop = -560f;
    private const float CarriedWidth = 150f;

    public static void Attach(SceneObject parent, GameUI ui, SceneObject settings, SceneObject minimap)
    {
        var screen = Widget.Screen(parent, "HUD", ScreenOrder.Hud);
        screen.Object.Get<CanvasScaler>().ReferenceResolution = Reference;
        ui._hudCanvas = screen.AddSwitch(isShown: true);
        ui._hudRaycasters = [screen.Object.Get<PointerReceiver>()];

        // The touch area comes first, so that every control lies on top of it.
        ui._playerInput = Joystick.Attach(screen);
        ui._movementTutorial = Joystick.AttachHint(screen);
        ui._items = AttachCounters(screen);
        ui._missionItems = MissionList.Attach(screen);
        ui._interactableButtons = AttachContextualButtons(screen);
        AttachBoostBar(screen);

        InTopRow(screen.IconButton(Icons.Gear).Named("Settings button").At(Align.TopRight, -Margin, -Margin).Opens(settings)
            .Vibrates());
        InTopRow(screen.IconButton(Icons.Map).Named("Minimap button").At(Align.TopRight, -Margin * 2f - Theme.ThumbSize, -Margin)
            .Opens(minimap).Vibrates());
    }

    private static UIItems AttachCounters(Widget screen)
    {
        var bar = screen.Box("Counters").Fill();
        var income = bar.Plate(Theme.Glass).Named("Income").Size(0f, 40f).At(Align.TopLeft, Margin, ColumnTop)
            .Row(2f, padding: new Insets(8f, 0f, 16f, 0f)).FitWidth();
        income.Add<HudFootprint>();
        income.Icon(Icons.Factory, 34f);
        Label revenue = income.Text("0", 26f, Theme.Buy.Lighter(0.45f)).At(Align.Center).Height(40f).FitWidth();
        income.Text("/min", Theme.SmallSize).At(Align.Center).Height(40f).FitWidth();

        // Under the missions rather than across from them, so that the two never take a share of the same line of the screen.
        var carried = bar.Box("Carried").Size(CarriedWidth, 400f).At(Align.TopLeft, Margin, CarriedTop).Column(14f);
        var row = carried.Counter(null, CarriedWidth, 50f).Hidden();
        row.Add<HudFootprint>();
        var (money, coins) = (bar.MoneyCounter(), bar.CoinCounter());
        InTopRow(money);
        InTopRow(coins);
        return bar.Add<UIItems>(items =>
        {
            (items._moneyItem, items._coinsItem) = (money, coins);
            (items._revenuePerMinuteText, items._rowTemplate) = (revenue, row);
        });
    }

    private static UIInteractableButtons AttachContextualButtons(Widget screen)
    {
        var set = screen.Box("Contextual buttons").Size(680f, 112f).On(Align.Bottom, 0f, 330f).Row(Margin);
        set.Add<MenuSized>();
        UIInteractableButtons buttons = set.Add<UIInteractableButtons>();

        var description = set.Plate(Theme.Glass, radius: 26f).Named("Description").Floating().Size(520f, 104f)
            .Pin(Align.Top, Align.Bottom, 0f, 28f).Hidden();
        description.Add<HudFootprint>();
        (buttons._descriptionBox, buttons._descriptionText) =
            (description, description.Text("").Wrapped().Fill(18f, 8f, 18f, 8f));

        var normal = set.Button("", Theme.Blue, 40f).Size(320f, 112f).Hidden();
        normal.Add<HudFootprint>();
        (buttons._normalButton, buttons._normalText, buttons._reflection) = (normal, normal.Caption, normal.Gleam());
        buttons._upgradeMarker = normal.Icon(Icons.Up, 68f).On(Align.TopRight, -12f, -10f).Playing(Motions.Bob);

        var ad = set.RewardedButton("", 320f, 112f).Hidden();
        ad.Add<HudFootprint>();
        (buttons._adButton, buttons._adText) = (ad, ad.Caption);
        return buttons;
    }

    private static void AttachBoostBar(Widget screen)
    {
        // In the row of counters, between the coins and the buttons, where it hides nothing of the world.
        var holder = screen.Box("Income boost").Size(212f, 44f)
            .At(Align.TopLeft, Counters.Left + Counters.MoneyWidth + Counters.CoinWidth + 56f, -38f).Lifted(ScreenOrder.HudMotion);
        holder.Add<FadeGroup>(group => group.Alpha = 0f);
        InTopRow(holder);

        var bar = holder.Bar(Theme.Gold, 128f, 36f).At(Align.Right);
        var notches = bar.Box("Notches").Bottom(8f, up: 3f);
        var value = holder.Knob(Theme.Orange).Size(92f, 46f).At(Align.Left, -6f).Text("", Theme.SmallSize).Fill(8f, 4f, 8f, 0f);

        holder.Add<UIBoostRevenueProgressBar>(boost =>
        {
            (boost._bar, boost._timeText, boost._valueText) = (bar.Level, bar.Caption, value);
            boost._separatorTemplate = notches.Notch().Hidden().Rect;
        });
    }

    /// <summary>Makes the piece one of the row along the top, which the floating labels keep out of from edge to edge.</summary>
    private static void InTopRow(SceneObject piece) => piece.Add<HudFootprint>(own => own._isInTopRow = true);
}
