/*
 * Checks the small components that pass an event, a delay or a collision on to something else.
 * Most tests put a component on the shared prop, let the world run for a set time and compare what
 * came out: a list of arguments, an active flag or a loudness. The sound tests open an output with
 * Listen before anything plays, use the constant clip from Hum, and read one mixed frame with
 * Loudness, so the number read is the volume itself.
 */
namespace Haulworks.Tests;

public sealed class RelayTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SceneObject _prop = new("Prop");

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A lone entry passes the global 7 although it is marked as different. With two entries, the
    /// marked one passes its own 1 and the other the global 7; with the global switched off they
    /// pass 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 7 })]
    [InlineData(2, true, new[] { 1, 7 })]
    [InlineData(2, false, new[] { 1, 2 })]
    public void An_animation_event_passes_the_global_argument_unless_one_of_several_entries_differs(
        int entries, bool useGlobal, int[] expected)
    {
        List<int> passed = [];
        var relay = _prop.Add<AnimationEventUtils>();
        var note = new EventList<int>().Add(relay, (_, argument) => passed.Add(argument));
        AnimationEventUtils.IntEventTuple[] events =
            [new(UseDifferentData: true, 1, note), new(UseDifferentData: false, 2, note)];
        (relay._useGlobalIntData, relay._globalIntData, relay._intEvents) = (useGlobal, 7, events[..entries]);
        _world.ExpectError("no animation event at index");

        relay.InvokeAllIntEvents();
        // The index equals the number of entries, so it is one past the last: this call logs the
        // expected error and adds nothing to the list.
        relay.InvokeIntEventAt(entries);

        Assert.Equal(expected, passed);
    }

    [Fact]
    public void A_delayed_action_ignores_a_second_start_and_is_dropped_with_its_object()
    {
        var raised = 0;
        var delay = _prop.Add<DelayAction>();
        delay.Action.Add(delay, _ => raised++);
        // The component has already started by itself when it was added, so this shorter delay is
        // ignored; had it counted, the action would have been raised well before 0.9 seconds.
        delay.StartDelay(0.1f);
        _world.Run(0.9f);
        Assert.Equal(0, raised);
        _world.Run(2f);
        Assert.Equal(1, raised);

        delay.StartDelay();
        // Deactivating the object cancels the running delay, so the count stays at 1 after two
        // more seconds.
        _prop.SetActive(false);
        _world.Run(2f);
        Assert.Equal((1, false), (raised, delay.IsRunning));
    }

    /// <summary>
    /// The calls form a chain: enabling the copy starts its delay, the delay invokes the string
    /// relay, and the relay renames its target. Every link is wired to a member of the template, so
    /// the copy must redirect each one to its own member; otherwise the template would be the one
    /// renamed to "Lit".
    /// </summary>
    [Fact]
    public void Relays_wired_in_a_template_work_on_its_copy()
    {
        var template = Template.Create("Lamp");
        var relay = template.Add<AnimationEventUtils>(own => own._globalStringData = "Lit");
        relay._stringEvents = [new(false, "", new EventList<string>().Add(template, static (lamp, name) => lamp.Name = name))];
        var delay = template.Add<DelayAction>(own => own.AutoPlay = false);
        delay.Action.Add(relay, static own => own.InvokeAllStringEvents());
        template.Add<EnableListener>().OnEnableEvent.Add(delay, static own => own.StartDelay());

        var copy = Template.Copy(template);
        _world.Run(1.1f);

        Assert.Equal(("Lamp", "Lit"), (template.Name, copy.Name));
    }

    [Fact]
    public void A_delayed_activation_hides_its_target_for_a_while()
    {
        SceneObject target = new("Target");
        _prop.Add<DelayActivation>(activation => (activation.Target, activation.Delay) = (target, 1f));

        _world.Run(0.9f);
        Assert.False(target.ActiveSelf);
        _world.Run(0.2f);
        Assert.True(target.ActiveSelf);
    }

    /// <summary>
    /// The checks fall at 0.45 seconds, before the shortest draw of 0.5, and at 1.65, after the
    /// longest of 1.5, so the random time cannot change the result. A minimum of -1 pauses for
    /// good, a NaN maximum leaves the minimum as the time, and the reversed pair 3 and 1 is still
    /// paused at 1.65.
    /// </summary>
    [Theory]
    [InlineData(-1f, float.NaN, false)]
    [InlineData(0.5f, 1.5f, true)]
    [InlineData(1f, float.NaN, true)]
    [InlineData(3f, 1f, false)]
    public void A_state_pauses_its_animator_for_good_or_for_a_drawn_time(float min, float max, bool resumesInTime)
    {
        AnimationLayer layer =
            new AnimationLayer().State("Rest").OnEnter(() => new SetDisableStateMachine { _durationMinMax = new(min, max) });
        var animator = _prop.Add<Animator>(animator => animator.Graph = new AnimationGraph(layer));

        _world.Run(0.45f);
        Assert.False(animator.Enabled);
        _world.Run(1.2f);
        Assert.Equal(resumesInTime, animator.Enabled);
    }

    [Fact]
    public void A_sound_player_is_heard_through_its_group_after_its_object_is_gone()
    {
        var group = Mixer.Main.AddGroup("Effects");
        new SceneObject("Audio").Add<Audio>(audio => audio._audioMixerGroups = [group]);
        var player = _prop.Add<AudioPlayer>();
        (player.AudioClip, player.OutputAudioMixerGroup, player.VolumeScale) = (Hum(), group, 0.5f);
        var output = Listen();

        player.PlayOneShot();
        // The prop goes before the first frame is mixed, so the sound must not depend on its
        // player: 1 from the clip times a scale of 0.5 is still heard.
        _prop.DestroyNow();

        Assert.Equal(0.5f, Loudness(output));
    }

    [Theory]
    [InlineData(5f, 0.5f, 0.25f)]
    [InlineData(0.9f, 0.5f, 0f)]
    [InlineData(5f, 2.2f, 0f)]
    public void A_particle_impact_sounds_by_its_speed_unless_it_is_soft_or_late(
        float speed, float secondsToImpact, float loudness)
    {
        // The centre lies half a unit past the point that a particle reaches at the wanted moment:
        // 5 * 0.5 + 0.5 = 3 in the first row.
        new SceneObject("Wall").Add<BoxCollider>(box => box.Center = Vector3.UnitY * (speed * secondsToImpact + 0.5f));
        _prop.Add<ParticleEmitter>(emitter =>
            emitter.Style = new() { Burst = 2, Speed = speed, Lifetime = 5f, CollisionMask = Layers.Everything });
        _prop.Add<SoundSource>();
        _prop.Add<AudioSourcePlus>(sound => (sound.AudioClip, sound.PlayOneShot) = (Hum(), true));
        _prop.Add<AudioFromParticleCollision>();
        var output = Listen();

        // Three seconds outlast the latest impact at 2.2, so the silence in that row comes from
        // its lateness and not from a missing collision.
        _world.Run(3f);

        Assert.Equal(loudness, Loudness(output), 0.001f);
    }

    private static SoundClip Hum() => new(0.1f, samples => Array.Fill(samples, 1f));

    private static SoundOutput Listen()
    {
        var output = new SoundOutput();
        output.Listen();
        return output;
    }

    private static float Loudness(SoundOutput output)
    {
        Span<float> frame = stackalloc float[SoundOutput.Channels];
        output.Mix(frame);
        return frame[0];
    }
}
