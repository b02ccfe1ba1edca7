/*
 * Checks that sound, haptic and graphics choices are stored and applied again at the next start,
 * that unusable stored values fall back to defaults, and how render sizes follow from the screen.
 * The effects are read from static state such as Mixer.Main, Haptics and Quality, not from the
 * settings object alone.
 */
namespace Haulworks.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_choices_take_effect_again_after_a_restart()
    {
        using var game = TestGame.Start();
        // Pins the defaults first, so that the values after the restart can come from nothing but
        // the stored choices.
        Assert.Equal((-10f, true, true), (Mixer.Main.GetLevel("Master"), Haptics.Enabled, Quality.Shadows));
        game.Root.Settings.SetSounds(false, save: true);
        game.Root.Settings.SetHaptic(false);
        game.Root.Settings.SetGraphics(Settings.GraphicsTypes.Low);

        game.Restart();

        Assert.Equal((-80f, false, false), (Mixer.Main.GetLevel("Master"), Haptics.Enabled, Quality.Shadows));
        Assert.Equal(1334, Display.Resolution?.Height);
    }

    [Fact]
    public void A_muted_game_is_silent_even_before_its_first_frame()
    {
        using var first = TestGame.Start();
        first.Root.Settings.SetSounds(false, save: true);
        first.World.Dispose();

        // Started directly on the first game's options, with no frame run before the gain is read.
        using var second = HaulworksApp.Start(first.Options, TestGame.Describe());

        Assert.Equal(0f, Mixer.Main.Master.Gain);
    }

    [Fact]
    public void Stored_nonsense_reads_as_the_default()
    {
        using var game = TestGame.Start(TestGame.Describe(), () =>
        {
            Preferences.Set("GraphicType", 7);
            Preferences.Set("CurrentGameplayTime", "soon");
        });

        Assert.Equal(Settings.GraphicsTypes.Medium, game.Root.Settings.UseHdGraphics);
        Assert.Equal(0, Analytics.Instance.GetTotalGameplayTime());
    }

    /// <summary>
    /// The first screen is scaled by 0.75 to 1080 by 2340, and its standard size is two thirds of
    /// that. The second is below the cap and stays as it is, while its standard size comes out
    /// larger, at 750 by 1334.
    /// </summary>
    [Theory]
    [InlineData(1440, 3120, 1080, 2340, 720, 1560)]
    [InlineData(720, 1280, 720, 1280, 750, 1334)]
    public void The_render_sizes_follow_from_the_screen(
        int width, int height, int hdWidth, int hdHeight, int sdWidth, int sdHeight)
    {
        var high = new RenderSize(width, height).Capped();

        Assert.Equal((new RenderSize(hdWidth, hdHeight), new RenderSize(sdWidth, sdHeight)), (high, high.Standard()));
    }
}
