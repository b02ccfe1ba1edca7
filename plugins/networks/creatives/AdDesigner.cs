/*
 * Fills the frames of full-screen ads and banners with texts, pictures and a button from the skin.
 * TryOpenFullScreen and MakeBanner both start with TakeCampaign, whose counter they share, and
 * then place the pieces on the stage that the frame offers. Animate gives a piece its Sway and
 * returns it, so that the caller can set the motion. Clicks go to the action that the caller
 * passed in.
 */
namespace Haulworks.Plugins;

/// <summary>Lays out a network's test ads, taking the campaigns in turn.</summary>
internal sealed class AdDesigner(IOverlaySkin skin, string network)
{
    public const string CallToActionName = "Call to action";

    private const string Thanks = "Only a test, but thanks!";
    private const float MascotHeight = 70f;

    private static readonly Color Glare = Color.White.WithAlpha(0.4f);

    /// <summary>Round the mascot: across, up, and how large.</summary>
    private static readonly Vector3[] Stars =
        [new(-260f, 190f, 84f), new(270f, 150f, 60f), new(-285f, -70f, 52f), new(255f, -150f, 92f), new(-190f, -215f, 44f)];

    private int _made;

    /// <summary>Null while another ad covers the window.</summary>
    public FullScreenAdView? TryOpenFullScreen(bool isRewarded, Action clicked)
    {
        // The frame needs the campaign's backdrop, so the turn is taken before it is known whether
        // the ad can open. A refused attempt therefore skips a campaign.
        var campaign = TakeCampaign();
        if (FullScreenAdView.TryOpen(skin, isRewarded, campaign.Backdrop) is not { } view)
            return null;

        var stage = view.Stage;
        AddMascot(stage, campaign.Mascot);
        Animate(skin.Text(stage, campaign.Brand, 104f).Place(Align.Center, new Vector2(660f, 140f), y: 440f)).Tilt = 2.5f;
        skin.Text(stage, campaign.Slogan, 44f).Place(Align.Center, new Vector2(660f, 70f), y: -250f);
        AddCallToAction(stage, campaign.CallToAction, clicked);
        skin.Text(stage, $"An invented product, served by {network}", 24f).Place(Align.Bottom, new Vector2(660f, 40f), y: 20f);
        return view;
    }

    /// <summary>Hidden at first.</summary>
    public BannerFrame MakeBanner(Action clicked)
    {
        var campaign = TakeCampaign();
        var banner = new BannerFrame(skin, campaign.Backdrop);
        var textSize = new Vector2(440f, 44f);
        Animate(skin.Picture(banner.Stage, campaign.Mascot).Place(Align.Center, new Vector2(92f), x: -255f)).Tilt = 8f;
        skin.Text(banner.Stage, campaign.Brand, 42f).Place(Align.Center, textSize, x: 20f, y: 20f);
        skin.Text(banner.Stage, campaign.Slogan, 26f).Place(Align.Center, textSize, x: 20f, y: -24f);
        Animate(skin.Picture(banner.Stage, AdArt.Star).Place(Align.Center, new Vector2(48f), x: 270f, y: -12f)).Pulse = 0.2f;
        banner.Button.Clicked += clicked;
        // BannerFrame opens visible, and MediationNetwork.ShowBanner acts only on a hidden frame,
        // so it has to be hidden before it is handed out.
        banner.IsVisible = false;
        return banner;
    }

    /// <summary>
    /// Place the piece first: Sway remembers the anchored position when it wakes and writes the
    /// position from it on each frame, so a later Place would be overwritten.
    /// </summary>
    private static Sway Animate(Component piece) => piece.SceneObject.Add<Sway>();

    /// <summary>
    /// The old count is the index, so three campaigns are taken as 0, 1, 2, 0 and so on.
    /// </summary>
    private Campaign TakeCampaign() => Campaign.All[_made++ % Campaign.All.Count];

    private void AddMascot(SceneObject stage, AdArt art)
    {
        var rays = skin.Picture(stage, AdArt.Rays).Place(Align.Center, new Vector2(1100f), y: MascotHeight);
        rays.Color = Glare;
        Animate(rays).Spin = -14f;

        foreach (var (index, star) in Stars.Index())
        {
            // Positions are relative to the mascot, so the first star lies at y = 190 + 70 = 260.
            // The rates differ to keep the stars out of step, from 0.55 swings a second for the
            // first to 0.55 + 0.44 = 0.99 for the fifth.
            var twinkle =
                Animate(skin.Picture(stage, AdArt.Star).Place(Align.Center, new Vector2(star.Z), star.X, star.Y + MascotHeight));
            (twinkle.Rate, twinkle.Pulse, twinkle.Tilt) = (0.55f + 0.11f * index, 0.22f, 14f);
        }

        var mascot = Animate(skin.Picture(stage, art).Place(Align.Center, new Vector2(500f), y: MascotHeight));
        (mascot.Lift, mascot.Tilt) = (18f, 4f);
    }

    private void AddCallToAction(SceneObject stage, string text, Action clicked)
    {
        // Sway writes the holder's scale, rotation and position, and the button stretched inside
        // it follows without its own transform being touched.
        var holder = stage.AddChild("Holder").UIRect.Place(Align.Center, new Vector2(460f, 128f), y: -400f);
        var beat = Animate(holder);
        (beat.Rate, beat.Pulse) = (1f, 0.04f);

        var button = skin.Button(holder.SceneObject, text);
        button.SceneObject.Name = CallToActionName;
        button.UIRect.Stretch();
        // Subscribed ahead of the caller's action, so the thanks are on the button by the time
        // that action runs.
        button.Clicked += () => button.FindInChildren<Label>()?.Text = Thanks;
        button.Clicked += clicked;
    }
}
