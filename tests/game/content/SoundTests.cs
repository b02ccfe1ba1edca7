/*
 * Checks which events make a sound by mixing the game's output and looking at its loudest sample.
 * StartListening begins a game and opens the shared output, IsHeard performs an action, and Peak
 * then plays two seconds on. That time also lets one sound die away before the next check, so the
 * order of checks matters.
 */
namespace Haulworks.Tests;

public sealed class SoundTests
{
    private const float FrameSeconds = 1f / 60f;

    private readonly SoundOutput _output = new();

    [Fact]
    public void A_quiet_game_sounds_for_a_pick_up_a_full_load_money_and_a_ride()
    {
        using var game = StartListening();
        Assert.Equal(0f, Peak(game));

        Assert.True(IsHeard(game, () => game.Give("IronIngot", 60)));
        // The call is made for its sound alone: with the load full, asking for room is what
        // sounds, and the result is dropped.
        Assert.True(IsHeard(game, () => game.Player.CanAddItem(Items.Get("IronIngot"))));
        Assert.True(IsHeard(game, () => game.Map.AddMoney(100, game.Player.Transform, true)));

        // The upgrade by itself must stay silent, so that the sound after the next step comes from
        // moving.
        game.Player.SetUpgradeLevel(Upgrade.UpgradeType.Speed, 1);
        Assert.Equal(0f, Peak(game));
        game.Steering.MoveDirection = Vector2.UnitY;
        Assert.NotEqual(0f, Peak(game));
    }

    [Fact]
    public void A_grey_button_answers_a_tap_with_a_sound_and_nothing_else()
    {
        using var game = StartListening();
        var wasPressed = false;
        game.UI.InteractableButtons.ShowNormal("Buy", () => wasPressed = true, false);
        var button = game.UI.InteractableButtons._normalButton;
        button.Interactable = false;
        game.Step();

        Assert.True(IsHeard(game, () => game.TryTap(button)));
        Assert.False(wasPressed);
    }

    [Fact]
    public void The_sound_switch_silences_everything_and_is_heard_when_it_ends_the_silence()
    {
        using var game = StartListening();
        var settings = game.UI.FindInChildren<UISettings>(includeInactive: true)!;
        // A running loop makes the test cover sounds already playing, not just new ones.
        game.Player.SceneObject.AddChild("Hum").AddSoundLoop(Sounds.FactoryLoop);
        settings.SceneObject.SetActive(true);
        game.Run(0.5f);

        game.Tap(settings._audioToggle);
        // The result is dropped; the call only lets the tap's own sound run out before silence is
        // expected.
        Peak(game);
        Assert.False(IsHeard(game, () => game.Give("IronIngot", 1)));

        // With the hum off, what is heard next can only come from the switch.
        game.Player.Transform.FindChild("Hum")!.SceneObject.SetActive(false);
        Assert.True(IsHeard(game, () => game.Tap(settings._audioToggle)));
    }

    private TestGame StartListening()
    {
        var game = TestGame.Start();
        game.Run(1f);
        // Listening starts after a second of play, so each test begins with the game already
        // running.
        _output.Listen();
        return game;
    }

    private bool IsHeard(TestGame game, Action action)
    {
        action();
        return Peak(game) > 0f;
    }

    /// <summary>Plays on for longer than any sound lasts, and returns the loudest sample.</summary>
    private float Peak(TestGame game)
    {
        // The cast comes before the multiplication, so the buffer holds a whole number of samples
        // for each channel.
        var samples = new float[(int)(FrameSeconds * SoundClip.SampleRate) * SoundOutput.Channels];
        var peak = 0f;
        for (var seconds = 0f; seconds < 2f; seconds += FrameSeconds)
        {
            game.Step();
            _output.Mix(samples);
            // Absolute values are compared, since a wave's strongest swing may be negative.
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
        }

        return peak;
    }
}
