/*
 * Builds the upgrade station's menu and fills the lists of its UIUpgrade: toggles, tab contents
 * and rows. Attach makes the sheet and the counters, then for each tab calls AttachTab and fills
 * the list it returns. Gear and business rows share AttachRow and differ in what is added to it: a
 * notched gauge or a description. The badge for new upgrades goes on the second tab, so the order
 * in which the tabs are attached matters.
 */
using static Haulworks.Game.Upgrade;

namespace Haulworks.Content;

/// <summary>Gives the upgrade station its menu: one tab for the player's gear, and one for the business.</summary>
public static class UpgradeScreens
{
    private const float RowHeight = 124f;

    // A business row says in words what its level does: in two lines of a size to read on a wide window too.
    private const float BusinessRowHeight = 148f;
    private const float DescriptionSize = 29f;
    private const float ButtonWidth = 164f;

    // Where a row's words start and end, between its icon and its button.
    private const float TextLeft = 120f;
    /// <summary>
    /// The button ends 12 units from the row's right edge, so its left side is 176 from that edge
    /// and 190 leaves the words a gap of 14.
    /// </summary>
    private const float TextRight = ButtonWidth + 26f;

    public static UIUpgrade Attach(SceneObject station, Collider doorTrigger)
    {
        var screen = Widget.Screen(station, "Menu", ScreenOrder.Menu);
        UIUpgrade ui = screen.Add<UIUpgrade>(own => own._playerTrigger = doorTrigger);
        var card = screen.Sheet("Upgrades", 584f);
        card.Close.OnClick(ui, static own => own.ShowMenu(false));
        (ui._menuCanvas, ui._moneyCounter, ui._coinCounter) = (screen.AddSwitch(), screen.MoneyCounter(), screen.CoinCounter());

        var tabs = card.Body.Box("Tabs").Top(76f, down: -6f).Row(12f);
        // Gear has to come first: AttachTab opens the first tab it makes, and the badge below
        // finds the business tab at index 1.
        AttachGear(AttachTab(card.Body, tabs, "Gear", ui), ui);
        AttachBusiness(AttachTab(card.Body, tabs, "Business", ui), ui);

        var business = ui._tabToggles[1];
        // Wraps the toggle's own object, so that the badge becomes a child of the tab and moves
        // with it.
        var news = new Widget(business.SceneObject).Knob(Theme.Red).Named("New upgrades").Size(96f, 42f);
        news.On(Align.TopRight, -44f, -6f).Hidden().Text("New!", Theme.SmallSize).Fill(8f, 4f, 8f, 0f);
        // The badge is already hidden here. SeenWithItsTab reads both references in OnEnable, so
        // they must be set before the badge is first activated.
        news.Add<SeenWithItsTab>(own => (own._tab, own._look) = (business, news.Object.Add<FadeGroup>()));
        ui._newUpgradesPopup = news;
        return ui;
    }

    private static Widget AttachTab(Widget body, Widget tabs, string name, UIUpgrade ui)
    {
        // Read before the toggle is added below. With an empty list this tab is switched on and
        // its content shown; a later one starts off, with its content inactive.
        var isFirst = ui._tabToggles.Count == 0;
        // The tab row ends 70 units down (76 high, raised by 6), so a top inset of 82 leaves a gap
        // of 12.
        var list = body.List(8f).Named(name).Fill(0f, -12f, 0f, 82f);
        list.Object.SetActive(isFirst);
        ui._tabToggles.Add(tabs.Tab(name, isOn: isFirst).Height(76f).Flexible());
        // Added in step with _tabToggles, so that one index finds a tab and its content. The whole
        // list is stored here, while rows go into the inner Content that is returned.
        ui._tabContents.Add(list);
        return list.Content;
    }

    private static void AttachGear(Widget list, UIUpgrade ui) => ui._rows.AddRange(
        AttachGearRow(list, UpgradeType.Drill, "Drill", Icons.Pickaxe),
        AttachGearRow(list, UpgradeType.Inventory, "Capacity", Icons.Crate),
        AttachGearRow(list, UpgradeType.Speed, "Speed", Icons.Bolt));

