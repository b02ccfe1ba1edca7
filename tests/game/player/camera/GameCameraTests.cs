/*
 * Checks that camera flights and their reset leave the rig with the right view and target.
 * GameCamera gives the orders and TargetCamera holds the resulting pose, which the View helper
 * reads as rounded pitch, yaw, distance and field of view. A flight or reset needs simulated time
 * to play out, so the tests run the game before comparing.
 */
namespace Haulworks.Tests;

public sealed class GameCameraTests
{
    [Fact]
    public void After_two_flights_one_reset_brings_back_the_view_from_before_the_first()
    {
        using var game = TestGame.Start();
        var (camera, rig) = (GameCamera.Instance, TargetCamera.Instance);
        var home = View();

        camera.To(0.5f, new(10f, 0f, 10f), 28f, 300f, 40f, 20f);
        game.Run(0.6f);
        // Only the position and distance are given, so pitch 28, yaw 300 and field of view 20 must
        // carry over from the first flight.
        camera.To(0.5f, new(-10f, 0f, 5f), distance: 35f);
        game.Run(1.5f);
        Assert.Equal((28, 300, 35, 20), View());
        Assert.Equal(-10f, rig.CurrentPosition.X, 0.05f);

        camera.ResetPlayerTracking();
        // Tracking is back on at once, while the view takes time to return.
        Assert.True(camera.IsTrackingPlayer);
        game.Run(2f);

        Assert.Equal(home, View());
        Scenery.AssertNear(game.Player.CameraTrackingTransform.Position, rig.CurrentPosition, 0.05f);
    }

    [Fact]
    public void Flights_that_cut_each_other_short_still_end_on_the_player_with_the_usual_view()
    {
        using var game = TestGame.Start();
        var (camera, home) = (GameCamera.Instance, View());

        // The second flight starts 0.1 s into the return from the first. If it took that passing
        // view for the usual one, the final comparison with home would fail.
        for (var flight = 0; flight < 2; flight++)
        {
            camera.To(1f, new(10f, 0f, 10f), pitch: 28f, distance: 20f, fov: 20f);
            game.Run(0.5f);
            camera.ResetPlayerTracking();
            game.Run(0.1f);
        }

        game.Run(2f);

        Assert.Equal(home, View());
        Assert.Same(game.Player.CameraTrackingTransform, TargetCamera.Instance.TrackedTargetTransform);
    }

    [Fact]
    public void The_camera_looks_down_more_steeply_while_the_player_is_in_a_raised_area()
    {
        using var game = TestGame.Start(TinyMap.With("raisedCamera: [{at: [10, 0], size: [4, 4]}]"));

        Assert.Equal(GameCamera.RaisePitch, PitchAt(10f), 0.01f);
        // Stepping out is checked after stepping in, so the pitch has to come back down.
        Assert.Equal(CameraTemplate.Pitch, PitchAt(0f), 0.01f);

        float PitchAt(float x)
        {
            game.StandAt(new(x, 0f, 0f));
            game.Run(0.6f);
            return TargetCamera.Instance.Pitch;
        }
    }

    private static (float, float, float, float) View()
    {
        var rig = TargetCamera.Instance;
        return (MathF.Round(rig.Pitch), MathF.Round(rig.Yaw), MathF.Round(rig.Distance), MathF.Round(rig.FOV));
    }
}
