/*
 * Builds the market's floating board around a single line, which UIMarket receives as its template
 * together with the trigger. The panel lies in a StayInSight holder, so it is the panel that
 * shifts to stay visible while the canvas keeps its place.
 */
namespace Haulworks.Content;

/// <summary>The price board that floats over the market.</summary>
public static class MarketBoard
{
    private const float Width = 260f;

    /// <param name="position">Of the board's lower edge; it grows upward.</param>
    public static UIMarket Attach(SceneObject market, Collider nearTrigger, Vector3 position)
    {
        // The width comes to 260 × 0.0135 = 3.51 units of the scene. The height is zero because
        // the panel finds its own with FitHeight.
        var canvas = Widget.InWorld(market, "Price board", Width, 0f, worldPerUnit: 0.0135f).Facing();
        canvas.Transform.LocalPosition = position;
        canvas.Add<FadeGroup>();

        var board = StayInSight.KeptInSight(canvas).Panel().Size(Width, 0f).At(Align.Bottom)
            .Column(2f, padding: new Insets(16f, 20f, 16f, 10f)).FitHeight();
        board.Print("Prices", 34f).At(Align.Center).Height(44f);

        var line = board.Box("Line").Height(60f);
        Image icon = line.Icon(null, 60f).At(Align.Left);
        // The insets leave 2 units beside the 60-wide icon and the 46-wide money sign.
        Label price = line.Print("", 38f).Fill(62f, 0f, 48f, 0f);
        line.Icon(Items.Money.Icon, 46f).At(Align.Right);

        UIMarketItem template = line.Add<UIMarketItem>(item => (item._icon, item._priceText) = (icon, price));
        return canvas.Add<UIMarket>(own => (own._lineTemplate, own._trigger) = (template, nearTrigger));
    }
}
