/*
 * Checks the animator by stepping a test world in frames of 0.125 s and reading the pieces it
 * moves or the notes it leaves. The constructor builds a worker with a leg, and an arm below its
 * body; Animate then gives it a graph made of layers of states. Clip events, driven values and
 * state behaviours write into the Notes component on the worker, where the tests look for them.
 */
namespace Haulworks.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _world = new() { FrameSeconds = 0.125f };
    private readonly SceneObject _worker = new("Worker");
    private readonly Transform _arm;
    private readonly Transform _leg;
    private readonly Notes _notes;

    public AnimatorTests()
    {
        _world.Step();
        _leg = _worker.AddChild("Leg").Transform;
        _arm = _worker.AddChild("Body").AddChild("Arm").Transform;
        // A rest position other than zero shows whether a clip adds to the rest pose or replaces
        // it.
        _arm.LocalPosition = new Vector3(0f, 10f, 0f);
        _notes = _worker.Add<Notes>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_flag_fades_between_states_whose_poses_count_from_the_rest_pose()
    {
        // The worker has no piece called Tail, so this also covers a clip that names a missing
        // piece.
        var animator = Animate(new AnimationLayer()
            .State("Idle")
            .State("Wave", AnimationClip.Loop(1f).Hold("Arm", Channel.Y, 4f).Hold("Arm", Channel.Yaw, 90f)
                .Hold("Tail", Channel.X, 1f))
            .Switch("IsWaving", off: "Idle", on: "Wave", fade: 0.5f));

        animator.SetBool(Animator.Hash("IsWaving"), true);
        _world.Run(0.25f);
        // Half of the 0.5 s fade has passed, so half of each offset applies: 10 + 0.5 * 4 = 12,
        // and 0.5 * 90 = 45 degrees.
        Assert.Equal(12f, _arm.LocalPosition.Y);
        Assert.Equal(45f, _arm.LocalEulerAngles.Y, 0.01f);

        animator.SetBool(Animator.Hash("IsWaving"), false);
        _world.Run(0.5f);
        Assert.Equal((10f, Quaternion.Identity), (_arm.LocalPosition.Y, _arm.LocalRotation));
    }

    [Fact]
    public void An_upper_layer_takes_over_only_its_own_pieces_and_only_by_its_weight()
    {
        var animator = Animate(
            new AnimationLayer().State("Walk", AnimationClip.Loop(1f).Hold("Arm", Channel.X, 1f).Hold("Leg", Channel.X, 1f)),
            new AnimationLayer(weight: 0f).State("Drill", AnimationClip.Loop(1f).Hold("Arm", Channel.X, 5f)));

        animator.SetLayerWeight(1, 0.5f);
        _world.Step();

        // The arm goes halfway from 1 to 5, which is 3. The leg keeps 1 because the upper clip
        // does not hold it.
        Assert.Equal((3f, 1f), (_arm.LocalPosition.X, _leg.LocalPosition.X));
    }

    [Theory]
    [InlineData(1f, 1f, 10)]
    [InlineData(2f, 1.5f, 30)]
    [InlineData(1f, 0f, 0)]
    public void A_clip_event_comes_once_a_run_at_any_speed(float animatorSpeed, float parameter, int hits)
    {
        // The two speeds multiply, so 2 * 1.5 gives 30 runs in 10 s. Each frame then moves the
        // clip by 0.375 s, from 0.375 to 0.75, so the event has to be noticed when passed, not
        // only when hit exactly.
        var chop = AnimationClip.Loop(1f).Event<Notes>(0.5f, notes => notes.Lines.Add("hit"));
        var animator = Animate(new AnimationLayer().State("Chop", chop, speedBy: "Pace"));
        animator.Speed = animatorSpeed;
        animator.SetFloat(Animator.Hash("Pace"), parameter);

        _world.Run(10f);

        Assert.Equal(hits, _notes.Lines.Count);
    }

    [Fact]
    public void A_trigger_plays_a_state_once_and_behaviours_hear_of_each_entry()
    {
        var animator = Animate(new AnimationLayer()
            .State("Idle")
            .State("Flinch", AnimationClip.Once(0.5f))
            .OnTrigger("Hit", to: "Flinch")
            .Then("Flinch", "Idle")
            .OnEnter(() => new NoteEntries()));

        animator.SetTrigger(Animator.Hash("Hit"));
        _world.Run(3f);

        // Entering the first state at the start counts as an entry. Three seconds leave room for a
        // second flinch to show, had the trigger not been used up.
        Assert.Equal(["idle", "other", "idle"], _notes.Lines);
    }

    [Fact]
    public void A_floating_text_fades_by_a_driven_value_and_can_be_played_again_after_it_put_itself_away()
    {
        var rise = AnimationClip.Once(1f)
            .Drive<Notes>("", (notes, alpha) => notes.Alpha = alpha, (0f, 0f), (0.5f, 1f), (1f, 0f))
            .Event<Animator>(1f, animator => animator.Enabled = false);
        // The graph starts in its first state, so nothing rises until Play is called.
        var animator = Animate(new AnimationLayer().State("Hidden").State("Rise", rise));

        for (var round = 0; round < 2; round++)
        {
            animator.Enabled = true;
            animator.Play(Animator.Hash("Rise"));
            _world.Run(0.5f);
            Assert.Equal(1f, _notes.Alpha);

            _world.Run(1f);
            // The last value, 0, has to arrive even though the event at the same moment turns the
            // animator off.
            Assert.Equal((0f, false), (_notes.Alpha, animator.Enabled));
        }
    }

    [Fact]
    public void A_new_graph_finds_the_pieces_at_rest_and_keeps_the_parameters()
    {
        var animator = Animate(new AnimationLayer().State("Ride", AnimationClip.Loop(1f).Hold("Leg", Channel.Z, 2f)));
        // The first graph makes no use of this flag; it is set here to see it survive the change
        // of graph.
        animator.SetBool(Animator.Hash("IsMoving"), true);
        _world.Step();

        animator.Graph = new AnimationGraph(new AnimationLayer().State("Idle").State("Walk").Switch("IsMoving", "Idle", "Walk"));
        _world.Step();

        // The leg stood at z = 2 under the old graph, and nothing in the new one moves it, so the
        // rest pose must have been put back.
        Assert.Equal(Vector3.Zero, _leg.LocalPosition);
        Assert.True(animator.IsIn(Animator.Hash("Walk")));
    }

    /// <summary>
    /// Layers are numbered in the order given, from 0. Each call adds another Animator to the
    /// worker, so a test calls it once.
    /// </summary>
    private Animator Animate(params AnimationLayer[] layers) => _worker.Add<Animator>(animator => animator.Graph = new(layers));

    private sealed class Notes : Component
    {
        public List<string> Lines { get; } = [];

        public float Alpha { get; set; }
    }

    private sealed class NoteEntries : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, int stateHash) =>
            animator.Get<Notes>().Lines.Add(stateHash == Animator.Hash("Idle") ? "idle" : "other");
    }
}
