namespace Haulworks.Content;

/// <summary>The templates of the texts that rise and fade: over the avatar, and from the money counter.</summary>
internal static class FloatingTexts
{
    private const string Piece = "Text";

    public static UITextPopup InWorld()
    {
        var canvas = new Widget(Template.Create("World text")).Size(400f, 80f).Scaled(0.018f).Facing()
            .Add<Canvas>(own => own.Mode = CanvasMode.World);

        // On a slip of paper, since the ground under the avatar may be of any colour, dirt as dark as the words' edge.
        var slip = StayInSight.KeptInSight(canvas).Plate(Theme.Ink, radius: 40f).Named(Piece).Height(92f)
            .At(Align.Center, 0f, 60f).Row(padding: new Insets(28f, 0f, 28f, 0f)).FitWidth();
        slip.Plate(Theme.Paper, radius: 35f).Floating().Fill(5f);
        return Finish(canvas, slip.Text("", 56f).Height(84f).FitWidth(), $"{StayInSight.Content}/{Piece}", rise: 90f);
    }

    public static UITextPopup Revenue()
    {
        var canvas = new Widget(Template.Create("Revenue text"))
            .Add<Canvas>(own => (own.HasOwnSorting, own.SortingOrder) = (true, ScreenOrder.HudMotion));
        var label = canvas.Text("", 32f, Theme.Buy.Lighter(0.3f)).At(Align.Center, 70f, -76f).Size(220f, 44f);
        return Finish(canvas, label, Piece, rise: 36f);
    }

    /// <param name="piece">The path to what rises, from the canvas.</param>
    private static UITextPopup Finish(Widget<Canvas> canvas, Label label, string piece, float rise)
    {
        var soft = Showing(1f).Keys(piece, Channel.Y, (0f, 0f), (1f, rise));
        var damage = Showing(0.8f).Keys(piece, Channel.Y, (0f, 0f), (0.3f, rise), (1f, rise))
            .Keys(piece, Channel.Grow, (0f, 0.8f), (0.2f, 0f), (1f, 0f));
        var block = Showing(0.7f).Swing(piece, Channel.X, 8f, cycles: 4);
        var states = new AnimationLayer().State("Idle")
            .State("Soft", soft, speedBy: "Speed").State("Damage", damage, speedBy: "Speed")
            .State("Block", block, speedBy: "Speed");

        canvas.Add<FadeGroup>(group => group.Alpha = 0f);
        Animator animator = canvas.Add<Animator>(own => (own.Graph, own.Enabled) = (new AnimationGraph(states), false));
        return canvas.Add<UITextPopup>(popup => (popup._label, popup._canvas, popup._animator) = (label, canvas, animator));
    }

    private static AnimationClip Showing(float seconds) => AnimationClip.Once(seconds)
        .Drive<FadeGroup>("", static (group, alpha) => group.Alpha = alpha, (0f, 0f), (0.1f, 1f), (0.65f, 1f), (1f, 0f))
        .Event<UITextPopup>(1f, static popup => popup.Unspawn());
}
