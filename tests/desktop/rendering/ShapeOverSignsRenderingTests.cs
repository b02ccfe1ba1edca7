using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Tests;

public sealed class ShapeOverSignsRenderingTests
{
    private const int Side = 256;

    // A world canvas unit is this much of a scene unit.
    private const float SignScale = 0.01f;

    private static readonly Color Background = Color.Black;

    [Fact]
    public void A_shape_that_must_not_be_lost_shows_faintly_over_the_solid_part_of_a_sign_and_under_the_screen()
    {
        using var picture = new OffscreenPicture(Side);

        var camera = new SceneObject("Camera").Add<Camera>(camera =>
        {
            camera.BackgroundColor = Background;
            camera.ShowsAtmosphere = false;
        });
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        // Left, a shape that shows over signs; right, a plain surface that a sign may hide.
        AddSquare("Shape", Color.Red, new Vector3(-1.5f, 0f, 0f), showsOverSigns: true);
        AddSquare("Plain", Color.Green, new Vector3(1.5f, 0f, 0f), showsOverSigns: false);

        // A sign across both, solid but for a clear stripe down the middle of each square.
        var sign = new SceneObject("Sign").Add<Canvas>(canvas => canvas.Mode = CanvasMode.World);
        sign.Transform.LocalScale = new Vector3(SignScale);
        var board = sign.SceneObject.AddChild("Board");
        board.UIRect.Size = new Vector2(600f, 100f);
        var striped = Texture.Paint(60, 10, uv => IsClearStripe(uv.X) ? Color.Clear : Color.Blue);
        board.Add<Image>(image => image.Sprite = new Sprite(striped));

        // The interface on the screen over the top half of the picture.
        var screen = new SceneObject("Screen").Add<Canvas>();
        var panel = screen.SceneObject.AddChild("Panel");
        panel.UIRect.Stretch();
        panel.UIRect.AnchorMin = new Vector2(0f, 0.5f);
        panel.Add<Image>(image => image.Color = Color.White);

        picture.World.Step(2);
        picture.Draw("shape-over-a-sign");

        var row = camera.WorldToScreen(new Vector3(0f, -0.25f, 0f)).Y;
        var overSign = picture.PixelAt(new Vector2(ScreenX(camera, -1.5f - 0.6f), row), rounded: false);
        Assert.True(overSign.R > 0.5f && overSign.B is > 0.2f and < 0.5f, $"the shape over the sign is {overSign}");
        Assert.Equal(Color.Red, picture.PixelAt(new Vector2(ScreenX(camera, -1.5f), row)));
        Assert.Equal(Color.Blue, picture.PixelAt(new Vector2(ScreenX(camera, 1.5f - 0.6f), row)));
        Assert.Equal(Color.Green, picture.PixelAt(new Vector2(ScreenX(camera, 1.5f), row)));
        Assert.Equal(Color.Blue, picture.PixelAt(new Vector2(ScreenX(camera, 0f), row)));
        var underPanel = camera.WorldToScreen(new Vector3(-1.5f - 0.6f, 0.25f, 0f)).AsVector2();
        Assert.Equal(Color.White, picture.PixelAt(underPanel));
    }

    private static void AddSquare(string name, Color color, Vector3 position, bool showsOverSigns)
    {
        var square = new SceneObject(name).Add<MeshRenderer>(square =>
        {
            square.Mesh = Mesh.Quad;
            square.Material = Material.Flat.Copy();
            (square.Material.Color, square.Material.Blend) = (color, Blend.Opaque);
            (square.Material.TestsDepth, square.Material.ShowsOverSigns) = (!showsOverSigns, showsOverSigns);
        });
        square.Transform.Position = position;
        square.Transform.LocalScale = new Vector3(2f);
    }

    /// <summary>Clear in a narrow band down the middle of each square, which lie a quarter of the way in from each end.</summary>
    private static bool IsClearStripe(float u) => Math.Abs(u - 0.25f) < 0.02f || Math.Abs(u - 0.75f) < 0.02f;

    private static float ScreenX(Camera camera, float x) => camera.WorldToScreen(new Vector3(x, 0f, 0f)).X;
}
