/*
 * Checks that a UIMask3D limits a model to the outline of its window's sprite, by reading single
 * pixels of a rendered frame. The scene builder puts a red plane behind a rounded white window,
 * and the test samples points inside, at the corners and outside. White would mean that the window
 * itself was drawn, and red outside the outline that the mask leaks.
 */
using Orlusk.Tech;
using Silk.NET.OpenGL;
using Texture = Haulworks.Engine.Texture;

namespace Haulworks.Tests;

public sealed class ModelMaskRenderingTests
{
    private const int Side = 256;
    private const float WindowSide = 160f;

    private static readonly Color Background = Color.Black;

    [Fact]
    public void A_model_under_a_rounded_window_shows_only_inside_its_outline_and_the_window_itself_is_not_drawn()
    {
        using var picture = new OffscreenPicture(Side);
        var gl = picture.Window.Gl;
        // Framebuffer 0 is the window's own. The query below reads whichever framebuffer is bound,
        // so this has to come first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.Stencil,
            FramebufferAttachmentParameterName.StencilSize, out int windowStencilBits);
        // Checked first, so that a window without a usable stencil buffer fails here with its bit
        // count and not later as a wrong colour.
        Assert.True(windowStencilBits >= 8, $"{windowStencilBits} stencil bits");

        var mask = BuildRoundWindowOntoAPlane();
        picture.World.Step(2);
        picture.Draw("rounded-window-onto-a-model");

        // Its rounded corners are cut off; its straight sides go almost to the edge of its rectangle.
        var area = Rect.FromMinMax(mask.LocalToScreen(mask.Rect.Min), mask.LocalToScreen(mask.Rect.Max));
        // The inset is 6% of each side. At a corner that is 0.44 from the centre both ways, 0.24
        // past the straight part, and the length 0.34 exceeds the radius 0.3, so it is outside. At
        // the middle of a side the length is only 0.24, so it is inside.
        var (inset, half) = (area.Size * 0.06f, area.Size / 2f);
        Assert.Equal(Color.Red, picture.PixelAt(area.Center));
        Assert.Equal(Color.Red, picture.PixelAt(area.Min + new Vector2(half.X, inset.Y)));
        Assert.Equal(Color.Red, picture.PixelAt(area.Max - new Vector2(inset.X, half.Y)));
        Assert.Equal(Background, picture.PixelAt(area.Min + inset));
        Assert.Equal(Background, picture.PixelAt(area.Max - inset));
        // This point lies outside the rectangle altogether, where the plane would show if nothing
        // masked it.
        Assert.Equal(Background, picture.PixelAt(area.Min - inset));
    }

    /// <summary>A red plane that fills the view, seen only through a rounded square in the middle of the screen.</summary>
    private static UIRect BuildRoundWindowOntoAPlane()
    {
        var camera = new SceneObject("Camera").Add<Camera>(camera =>
        {
            camera.BackgroundColor = Background;
            camera.ShowsAtmosphere = false;
        });
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        var screen = new SceneObject("Screen");
        screen.Add<Canvas>();
        var rounded = Texture.Paint(128, 128, uv => IsInsideRoundedSquare(uv) ? Color.White : Color.Clear);
        var window = screen.AddChild("Window");
        window.UIRect.Size = new Vector2(WindowSide);
        window.Add<Image>(image => image.Sprite = new Sprite(rounded));
        window.Add<UIMask3D>();

        var plane = window.AddChild("Plane").Add<MeshRenderer>(plane =>
        {
            plane.Mesh = Mesh.Quad;
            plane.Material = Material.Flat.Copy();
            plane.Material.Color = Color.Red;
            plane.Material.Blend = Blend.Opaque;
        });
        plane.Transform.Position = Vector3.Zero;
        // The plane is a child of the window and takes on its scale. Dividing by that scale leaves
        // it 40 units wide in the world, whatever the canvas does.
        plane.Transform.LocalScale = new Vector3(40f) / window.Transform.WorldScale;
        return window.UIRect;
    }

    private static bool IsInsideRoundedSquare(Vector2 uv)
    {
        const float Radius = 0.3f;
        // The distance past the inner square, which reaches 0.2 from the centre, with negative
        // parts cut to 0. Along a side one part is 0, so the edge is straight; near a corner both
        // count, which makes it round.
        var fromCornerCentre = Vector2.Max(Vector2.Abs(uv - new Vector2(0.5f)) - new Vector2(0.5f - Radius), Vector2.Zero);
        return fromCornerCentre.Length() < Radius;
    }
}
