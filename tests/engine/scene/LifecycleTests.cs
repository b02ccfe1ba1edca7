/*
 * Pins down the life of scene objects and their components: the order of hooks, the moment of
 * destruction, what a template copy takes along and how a transform follows its parent. AddSpy
 * attaches a Spy whose Report appends to the shared _calls list, so a test reads the hooks back as
 * lines such as "a wake". A template runs no hooks itself; its copies do, and they report to the
 * same list because Report is copied with them.
 */
namespace Haulworks.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var spy = AddSpy(new SceneObject("a"));
        _world.Step();
        spy.SceneObject.Destroy();
        Assert.True(spy.IsAlive());

        // The first step still runs a frame, then disables and destroys at its end; the second
        // shows that nothing follows.
        _world.Step(2);

        Assert.Equal(["a wake", "a enable", "a first", "a frame", "a frame", "a disable", "a destroy"], _calls);
        Assert.False(spy.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_disabled_component_wakes_with_its_object_but_waits_for_its_first_frame()
    {
        var owner = new SceneObject("a");
        owner.SetActive(false);
        var spy = AddSpy(owner);
        spy.Enabled = false;
        Assert.Empty(_calls);

        owner.SetActive(true);
        _world.Step();
        // Waking depends on the object being active, while enable, first and frame also wait for
        // the component's own switch.
        Assert.Equal(["a wake"], _calls);

        spy.Enabled = true;
        _world.Step();
        Assert.Equal(["a wake", "a enable", "a first", "a frame"], _calls);
    }

    [Fact]
    public void An_object_may_destroy_itself_while_it_wakes()
    {
        var template = Template.Create("parent");
        // WhenWoken can be set after the Add because a template does not wake; the copy receives
        // it as an authored field.
        AddSpy(template).WhenWoken = spy => spy.SceneObject.DestroyNow();
        AddSpy(template.AddChild("child"));

        var copy = Template.Copy(template);

        // The parent was never enabled, so it gets no disable, and the child never woke, so it
        // gets no destroy.
        Assert.Equal(["parent wake", "parent destroy"], _calls);
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void An_error_in_one_hook_is_logged_and_the_others_still_run()
    {
        _world.ExpectError("broken");
        var template = Template.Create("parent");
        AddSpy(template).WhenWoken = _ => throw new InvalidOperationException("broken");
        AddSpy(template.AddChild("child"));

        Template.Copy(template);

        // The failed wake does not cost the parent its enable, and the parent finishes both hooks
        // before the child begins.
        Assert.Equal(["parent wake", "parent enable", "child wake", "child enable"], _calls);
    }

    [Fact]
    public void A_copy_remaps_references_copies_records_and_shares_assets()
    {
        var outsider = new SceneObject("outsider").Transform;
        var template = Template.Create("root");
        var arm = template.AddChild("arm").Transform;
        var source = template.Add<Spy>(spy =>
        {
            // One reference points inside the template and one outside it; a copy must swap the
            // first, also within the tuple, and keep the second.
            spy.Stops = [new Stop { Place = arm, Pair = (arm, 2) }, new Stop { Place = outsider }];
            spy.Model = new Mesh();
            spy.NotAuthored = 5;
        });

        var copy = Template.Copy(source);

        var copiedArm = copy.Transform.FindChild("arm");
        Assert.Equal([copiedArm, outsider], copy.Stops.Select(stop => stop.Place));
        Assert.Equal((copiedArm, 2), copy.Stops[0].Pair);
        // The source still points at its own arm, so the Stop objects were copied and not shared
        // and rewritten.
        Assert.Same(arm, source.Stops[0].Place);
        Assert.Same(source.Model, copy.Model);
        Assert.Equal(("root", 0), (copy.Name, copy.NotAuthored));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_gets_another()
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.SceneObject.AddChild("child", Direction.Forward).Transform;
        Assert.Equal(Direction.Forward, child.Position);

        parent.EulerAngles = new(0f, 90f, 0f);
        parent.LocalScale = new(2f);
        child.SetParent(null);

        // A quarter turn about Y brings the forward offset onto X and the scale doubles it, hence
        // (2, 0, 0).
        Assert.True(Vector3.Distance(new(2f, 0f, 0f), child.Position) < 1e-5f);
        Assert.Equal(new Vector3(2f), child.LocalScale);
        // Angles are read back as positive values below 360, so -30 becomes 330 and -90 becomes
        // 270.
        Assert.True(Vector3.Distance(new(330f, 270f, 10f), Rotation.Euler(-30f, -90f, 10f).ToEuler()) < 1e-3f);
    }

    /// <summary>
    /// Report is set in the initializer so that it is in place before OnWake, which would otherwise
    /// go unrecorded.
    /// </summary>
    private Spy AddSpy(SceneObject owner) => owner.Add<Spy>(spy => spy.Report = _calls.Add);

    private sealed class Stop
    {
        public Transform? Place;
        public (Transform?, int) Pair;
    }

    private sealed class Spy : Component
    {
        [Authored] public Action<string>? Report;
        [Authored] public Action<Spy>? WhenWoken;
        [Authored] public List<Stop> Stops = [];
        [Authored] public Mesh? Model;
        public int NotAuthored;

        protected override void OnWake()
        {
            // Said before WhenWoken runs, since that may throw or destroy the object.
            Say("wake");
            WhenWoken?.Invoke(this);
        }

        protected override void OnEnable() => Say("enable");

        protected override void OnFirstFrame() => Say("first");

        protected override void OnFrame() => Say("frame");

        protected override void OnDisable() => Say("disable");

        protected override void OnDestroy() => Say("destroy");

        private void Say(string hook) => Report?.Invoke($"{Name} {hook}");
    }
}
