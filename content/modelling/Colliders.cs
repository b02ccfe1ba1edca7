namespace Haulworks.Content;

/// <summary>Puts triggers and obstacles on scene objects.</summary>
public static class Colliders
{
    /// <summary>How far in from a mat's drawn edge its trigger begins; well under the avatar's radius.</summary>
    public const float MatRim = 0.1f;

    private const float MatTriggerHeight = 2f;

    /// <summary>Adds a trigger box. Without a centre it stands on the object's origin.</summary>
    public static BoxCollider AddTrigger(this SceneObject owner, Vector3 size, Vector3? center = null)
    {
        var box = AddBox(owner, size, center);
        box.IsTrigger = true;
        return box;
    }

    /// <summary>Adds the trigger of a pad to stand on. Cash boosts keep off it, so that fetching one sets nothing off.</summary>
    public static BoxCollider AddPadTrigger(this SceneObject owner, Vector3 size)
    {
        owner.Layer = Layer.CharacterHitEffectTrigger;
        return owner.AddTrigger(size);
    }

    /// <summary>
    /// Adds the trigger of a mat or pad as large as it is drawn, less a thin rim. The avatar counts as on it as soon as its
    /// feet are on the drawn edge, wherever along the edge it stands; a shoulder that only brushes past sets nothing off.
    /// </summary>
    public static BoxCollider AddMatTrigger(this SceneObject owner, Vector2 drawnSize, float height = MatTriggerHeight) =>
        owner.AddPadTrigger((drawnSize - new Vector2(2f * MatRim)).ToVector3XZ(height));

    /// <summary>
    /// Makes the object an obstacle with a box that nobody walks through. Without a centre it stands on the origin.
    /// </summary>
    public static BoxCollider AddSolid(this SceneObject owner, Vector3 size, Vector3? center = null)
    {
        owner.Layer = Layer.ObstaclePhysicHigh;
        return AddBox(owner, size, center);
    }

    /// <summary>
    /// Makes the object an obstacle shaped as an upright prism over a convex outline on the ground, given in the object's
    /// space. A walker slides along its slanted sides as it does along a box's.
    /// </summary>
    public static ConvexCollider AddSolidPrism(this SceneObject owner, ReadOnlySpan<Vector2> outline, float height)
    {
        owner.Layer = Layer.ObstaclePhysicHigh;
        var points = new Vector3[outline.Length * 2];
        for (var i = 0; i < outline.Length; i++)
            (points[2 * i], points[2 * i + 1]) = (outline[i].ToVector3XZ(0f), outline[i].ToVector3XZ(height));
        return owner.Add<ConvexCollider>(hull => hull.Points = points);
    }

    /// <summary>Makes the object an obstacle that keeps walkers out, but that no dig area clears its ground for.</summary>
    public static BoxCollider AddLowSolid(this SceneObject owner, Vector3 size, Vector3? center = null)
    {
        owner.Layer = Layer.ObstaclePhysicLow;
        return AddBox(owner, size, center);
    }

    /// <summary>
    /// Adds a child that is an obstacle only while it is shown. The walk map is built once, so paths need telling.
    /// </summary>
    public static BoxCollider AddRemovableSolid(this SceneObject parent, string name, Vector3 size)
    {
        var child = parent.AddChild(name);
        child.IsStatic = true;

        var box = child.AddSolid(size);
        child.Add<WalkObstacle>(obstacle =>
            (obstacle.Shape, obstacle.Size, obstacle.Center) = (WalkObstacleShape.Box, size, box.Center));
        return box;
    }

    /// <summary>
    /// Adds a child that is an upright round obstacle only while it is shown, which a walker who runs into it slides
    /// round however it meets it.
    /// </summary>
    public static CapsuleCollider AddRemovableRound(this SceneObject parent, string name, float radius, float height)
    {
        var child = parent.AddChild(name);
        child.IsStatic = true;
        child.Layer = Layer.ObstaclePhysicHigh;

        var center = Direction.Up * (height / 2f);
        var capsule = child.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height, capsule.Center) = (radius, height, center));
        child.Add<WalkObstacle>(obstacle => (obstacle.Shape, obstacle.Radius, obstacle.Height, obstacle.Center) =
            (WalkObstacleShape.Capsule, radius, height, center));
        return capsule;
    }

    private static BoxCollider AddBox(SceneObject owner, Vector3 size, Vector3? center) =>
        owner.Add<BoxCollider>(box => (box.Size, box.Center) = (size, center ?? new Vector3(0f, size.Y / 2f, 0f)));
}
