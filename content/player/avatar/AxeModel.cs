namespace Haulworks.Content;

/// <summary>The felling axe. Its blade lies level, since the avatar swings it sideways.</summary>
internal static class AxeModel
{
    private static readonly Mesh Axe = new MeshBuilder()
        .Rod(new(0f, 0f, -0.14f), new(0f, 0f, 1.08f), 0.055f, Palette.Wood, sides: 6)
        .Rod(new(0f, 0f, -0.18f), new(0f, 0f, 0.2f), 0.07f, Palette.Rubber, sides: 6)
        .Extrude(new(0f, -0.07f, 0.9f), [new(0.17f, -0.11f), new(0.17f, 0.11f), new(-0.1f, 0.11f), new(-0.32f, 0.21f),
            new(-0.32f, -0.24f), new(-0.1f, -0.11f)], 0.14f, Palette.Red)
        .Extrude(new(0f, -0.04f, 0.9f), [new(-0.32f, 0.21f), new(-0.43f, 0.25f), new(-0.48f, 0f), new(-0.43f, -0.29f),
            new(-0.32f, -0.24f)], 0.08f, Palette.Chrome)
        .Build("Axe");

    /// <summary>Adds the axe, put away, where a figure's joined hands hold it.</summary>
    public static SceneObject AddTo(SceneObject torso)
    {
        var axe = torso.AddModel("Axe", Axe, new(0f, 0.38f, 0.36f));
        axe.Transform.LocalRotation = Rotation.Euler(-10f, 0f, 0f);
        axe.SetActive(false);
        return axe;
    }
}