    private static void AttachBusiness(Widget list, UIUpgrade ui)
    {
        // In the order in which the maps bring them, so that what is of use soonest comes first.
        (UpgradeType Type, string Name, string Item)[] offers =
        [
            (UpgradeType.ToolsFactory, "Tools", "Hammer"),
            (UpgradeType.FurnitureFactory, "Furniture", "Chair"),
            (UpgradeType.Iron, "Iron", "IronIngot"),
            (UpgradeType.Wood, "Wood", "WoodPlank"),
            (UpgradeType.HousewaresFactory, "Housewares", "Teapot"),
            (UpgradeType.Glass, "Glass", "Glass"),
            (UpgradeType.HardwareFactory, "Hardware", "LightBulb"),
            (UpgradeType.Copper, "Copper", "CopperWire"),
            (UpgradeType.Oil, "Oil", "OilBarrel"),
            (UpgradeType.RevenueBoost, "Boost", "Money"),
            (UpgradeType.CoinOnRV, "Ad coins", "Coin"),
        ];

        // The third entry is an item's id, used only to borrow that item's icon. An id must be one
        // that Items.Get knows.
        foreach (var (type, name, item) in offers)
            ui._rows.Add(AttachBusinessRow(list, type, name, Items.Get(item).Icon));
        list.Print("New islands bring more upgrades", Theme.SmallSize, Theme.FaintInk).At(Align.Center).Height(56f);
    }

    private static UIUpgradeItem AttachGearRow(Widget list, UpgradeType type, string name, Sprite icon)
    {
        var row = AttachRow(list, type, name, icon);
        // Both anchors lie on the row's lower edge, so the bar runs from 22 to 52 above it and is
        // 30 units high, whatever the row's height.
        var groove = row.Groove().Span(Align.BottomLeft, Align.BottomRight, new Insets(TextLeft, 22f, TextRight, -52f));
        row.Component._levelSlider = groove.Gauge(Theme.Gold);
        // The clipped box cuts off the half of a notch that would stick out at either end of the
        // bar.
        row.Component._separatorTemplate = groove.Box("Notches").Fill(0f, 2f, 0f, 2f).Clipped().Notch().Rect;
        return row;
    }

    private static UIUpgradeItem AttachBusinessRow(Widget list, UpgradeType type, string name, Sprite? icon)
    {
        var row = AttachRow(list, type, name, icon, BusinessRowHeight);
        row.Component._levelText.FontSize = Theme.SmallSize;
        // Between the insets of 10 and 58 a row of 148 leaves 80 units, and two lines need about 2
        // × 29 × 1.05 = 61.
        row.Component._descriptionText = row.Print("", DescriptionSize, Theme.FaintInk).Wrapped().Aligned(Align.Left)
            .Set(label => label.LineHeight = 1.05f).Fill(TextLeft, 10f, TextRight, 58f);
        return row;
    }

    /// <summary>
    /// Makes what both kinds of row have in common and returns the widget rather than only its
    /// component, so that callers can add their own parts before they hand the component on.
    /// </summary>
    private static Widget<UIUpgradeItem> AttachRow(Widget list, UpgradeType type, string name, Sprite? icon, float height = RowHeight)
    {
        var well = list.Plate(Theme.Well, radius: 24f).Named($"{type}").Height(height);
        well.Knob(Color.White).Size(96f).At(Align.Left, 12f).Icon(icon, 74f).At(Align.Center, 0f, 2f);

        // The bottom inset follows the row's height, so the heading stays 46 units high and 14
        // below the top: 124 − 64 − 14 in a gear row, 148 − 88 − 14 in a business row.
        var heading = well.Box("Heading").Fill(TextLeft, height - 60f, TextRight, 14f).Row(8f, Align.Left);
        heading.Print(name, 28f).At(Align.Center).Height(46f).FitWidth();
        Label level = heading.Print("", 30f).Aligned(Align.Right).At(Align.Center).Height(46f).Flexible();

        var buy = well.Button("", textSize: 32f).Size(ButtonWidth, 92f).At(Align.Right, -12f, -4f);
        var dim = buy.Plate(Theme.Well.WithAlpha(0.3f), radius: 22f).Fill();
        // Only the drill is marked as not paid in coins; a new upgrade type counts as a coin
        // upgrade unless this condition is changed.
        return well.Add<UIUpgradeItem>(row =>
        {
            (row._type, row._isCoin, row._levelText) = (type, type != UpgradeType.Drill, level);
            (row._buyButton, row._costText, row._dimOverlay) = (buy, buy.Caption, dim);
            row._grantSound = well.Object.AddAnnouncement(Sounds.Upgrade);
            // Takes the same place and size as the buy button and starts hidden, so the two are
            // meant to be shown in turn.
            row._adButton = well.RewardedButton("Free", ButtonWidth, 92f).At(Align.Right, -12f, -4f).Hidden();
        });
    }
}
