/*
 * Tests small visual components by adding them to one prop, advancing the world and reading the
 * resulting colour, scale, rotation or material. The frame length is fixed, so the expected values
 * can be worked out by hand. The constructor runs one frame before each test, and Dispose ends the
 * world afterwards.
 */
namespace Haulworks.Tests;

public sealed class VisualEffectTests : IDisposable
{
    /// <summary>
    /// A quarter second is exact in binary, so run lengths add up without drift and some results
    /// can be compared for equality.
    /// </summary>
    private readonly TestWorld _world = new() { FrameSeconds = 0.25f };
    private readonly SceneObject _prop = new("Prop");

    public VisualEffectTests() => _world.Step();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, 0.2f, 0.4f)]
    [InlineData(false, 1f, 2f)]
    public void After_a_run_colour_and_size_start_over_or_stop(bool loops, float red, float scale)
    {
        var sprite = _prop.Add<SpriteRenderer>(sprite => sprite.Color = Color.Red);
        _prop.Transform.LocalScale = new Vector3(2f);
        _prop.Add<ColorOverTime>(effect =>
            (effect.Gradient, effect.Loop) = (new((0f, Color.Black), (1f, Color.Gray with { R = 1f })), loops));
        _prop.Add<SizeOverTime>(effect => (effect.Size, effect.Loop) = (Curve.Linear((0f, 0f), (1f, 1f)), loops));

        // Half the effect is done after 2.5 seconds, so a run takes 5. After 6 seconds in total a
        // looping effect is a fifth into its second run, giving 0.2 and 2 × 0.2 = 0.4; otherwise
        // it rests at its end. Both effects scale the starting value: the gradient's green and
        // blue of 0.5 vanish against pure red, which is why the finished colour equals Color.Red.
        _world.Run(2.5f);
        Assert.Equal((0.5f, 1f), (sprite.Color.R, _prop.Transform.LocalScale.X));

        _world.Run(3.5f);
        Assert.Equal(red, sprite.Color.R, 0.001f);
        Assert.Equal(scale, _prop.Transform.LocalScale.X, 0.001f);
        Assert.Equal(loops, sprite.Color != Color.Red);
    }

    [Fact]
    public void A_sprite_pulses_by_the_game_time_and_its_offset()
    {
        var sprite = _prop.Add<SpriteRenderer>();
        _world.Run(3f);

        _prop.Add<SpriteOpacityOverTime>(pulse =>
            (pulse._opacityOverTime, pulse._startOffsetRatio) = (Curve.Linear((0f, 0f), (2f, 1f)).Looped(), 0.25f));

        // The curve climbs from 0 to 1 in 2 seconds and repeats, so 0.75 is its value at 3.5
        // seconds, which wraps to 1.5. Time that passed before the component was added therefore
        // counts, and no frame is needed for the first value.
        Assert.Equal(0.75f, sprite.Color.A, 0.001f);
    }

    [Fact]
    public void An_image_fades_a_material_of_its_own_and_stops_on_the_target()
    {
        var shared = Material.Flat.Copy();
        var image = _prop.Add<Image>(image => image.Material = shared);
        var fade = _prop.Add<MaterialPropertyAnimator>(fade => fade._propertyName = Material.OpacityKey);

        fade.FadeFloat(0.4f);
        _world.Run(0.5f);
        Assert.Equal((0.5f, true), (image.Material!.GetFloat(Material.OpacityKey), fade.Enabled));

        // Opacity falls by 1 a second. A full quarter-second step from 0.5 would reach 0.25, so
        // the fade has to stop at 0.4, and it then disables itself. The shared material keeps its
        // 1 because the image fades a copy.
        _world.Step();
        Assert.Equal((0.4f, false), (image.Material.GetFloat(Material.OpacityKey), fade.Enabled));
        Assert.Equal(1f, shared.GetFloat(Material.OpacityKey));
    }

    /// <summary>
    /// The camera is pitched by 50 and turned by 30. Default takes on both angles, Vertical only
    /// the turn, and Static keeps the sign's own direction. The parent's 90 degree spin must not
    /// show in any mode.
    /// </summary>
    [Theory]
    [InlineData(Billboard.ModeType.Default, 50f, 30f)]
    [InlineData(Billboard.ModeType.Vertical, 0f, 30f)]
    [InlineData(Billboard.ModeType.Static, 0f, 0f)]
    public void A_billboard_holds_its_direction_while_its_parent_turns(Billboard.ModeType mode, float pitch, float yaw)
    {
        new SceneObject("Camera").Add<Camera>().Transform.Rotation = Rotation.Euler(50f, 30f, 0f);
        var sign = _prop.AddChild("Sign").Add<Billboard>(billboard => billboard._mode = mode).Transform;
        _world.Step();

        _prop.Add<AutoRotate>(spin => spin.RotationSpeed = new Vector3(0f, 90f, 0f));
        _world.Run(1f);

        Assert.Equal(90f, _prop.Transform.EulerAngles.Y, 0.01f);
        Assert.InRange(Rotation.Angle(Rotation.Euler(pitch, yaw, 0f), sign.Rotation), 0f, 0.1f);
    }

    [Fact]
    public void A_component_runs_only_while_its_object_is_in_view()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0f, 0f, -10f);
        _prop.Add<MeshRenderer>(renderer => renderer.Mesh = Mesh.Quad);
        // The script starts disabled, so finding it enabled proves that the watcher switched it
        // on.
        var spin = _prop.Add<AutoRotate>(spin => spin.Enabled = false);
        _prop.Add<EnableWhenVisible>(watch => watch._targetScript = spin);
        _world.Step();
        Assert.True(spin.Enabled);

        _prop.Transform.Position = new Vector3(100f, 0f, 0f);
        _world.Step();
        Assert.False(spin.Enabled);
    }

    [Fact]
    public void Colour_grading_hands_its_camera_the_values_of_the_filter()
    {
        var camera = _prop.Add<Camera>();
        var grading = _prop.Add<ColorGrading>();
        grading.Main = grading.Main with { Hue = 90, Brightness = 0.5f };
        (grading.Sharpness, grading.VignetteAmount, grading.VignetteSoftness) = (0.5f, 0.25f, 0.5f);
        _world.Step();

        var grade = camera.Grade!;
        // The camera receives converted values: the sine of 90 degrees is 1, brightness 0.5
        // arrives as 0.75, vignette amount 0.25 as 0.75 and softness 0.5 as 0.25.
        Assert.Equal((1f, 0.75f, 0.75f, 0.25f), (grade.HueSin, grade.Brightness, grade.VignetteAmount, grade.VignetteSoftness));
        Assert.Equal(0.57735f, grade.HueVector.X, 0.0001f);
        Assert.Equal(2.6f, grade.CentralFactor, 0.0001f);

        // Disabling clears the grade at once, without waiting for a frame.
        grading.Enabled = false;
        Assert.Null(camera.Grade);
    }
}
