namespace Haulworks.Content;

/// <summary>An island while its ground and scenery are being merged into a few large models.</summary>
internal sealed class IslandDraft(SceneObject root, IslandPlan plan)
{
    /// <summary>Anything lower is stepped over, and too small for its shadow to be missed.</summary>
    private const float KneeHeight = 0.6f;

    private const float ObstacleHeight = 2f;

    public SceneObject Root => root;

    public IslandPlan Plan => plan;

    /// <summary>The ground, and what lies flat on it.</summary>
    public ChunkedModel Ground { get; } = new("Ground", Material.Default);

    /// <summary>What casts a shadow.</summary>
    public ChunkedModel Standing { get; } = new("Scenery", Material.Default, castsShadows: true);

    /// <summary>Stands a model on whatever is at a point, and makes it solid if the player can get there.</summary>
    public void Put(Mesh model, Vector2 at, float yaw = 0f, float scale = 1f, float shade = 0f)
    {
        var isTall = model.Bounds.Max.Y * scale > KneeHeight;
        (isTall ? Standing : Ground).Add(model, at.ToVector3XZ(plan.HeightAt(at)), yaw, scale, shade);
        if (isTall && plan.Walkable[at] < model.Bounds.Extents.X * scale / 2f - 0.5f)
            AddObstacle(model, at, yaw, scale);
    }

    public void Finish()
    {
        Ground.AttachTo(root);
        Standing.AttachTo(root);
    }

    /// <summary>Only the foot is in the way: the player walks under a tree's crown.</summary>
    private void AddObstacle(Mesh model, Vector2 at, float yaw, float scale)
    {
        var foot = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var vertex in model.Vertices)
        {
            if (vertex.Position.Y < KneeHeight / 2f)
                foot = foot.Including(vertex.Position * scale);
        }

        var obstacle = root.AddChild(model.Name, at.ToVector3XZ());
        obstacle.Transform.LocalRotation = Rotation.Yaw(yaw);
        obstacle.AddLowSolid(foot.Size.Y(ObstacleHeight), foot.Center.Y(ObstacleHeight / 2f));
    }
}
