/*
 * Takes one point through the camera's conversions and back, in perspective and orthographic view,
 * so that drawing, picking and projecting are held to the same picture.
 */
namespace Haulworks.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_camera_says_it_is_and_is_found_again_from_there(bool isOrthographic)
    {
        using var world = new TestWorld();
        var camera = new SceneObject("Camera").Add<Camera>(camera => camera.IsOrthographic = isOrthographic);
        camera.Transform.Position = new Vector3(3f, 20f, -10f);
        camera.Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        // In the camera's own space: 1 to the right, 2 up and 15 ahead, hence the depth of 15
        // below.
        var point = camera.Transform.TransformPoint(new Vector3(1f, 2f, 15f));

        var viewport = camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenToRay(camera.WorldToScreen(point).AsVector2());

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f }, "Right of and above the camera is the picture's top right.");
        Assert.Equal(15f, viewport.Z, 0.001f);
        // Dividing by W matters in perspective. Viewport 0 to 1 becomes clip -1 to 1.
        Assert.Equal(0f, Vector2.Distance(clip.AsVector2() / clip.W, viewport.AsVector2() * 2f - Vector2.One), 0.001f);
        Assert.Equal(0f, Vector3.Distance(point, camera.ViewportToWorld(viewport)), 0.001f);
        // A zero cross product means the point lies on the ray's line.
        Assert.Equal(0f, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.001f);
    }
}
