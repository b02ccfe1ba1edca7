/*
 * Plays an embedded square ad in an offscreen window and compares what the renderer draws with the
 * texture the ad plays into. Window, texture and display share one size, so the pixels can be
 * compared one to one.
 */
using Haulworks.Desktop;
using Haulworks.Plugins;
using Pryndle;
using Pryndle.CrossPromo;
using SDL;

namespace Haulworks.Tests;

public sealed class EmbeddedSquareRenderingTests
{
    private const int Side = 256;

    [Fact]
    public void The_square_shows_a_moving_video_the_right_way_up_on_the_screen()
    {
        // SDL reads the driver hint when video starts, so it must be set before the window is
        // made.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var window = new GameWindow((Side, Side));
        using var world = new TestPublisher(stack => stack with { Faults = new PluginFaults() });
        var renderer = new FrameRenderer(new GraphicsDevice(window.Gl));
        var ads = Core.GetService<CrossPromoService>()!;
        world.AcceptPrivacyPolicy();
        world.AwaitBackground(ads.IsAdAvailable<EmbeddedSquare>);

        Display.Resize(Side, Side);
        var texture = new Texture(Side, Side);
        var view = Overlay.Open("Screen", order: 0).AddChild("Square").Add<RawImage>(image => image.Texture = texture);
        view.UIRect.Stretch();
        ads.GetAd<EmbeddedSquare>()!.Show(texture, view.SceneObject, _ => { });

        // The times add up: the second picture is taken half a second after the first, and a still
        // video would make them equal.
        Assert.NotEqual(PictureAfter(0.1f), PictureAfter(0.5f));

        byte[] PictureAfter(float seconds)
        {
            var path = Path.Combine(world.DataFolder, "square.png");
            world.Run(seconds);
            renderer.Draw(Side, Side);
            // The screenshot is disposed before its file is read back.
            using (var screenshot = new Screenshot(path))
                screenshot.Save(window.Gl, Side, Side);

            var drawn = ImageFile.Decode(File.ReadAllBytes(path))!.Pixels.ToArray();
            // The mean difference may be at most 2 of 255 a channel, which leaves room for
            // rounding but not for an upside-down picture.
            Assert.InRange(drawn.Zip(texture.Pixels.ToArray(), (first, second) => Math.Abs(first - second)).Average(), 0d, 2d);
            return drawn;
        }
    }
}
