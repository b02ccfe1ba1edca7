/*
 * Puts the developer's aids on one screen that lies above the game's menus and below only the
 * fade. Attach makes the two corner labels and the debug card, and gives the card's lower part to
 * AttachAdsPanel. The components that are added here drive the widgets; this class only builds
 * them and fills in their references.
 */
namespace Haulworks.Content;

/// <summary>The frame-rate counter, the version label and the debug panel. Each removes itself from a release build.</summary>
internal static class DeveloperOverlays
{
    private const float AdsPanelHeight = 250f;
    private const float AdsButtonHeight = 72f;

    public static void Attach(SceneObject parent)
    {
        var screen = Widget.Screen(parent, "Developer", ScreenOrder.Developer);
        screen.Text("", Theme.SmallSize).Aligned(Align.Left).At(Align.BottomLeft, 16f, 10f).Size(200f, 32f).Add<UIFPS>();

        var version = screen.Text("", Theme.SmallSize).Aligned(Align.Right).At(Align.BottomRight, -16f, 10f).Size(200f, 32f);
        version.Add<VersionInfos>(infos => infos._text = version);

        var holder = screen.Box("Debug panel").Fill();
        var panel = holder.Cover().Hidden();
        var card = panel.Card("Debug", 560f, 900f, Theme.Orange);
        // The bottom inset equals the height of the ads box below, so the command list ends where
        // that box begins. Change both through AdsPanelHeight.
        var buttons = card.Body.Box("Commands").Fill(0f, AdsPanelHeight, 0f, 0f).List().Content;
        // Sits on the holder and not on the panel, which starts hidden, so that the component
        // stays active while the panel is not.
        UIGameDebug debug = holder.Add<UIGameDebug>();
        debug._panel = panel;
        debug._debugButtonTemplate = buttons.Button("", Theme.Blue, Theme.BodySize).Height(86f);
        card.Close.OnClick(debug, static own => own.Hide());
        AttachAdsPanel(card.Body.Box("Ads").Bottom(AdsPanelHeight));
    }

    private static void AttachAdsPanel(Widget box)
    {
        var row = box.Box("Buttons").Bottom(AdsButtonHeight).Row(8f);
        box.Add<AdsTest>(ads =>
        {
            // Leaves the button row free: of the box's 250 units the text gets the upper 178.
            ads._statusText = box.Print("Refresh to see the state of the ads", Theme.SmallSize).Fill(0f, AdsButtonHeight, 0f, 0f);
            ads._refreshButton = row.Button("Refresh", Theme.Blue, Theme.SmallSize).Height(AdsButtonHeight).Flexible();
            ads._rewardedVideoButton = row.Button("Video", Theme.Ad, Theme.SmallSize).Height(AdsButtonHeight).Flexible();
            ads._interstitialButton = row.Button("Interstitial", Theme.Ad, Theme.SmallSize).Height(AdsButtonHeight).Flexible();
        });
    }
}
