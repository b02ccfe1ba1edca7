/*
 * Draws one small scene off screen and reads single pixels back to check which layer wins at each
 * spot. The test builds squares with AddSquare, adds a canvas in the world and one on the screen,
 * steps the world, draws once, and then turns world points into pixels through the same camera.
 * The camera stands at z = -7, so a smaller z is nearer to it.
 */
namespace Haulworks.Tests;

public sealed class SilhouetteRenderingTests
{
    private const int Side = 256;

    // A world canvas unit is this much of a scene unit.
    private const float SignScale = 0.01f;

    private static readonly Color Sign = new(0f, 1f, 1f);
    private static readonly Color Yellow = new(1f, 1f, 0f);

    [Fact]
    public void An_outline_shows_only_where_its_body_is_hidden_over_everything_in_the_scene_and_under_the_signs_and_screen()
    {
        using var picture = new OffscreenPicture(Side);
        var camera = new SceneObject("Camera").Add<Camera>(camera =>
        {
            camera.BackgroundColor = Color.Black;
            camera.ShowsAtmosphere = false;
        });
        camera.Transform.Position = new Vector3(0f, 0f, -7f);

        // A body with an arm held in front of it, and its outline; a wall hides the body's left half, and something
        // see-through lies in front of the wall.
        AddSquare("Body", Color.Green, new Vector3(0f, 0f, 0f), 2f, Silhouette.Body);
        // It covers part of the body but has the Body role too, so the outline must stay off it.
        AddSquare("Arm", Yellow, new Vector3(0.6f, -0.6f, -0.5f), 0.3f, Silhouette.Body);
        // The outline lies behind the wall, so with the depth test on, the wall would hide it.
        AddSquare("Outline", Color.Red, new Vector3(0f, 0f, 0f), 2f, Silhouette.Outline).TestsDepth = false;
        AddSquare("Wall", Color.Blue, new Vector3(-1f, 0f, -1f), 2f, Silhouette.None);
        var haze = new Vector3(-0.5f, -0.7f, -1.5f);
        AddSquare("Haze", Color.White, haze, 0.2f, Silhouette.None).Blend = Blend.Transparent;

        // A floating text across the lower half, and the interface on the screen over the upper half.
        var sign = new SceneObject("Sign").Add<Canvas>(canvas => canvas.Mode = CanvasMode.World);
        // At z = 0 the text lies behind the wall at z = -1, yet it is expected over it. 300 by 30
        // units at 0.01 cover x from -2 to 1 and y from -0.4 to -0.1.
        sign.Transform.Position = new Vector3(-0.5f, -0.25f, 0f);
        sign.Transform.LocalScale = new Vector3(SignScale);
        var board = sign.SceneObject.AddChild("Board");
        board.UIRect.Size = new Vector2(300f, 30f);
        board.Add<Image>(image => image.Color = Sign);

        var screen = new SceneObject("Screen").Add<Canvas>();
        var panel = screen.SceneObject.AddChild("Panel");
        panel.UIRect.Stretch();
        panel.UIRect.AnchorMin = new Vector2(0f, 0.5f);
        panel.Add<Image>(image => image.Color = Color.White);

        picture.World.Step(2);
        picture.Draw("outline-of-a-hidden-body");

        Color At(Vector3 point) => picture.PixelAt(camera.WorldToScreen(point).AsVector2());
        // In order: body behind the wall, bare body, arm, wall beside the body, haze under the
        // outline, text over the hidden and the bare half, panel.
        Assert.Equal(
            [Color.Red, Color.Green, Yellow, Color.Blue, Color.Red, Sign, Sign, Color.White],
            [
                At(new(-0.5f, -0.6f, 0f)), At(new(0.3f, -0.6f, 0f)), At(new(0.6f, -0.6f, 0f)), At(new(-1.5f, -0.6f, 0f)),
                At(haze), At(new(-0.5f, -0.25f, 0f)), At(new(0.3f, -0.25f, 0f)), At(new(0f, 0.5f, 0f)),
            ]);
    }

    private static Material AddSquare(string name, Color color, Vector3 position, float size, Silhouette role)
    {
        var square = new SceneObject(name).Add<MeshRenderer>(square =>
        {
            square.Mesh = Mesh.Quad;
            // A copy, because the role set here and the changes callers make to the returned
            // material must not reach the shared one.
            square.Material = Material.Flat.Copy();
            (square.Material.Color, square.Material.Blend, square.Material.Silhouette) = (color, Blend.Opaque, role);
        });
        square.Transform.Position = position;
        square.Transform.LocalScale = new Vector3(size);
        return square.Material;
    }
}
