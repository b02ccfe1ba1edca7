/*
 * Builds the full-screen ad that the interstitial and rewarded plugins share. TryShow loads the
 * page, opens a view in its backdrop colour and fills the view's stage, then returns the view so
 * that the caller can subscribe to its closing.
 */
namespace Haulworks.Plugins;

/// <summary>Lays a page out over the whole window: its description, its creative, its title, and a button to the store.</summary>
public sealed class FullScreenWebView(IOverlaySkin skin, PluginFaults faults)
{
    public const string StoreButtonName = "Play now";

    private const float TextWidth = 660f;
    private const float BeatSeconds = 0.55f;
    private const float BeatScale = 1.06f;

    private static readonly Vector2 CreativeRoom = new(640f, 640f);
    private static readonly Vector2 Border = new(32f, 32f);

    /// <summary>Null when the page cannot be shown.</summary>
    internal FullScreenAdView? TryShow(string hostPath, string contents, bool isRewarded, Action clicked)
    {
        // The order matters: the page is loaded before the view is opened, so a page that cannot
        // be loaded never leaves an empty view behind.
        if (faults.FailsWebViewDisplay || AdPage.Load(hostPath, contents) is not { } page
            || FullScreenAdView.TryOpen(skin, isRewarded, page.Backdrop) is not { } view)
        {
            return null;
        }

        skin.Text(view.Stage, page.Description, 52f).Place(Align.Top, new Vector2(TextWidth, 90f), y: -30f);
        AddCreative(view.Stage, page).Clicked += clicked;
        skin.Text(view.Stage, page.Title, 44f).Place(Align.Bottom, new Vector2(TextWidth, 70f), y: 225f);
        AddStoreButton(view.Stage).Clicked += clicked;
        return view;
    }

    private Button AddCreative(SceneObject stage, AdPage page)
    {
        // A creative of 720 by 1280 is halved to 360 by 640, and its frame is 392 by 672, which
        // leaves 16 on each side. The button sits on the frame, so the border belongs to it too.
        var frame = skin.Panel(stage, Color.White).Place(Align.Center, page.SizeWithin(CreativeRoom) + Border, y: 90f);
        page.AddCreative(frame.SceneObject, CreativeRoom);
        return frame.SceneObject.Add<Button>();
    }

    private Button AddStoreButton(SceneObject stage)
    {
        var size = new Vector2(440f, 124f);
        // The holder beats, and the button inside it follows, reaching about 466 by 131 at the
        // largest scale.
        var holder = stage.AddChild("Beat").UIRect.Place(Align.Center, size, y: -425f);
        holder.Transform.TweenScale(BeatScale, BeatSeconds).Yoyo().Unscaled();

        var button = skin.Button(holder.SceneObject, StoreButtonName).Place(Align.Center, size);
        button.SceneObject.Name = StoreButtonName;
        button.FindInChildren<Label>()?.FontSize = 50f;
        return button;
    }
}
