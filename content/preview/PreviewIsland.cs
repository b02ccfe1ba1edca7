/*
 * Builds a fixed scene out of generated meshes: island, sea, trees, a tower with a glowing lamp, a
 * painted ring on the ground and a camera. Cone makes the solid shapes and Sea the water, and
 * Place puts them in as static models. Build combines those once they are all in, then adds the
 * pad and the camera.
 */
namespace Haulworks.Content;

/// <summary>A small island that shows each thing the renderer can do, for the window to show until there is a game.</summary>
public static class PreviewIsland
{
    private const float Radius = 6f;
    private const float SeaLevel = -1f;
    private const int SeaHalfSize = 30;

    public static void Build()
    {
        var root = new SceneObject("Preview island");
        Place(root, Cone(24, Radius, Radius, 2f, Color.Hex(0xB98A5A), Color.Hex(0x86CC4F)), new Vector3(0f, -2f, 0f));
        // The island reaches from -2 to 0, so its wall passes through the water surface and no gap
        // shows at the shore.
        Place(root, Sea(), new Vector3(0f, SeaLevel, 0f)).Material = new Material { Shading = Shading.Water, Color = Color.Hex(0x2497E0) };

        var tree = Cone(6, 0.2f, 0.2f, 0.6f, Color.Hex(0x8A5A33), Color.White);
        // The crown starts 0.1 below the trunk's top to hide the joint. Its top radius of 0 makes
        // a point and leaves no lid to see.
        tree.Append(Cone(7, 0.9f, 0f, 1.9f, Color.Hex(0x2F9E55), Color.White), Matrix4x4.CreateTranslation(0f, 0.5f, 0f), Color.White);
        // Eight trees, at 0 to 196 degrees less 90, share one mesh along an arc 4.6 from the
        // middle.
        for (var angle = 0f; angle < 200f; angle += 28f)
            Place(root, tree, Rotation.Euler(new Vector3(0f, angle - 90f, 0f)).Rotate(Direction.Forward * 4.6f));

        var tower = Cone(8, 1f, 0.7f, 3f, Color.Hex(0xF6EFE2), Color.Hex(0xE8503F));
        // The roof starts at 3.7 to leave room for the lamp, which stands on the tower at 3 and is
        // 0.7 high. The lamp is a model of its own because glow is set on a renderer.
        tower.Append(Cone(8, 0.9f, 0f, 0.8f, Color.Hex(0xE8503F), Color.White), Matrix4x4.CreateTranslation(0f, 3.7f, 0f), Color.White);
        Place(root, tower, Vector3.Zero);
        Place(root, Cone(8, 0.5f, 0.5f, 0.7f, Color.Hex(0xFFE066), Color.White), new Vector3(0f, 3f, 0f)).Glow = 1f;
        StaticBatching.Combine(root);

        // Opacity reaches 1 within 0.0125 of radius 0.42 and falls to 0 at 0.0375 from it, which
        // gives the ring soft edges.
        var ring = Texture.Paint(128, 128, uv => Color.White.WithAlpha(1.5f - 40f * MathF.Abs(Vector2.Distance(uv, new(0.5f)) - 0.42f)));
        // Raised by 0.02 so that it does not flicker against the ground at height 0.
        var pad = root.AddChild("Pad", new Vector3(-1f, 0.02f, -3f)).Add<SpriteRenderer>();
        (pad.Sprite, pad.Size, pad.Transform.EulerAngles) = (new Sprite(ring), new Vector2(2.5f), new Vector3(90f, 0f, 0f));

        var camera = root.AddChild("Camera").Add<Camera>(camera => camera.FieldOfView = 40f);
        // Must precede the position, which is taken from the direction of view: 40 back along it
        // puts the origin in the centre of the picture.
        camera.Transform.EulerAngles = new Vector3(50f, 20f, 0f);
        camera.Transform.Position = camera.Transform.Forward * -40f;
    }

    private static MeshRenderer Place(SceneObject root, Mesh mesh, Vector3 position)
    {
        var model = root.AddChild("Model", position);
        model.IsStatic = true;
        return model.Add<MeshRenderer>(renderer => renderer.Mesh = mesh);
    }

    /// <summary>
    /// Sides and lid but no underside. Faces share no vertices, so recalculated normals stay flat
    /// per facet.
    /// </summary>
    private static Mesh Cone(int sides, float bottom, float top, float height, Color wall, Color lid)
    {
        var mesh = new Mesh();
        for (var i = 0; i < sides; i++)
        {
            AddFace(mesh, wall, Rim(i, bottom, 0f), Rim(i + 1, bottom, 0f), Rim(i + 1, top, height), Rim(i, top, height));
            AddFace(mesh, lid, Rim(i, top, height), Rim(i + 1, top, height), Rim(0, 0f, height));
        }

        mesh.RecalculateNormals();
        return mesh;

        Vector3 Rim(int i, float radius, float y) => new(MathF.Sin(MathF.Tau * i / sides) * radius, y, MathF.Cos(MathF.Tau * i / sides) * radius);
    }

    private static void AddFace(Mesh mesh, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.AddVertex(new Vertex(corner, Direction.Up, color));
        // Fans out from the first corner, so corners must go round a convex outline: four give
        // triangles 0-1-2 and 0-2-3.
        for (var i = 2; i < corners.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }

    private static Mesh Sea()
    {
        const int Row = 2 * SeaHalfSize + 1;
        var mesh = new Mesh();
        for (var z = -SeaHalfSize; z <= SeaHalfSize; z++)
        {
            for (var x = -SeaHalfSize; x <= SeaHalfSize; x++)
            {
                var point = new Vector3(x, 0f, z);
                // The texture coordinate holds the distance from the shoreline: negative under the
                // island, 0 at its rim, 24 at the middle of an outer edge.
                var corner = mesh.AddVertex(new Vertex(point, Direction.Up, Color.White, new Vector2(point.Length() - Radius, 0f)));
                // A quad reaches back to the previous column and row, which the first ones lack.
                // The 61 x 61 points thus make 60 x 60 quads.
                if (x > -SeaHalfSize && z > -SeaHalfSize)
                    mesh.AddQuad(corner - Row - 1, corner - 1, corner, corner - Row);
            }
        }

        return mesh;
    }
}
