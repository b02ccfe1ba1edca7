/*
 * Tests routines: how timed waits keep pace, what ends a routine, which clock it follows and where
 * an await resumes. Most tests run Tick, which adds to _ticks after a wait and to _cleanUps when
 * its iterator is disposed, so the two counters show how far the routines came and whether they
 * were ended properly.
 */
namespace Haulworks.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private int _ticks;
    private int _cleanUps;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_loop_of_timed_waits_keeps_its_rate_at_any_frame_rate(int framesPerSecond)
    {
        _world.FrameSeconds = 1f / framesPerSecond;
        _world.Step();
        Routine.Run(Tick(Wait.Seconds(0.025f)));

        // 10.01 s holds 400 waits of 0.025 s, and the extra 0.01 s keeps rounding from costing the
        // last one. At 30 frames a second there are only about 300 frames, so some of them have to
        // tick twice.
        _world.Run(10.01f);

        Assert.Equal(400, _ticks);
    }

    [Fact]
    public void An_own_routine_ends_with_deactivation_and_a_scheduled_one_with_destruction()
    {
        var owner = new SceneObject("owner").Add<Plain>();
        var own = owner.StartRoutine(Tick(Wait.NextFrame));
        var scheduled = Routine.Run(Tick(Wait.NextFrame), owner);

        owner.Enabled = false;
        _world.Step();
        Assert.Equal(2, _ticks);

        owner.SceneObject.SetActive(false);
        _world.Step();
        // Deactivation stopped own, so just the scheduled routine added a tick, from 2 to 3.
        Assert.Equal((3, false, true), (_ticks, own.IsRunning, scheduled.IsRunning));

        owner.SceneObject.DestroyNow();
        _world.Step();
        Assert.Equal((3, 2), (_ticks, _cleanUps));
    }

    [Fact]
    public void Only_real_time_waits_run_while_the_game_stands_still()
    {
        Clock.TimeScale = 0f;
        Routine.Run(Tick(Wait.Seconds(1f)));
        Routine.Run(Tick(Wait.RealSeconds(1f)));
        Routine.Run(Tick(Wait.Seconds(1f)), segment: Segment.RealTime);

        // After 1.5 s the two loops on real time have ticked once, with their next tick due at 2
        // s, while the scaled wait has not moved.
        _world.Run(1.5f);

        Assert.Equal(2, _ticks);
    }

    [Fact]
    public void An_await_resumes_on_the_main_thread_and_a_forgotten_failure_is_logged()
    {
        _world.ExpectError("on the main thread: True");

        Work().Forget();

        // The condition matches either outcome, so a resume on the wrong thread ends the wait as
        // well, but with a message that is not the expected one.
        _world.AwaitBackground(() => _world.HasLogged("main thread"));

        static async Task Work()
        {
            await Wait.Seconds(0.1f);
            await Task.Delay(1);
            throw new InvalidOperationException($"on the main thread: {World.Current.MainThread.IsCurrent}");
        }
    }

    private IEnumerator<Wait> Tick(Wait wait)
    {
        // Disposing an iterator that is suspended at its yield runs the finally block, which is
        // how a stopped routine shows up in _cleanUps.
        try
        {
            while (true)
            {
                yield return wait;
                _ticks++;
            }
        }
        finally
        {
            _cleanUps++;
        }
    }

    private sealed class Plain : Component;
}
