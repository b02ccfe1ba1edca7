namespace Haulworks.Content;

/// <summary>
/// The goods that a factory takes, turning over the back of its supply mat and dropping into a hopper there, so that the
/// mat reads as the place to bring them.
/// </summary>
internal static class SupplySigns
{
    private const float SampleScale = 1.8f;
    private const float SampleSpacing = 1.1f;
    private const float TurnSpeed = 70f;

    /// <summary>Over the mat's back edge, hung from the wall at the eaves.</summary>
    private static readonly Vector3 HopperAt = new(0f, 0f, 0.75f);

    /// <summary>Above the hard hat of an avatar who stands on the mat's back edge, which the mat must serve.</summary>
    private const float HopperFoot = 2.3f;

    private const float HopperHeight = 0.5f;

    private static readonly Vector3 SamplesAt = HopperAt with { Y = HopperFoot + 0.8f };

    /// <summary>In the factory's colour, which nothing else beside the mat has.</summary>
    public static void AddTo(SceneObject finished, Vector3 matAt, IReadOnlyList<ItemData> inputs, Color color)
    {
        var hopper = new MeshBuilder()
            .Taper(Direction.Up * HopperFoot, new(0.7f, HopperHeight, 0.5f), new(1.7f, 0.9f), color)
            .Patch(Direction.Up * (HopperFoot + HopperHeight + 0.01f), Outline.Rectangle(new(0.72f, 0.32f)), Palette.Ink)
            .Box(new(0f, HopperFoot + 0.2f, 0.45f), new(0.3f, 0.12f, 0.55f), Palette.Slate)
            .Build("SupplyHopper");
        finished.AddModel("Hopper", hopper, matAt + HopperAt).WithoutShadow();
        var row = finished.AddChild("Supplies", matAt + SamplesAt);
        row.Add<ScaleYoyoAnimation>(bob => (bob._minScale, bob._maxScale) = (0.9f, 1.1f));
        for (var i = 0; i < inputs.Count; i++)
        {
            var sample = Template.Copy(inputs[i].Model, row.Transform);
            sample.Transform.LocalPosition = Direction.Right * (i - (inputs.Count - 1) / 2f) * SampleSpacing;
            sample.Transform.LocalScale = new(SampleScale);
            sample.Add<AutoRotate>().RotationSpeed = new(0f, TurnSpeed, 0f);
        }
    }
}
