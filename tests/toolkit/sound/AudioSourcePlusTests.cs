/*
 * Checks the cooldown of a sound source by its pitch: a play that is accepted sets a new pitch,
 * and one that is dropped leaves the old.
 */
namespace Haulworks.Tests;

public sealed class AudioSourcePlusTests
{
    [Fact]
    public void A_play_within_the_cooldown_is_dropped_unless_that_was_reset()
    {
        using var world = new TestWorld();
        var sound = new SceneObject("Saw").Add<AudioSourcePlus>(plus =>
        {
            plus.AudioClip = new SoundClip(0.1f, samples => Array.Fill(samples, 0.5f));
            plus.Pitch = new Vector2(0.8f, 0.9f);
            plus.PlayOnEnable = true;
        });
        Assert.True(sound.Source.IsPlaying);

        // Playing on enable has started the cooldown, so the pitch of 2 is not taken over.
        sound.PlayRandomized(1f, pitch: 2f);
        Assert.InRange(sound.Source.Pitch, 0.8f, 0.9f);

        sound.ResetCooldown();
        sound.PlayRandomized(1f, pitch: 2f);
        Assert.Equal(2f, sound.Source.Pitch);

        // Outlasts the cooldown; with no pitch given, one is drawn from the range again.
        world.Run(0.2f);
        sound.PlayRandomized();
        Assert.InRange(sound.Source.Pitch, 0.8f, 0.9f);
    }
}
