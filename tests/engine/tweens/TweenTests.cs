/*
 * Tests tweens, sequences and curves against values worked out by hand. A frame lasts 0.125 s,
 * which a float holds exactly, so running the world for a quarter or half second lands on exact
 * points in time and many results can be compared without a tolerance. Watch ties a tween's start,
 * completion and end to the shared _calls list, which shows the order of the callbacks and whether
 * one came twice.
 */
namespace Haulworks.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new() { FrameSeconds = 0.125f };
    private readonly Transform _crate = new SceneObject("Crate").Transform;
    private readonly List<string> _calls = [];

    public TweenTests() => _world.Step();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_eases_out()
    {
        Watch(_crate.TweenMoveY(18f, 1f).Delayed(0.5f));
        _world.Run(0.25f);
        Assert.Empty(_calls);

        // The start value is read when the delay ends, so the tween runs from 10 to 18. Half-way
        // the default ease is at 1 - 0.5 * 0.5 = 0.75, giving 10 + 8 * 0.75 = 16, and X keeps its
        // 1.
        _crate.Position = new Vector3(1f, 10f, 0f);
        _world.Run(0.75f);
        Assert.Equal(new Vector3(1f, 16f, 0f), _crate.Position);

        _world.Run(0.5f);
        Assert.Equal(18f, _crate.Position.Y);
        Assert.Equal(["started", "completed", "killed"], _calls);
    }

    [Fact]
    public void A_counter_can_be_retargeted_and_ends_exactly_on_its_value()
    {
        var shown = 1e20;
        var count = Tween.To(() => shown, value => shown = value, 0d, 1f).Eased(Ease.Linear);
        _world.Run(0.5f);

        count.Retarget(0.1);
        _world.Run(0.5f);
        // Retargeting begins a full second afresh from 0.5e20, so half of that second leaves
        // 0.25e20.
        Assert.Equal(0.25e20, shown, tolerance: 1e6);

        _world.Run(0.5f);
        // Adding the difference to a start of 0.5e20 would lose the 0.1 in rounding, so the last
        // step has to set the target itself.
        Assert.Equal(0.1, shown);
    }

    [Fact]
    public void A_tween_runs_on_an_inactive_target_and_ends_quietly_on_a_destroyed_one()
    {
        _crate.SceneObject.SetActive(false);
        var move = Watch(_crate.TweenMoveY(1f, 1f));
        var waiter = Routine.After(Wait.For(move), () => _calls.Add("waited"));
        _world.Run(0.5f);
        Assert.Equal(0.75f, _crate.Position.Y);

        _crate.DestroyNow();
        _world.Run(1f);
        // Destruction kills without completing, and a wait for a killed tween counts as over.
        Assert.Equal(["started", "killed", "waited"], _calls);
        Assert.False(waiter.IsRunning);
    }

    [Fact]
    public void Killing_by_target_spares_the_others_and_killing_can_complete()
    {
        var other = new SceneObject("Other").Transform;
        _crate.TweenLocalMoveZ(1f, 1f);
        _crate.TweenScale(2f, 1f);
        var spared = Watch(other.TweenLocalMoveZ(5f, 1f).Delayed(3f));

        Assert.Equal(2, Tween.KillAll(_crate));
        spared.Kill(complete: true);
        // The first kill jumps to the end value in spite of the delay and makes the missing calls;
        // the second finds the tween gone and adds nothing.
        spared.Kill(complete: true);
        _world.Run(1f);

        Assert.Equal((0f, 5f), (_crate.Position.Z, other.Position.Z));
        Assert.Equal(["started", "completed", "killed"], _calls);
        Assert.Equal(0, Tween.KillAll());
    }

    [Fact]
    public void A_sequence_runs_its_parts_on_one_timeline_even_while_the_game_stands_still()
    {
        Clock.TimeScale = 0f;
        // Unscaled is asked of the sequence alone and has to carry its parts along while the time
        // scale is 0.
        Watch(new Sequence()
            .Insert(0f, _crate.TweenLocalMoveZ(4f, 0.5f).WhenCompleted(() => _calls.Add("part")))
            .Insert(0.5f, _crate.TweenMoveY(4f, 1f).Eased(Ease.Linear))
            .Unscaled());

        _world.Run(1f);
        // At 1 s the first part has been done since 0.5 s and the second is half-way, so Z is 4
        // and Y is 2.
        Assert.Equal(new Vector3(0f, 2f, 4f), _crate.Position);

        _world.Run(0.5f);
        Assert.Equal(["started", "part", "completed", "killed"], _calls);
    }

    [Fact]
    public void Loops_keep_their_ends_however_long_they_run()
    {
        new Sequence().Insert(0f, _crate.TweenLocalMoveZ(1f, 0.5f).Eased(Ease.Linear)).Yoyo();
        _crate.TweenMoveY(3f, 1f).Eased(Ease.InOutFlash).Looping();

        _world.Run(100.5f);
        // A yoyo round trip takes 1 s, so 100.5 s ends at the far side. InOutFlash rises and
        // returns within its one second, so it is at its top as well.
        Assert.Equal(new Vector3(0f, 3f, 1f), _crate.Position);
        _world.Run(0.25f);
        Assert.Equal(new Vector3(0f, 1.5f, 0.5f), _crate.Position);
        _world.Run(0.25f);
        Assert.Equal(Vector3.Zero, _crate.Position);
    }

    [Fact]
    public void Punches_that_overlap_or_are_killed_leave_the_scale_as_it_was()
    {
        _crate.LocalScale = new Vector3(2f);
        _crate.TweenPunchScale(0.2f, 0.25f);
        _world.Step();
        Assert.Equal(2.2f, _crate.LocalScale.X, 0.001f);

        // Begins while the first punch is at its peak; had it taken 2.2 as its base, the scale
        // would not return to 2.
        _crate.TweenPunchScale(0.2f, 0.25f);
        _world.Run(1f);
        Assert.Equal(new Vector3(2f), _crate.LocalScale);

        _crate.TweenPunchScale(0.2f, 0.25f);
        _world.Step();
        Tween.KillAll(_crate);
        // Killed at its peak, a punch takes back what it added.
        Assert.Equal(new Vector3(2f), _crate.LocalScale);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        _world.ExpectError("broken step");
        var broken = Tween.Progress(_ => throw new InvalidOperationException("broken step"), 1f);
        _crate.TweenLocalMoveZ(1f, 0.5f);

        _world.Run(0.5f);

        // The exception ends the tween; left active, it would throw again in the frames that
        // follow.
        Assert.False(broken.IsActive);
        Assert.Equal(1f, _crate.Position.Z);
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_without_overshooting_and_can_loop()
    {
        // A steep rise of 0.9 followed by a gentle 0.1 is where a smooth curve tends to overshoot.
        var curve = Curve.Smooth((0f, 0f), (0.2f, 0.9f), (1f, 1f), (2f, 0f));

        // Times outside the keys take the value of the nearest one, so -1 and 2.2 both give 0.
        Assert.Equal([0f, 0.9f, 1f, 0f], new[] { -1f, 0.2f, 1f, 2.2f }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0f, 1f));
        // Looping wraps at the length of 2, so 2.2 reads as 0.2.
        Assert.Equal(0.9f, curve.Looped().Evaluate(2.2f), 0.001f);
    }

    private Tween Watch(Tween tween) => tween
        .WhenStarted(() => _calls.Add("started"))
        .WhenCompleted(() => _calls.Add("completed"))
        .WhenKilled(() => _calls.Add("killed"));
}
