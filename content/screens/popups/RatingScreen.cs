/*
 * Builds the hidden rating popup and passes its two buttons and the card's close button to
 * UIAppRatingRequestPopup, which is returned.
 */
namespace Haulworks.Content;

/// <summary>Asks for a rating.</summary>
internal static class RatingScreen
{
    private const int StarCount = 5;

    public static UIAppRatingRequestPopup Attach(SceneObject parent)
    {
        var screen = Widget.Screen(parent, "Rating", ScreenOrder.Popup).Hidden();
        var card = screen.Dialog("Having fun?", 620f, 500f);

        var stars = card.Body.Box("Stars").Top(130f).Row(2f);
        // The middle star is the largest: the sizes run 92, 108, 124, 108, 92. An even count would
        // come out lopsided, since the halved count is rounded down.
        for (var i = 0; i < StarCount; i++)
            stars.Icon(Icons.Star, 124f - 16f * Math.Abs(i - StarCount / 2));
        card.Body.Print($"If you enjoy {Application.ProductName}, please take a moment to rate it.").Wrapped()
            .Top(130f, 140f, 20f);

        var buttons = card.Body.Box("Buttons").Bottom(100f).Row(20f);
        return screen.Add<UIAppRatingRequestPopup>(popup =>
        {
            popup._noButton = buttons.Button("Not now", Theme.Blue).Size(250f, 100f);
            popup._yesButton = buttons.Button("Rate").WithIcon(Icons.Heart).Size(290f, 100f);
            popup._closeButton = card.Close;
        });
    }
}
