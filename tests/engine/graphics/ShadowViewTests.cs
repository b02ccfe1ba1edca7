/*
 * Checks when ShadowView.Fit keeps a view and when it makes a new one. The constructor sets up one
 * tilted camera, which the tests then move or narrow, feeding the view from one fit into the next.
 * That hand-over is what lets a view be kept.
 */
namespace Haulworks.Tests;

public sealed class ShadowViewTests : IDisposable
{
    private const int MapSize = 1024;

    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(0.4f, -1f, 0.3f));

    private readonly TestWorld _world = new();
    private readonly Camera _camera;

    public ShadowViewTests()
    {
        _camera = new SceneObject("Camera").Add<Camera>(camera => camera.Aspect = 9f / 16f);
        _camera.Transform.Position = new Vector3(0f, 30f, -25f);
        _camera.Transform.EulerAngles = new Vector3(50f, 0f, 0f);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_view_holds_while_the_camera_walks_a_little_and_always_covers_the_ground_it_sees()
    {
        var view = ShadowView.Fit(_camera, Sun, MapSize);
        var (texel, fits) = (view.TexelSize, 0);
        for (var step = 0; step < 120; step++)
        {
            _camera.Transform.Position += new Vector3(0.25f, 0f, 0.1f);
            // Passing the last view in allows Fit to return an equal one, so a fit is counted only
            // when the result differs.
            var next = ShadowView.Fit(_camera, Sun, MapSize, view);
            (fits, view) = (fits + (next == view ? 0 : 1), next);

            Assert.Equal(texel, view.TexelSize);
            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                var ray = _camera.ViewportToRay(corner);
                // Follows the viewport corner's ray down to height zero. The camera looks down
                // from y = 30, so the negated height over a negative Direction.Y gives a positive
                // distance.
                var ground = ray.PointAt(-ray.Origin.Y / ray.Direction.Y);
                var inMap = Vector3.Transform(ground, view.ViewProjection);
                Assert.True(MathF.Abs(inMap.X) <= 1f && MathF.Abs(inMap.Y) <= 1f && MathF.Abs(inMap.Z) <= 1f, $"{inMap}");
            }
        }

        // Thirty-odd units walked: the view moved now and then, not every frame.
        Assert.InRange(fits, 1, 8);
    }

    [Fact]
    public void A_camera_that_comes_closer_or_a_sun_that_turns_gets_a_view_of_its_own()
    {
        var far = ShadowView.Fit(_camera, Sun, MapSize);
        // A narrower field of view stands for coming closer: less ground is seen, so keeping the
        // far view would waste the map.
        _camera.FieldOfView = 20f;
        var near = ShadowView.Fit(_camera, Sun, MapSize, far);
        var turned = ShadowView.Fit(_camera, Vector3.Normalize(Sun + new Vector3(0.05f, 0f, 0f)), MapSize, near);

        Assert.True(near.TexelSize < far.TexelSize / 2f, "Closer, the map is spent on less ground.");
        Assert.NotEqual(near, turned);
    }
}
