namespace Haulworks.Content;

/// <summary>The hand that taps on what the player should press next.</summary>
internal static class TapHerePointer
{
    private static readonly Vector2 Fingertip = new(0.42f, 0.95f);

    private static readonly AnimationClip Tap = AnimationClip.Loop(0.9f)
        .Keys("Finger", Channel.Y, (0f, -22f), (0.3f, 0f), (0.45f, 0f), (1f, -22f))
        .Keys("Ripple", Channel.Grow, (0f, -0.8f), (0.3f, -0.8f), (1f, 0.3f))
        .Drive<Image>("Ripple", static (ripple, alpha) => ripple.Alpha = alpha, (0f, 0f), (0.28f, 0f), (0.35f, 1f), (1f, 0f));

    public static UITutorialTapHere Attach(SceneObject parent)
    {
        var pointer = Widget.Screen(parent, "Guidance", ScreenOrder.Guidance).Box("Tap here")
            .Lifted(ScreenOrder.Guidance).Hidden();

        // From the side, so that the hand hides neither the words on a button nor the mission row below its own.
        var hand = pointer.TappingHand().On(Align.Center, 96f, 0f).Turned(62f);
        return pointer.Add<UITutorialTapHere>(own => own._hand = hand);
    }

    extension(Widget parent)
    {
        /// <summary>A hand that taps on its own middle, again and again.</summary>
        public Widget TappingHand()
        {
            var hand = parent.Box("Tapping hand").Playing(Tap);
            hand.Picture(Surfaces.Ring).Named("Ripple").Size(84f);
            hand.Box("Finger").Hand(112f);
            return hand;
        }

        /// <summary>A hand whose fingertip is on the parent's middle.</summary>
        public Widget<Image> Hand(float side) => parent.Icon(Icons.Hand, side).Pin(Align.Center, Fingertip).Turned(18f);
    }
}
