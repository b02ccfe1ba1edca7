namespace Haulworks.Content;

/// <summary>What the templates of factories and extractors share.</summary>
internal static class Premises
{
    /// <summary>
    /// The mat on which the player hands over or picks up. Until the building stands, its site's pad lies there.
    /// </summary>
    public static readonly Vector2 MatSize = new(3.2f, 2.4f);

    private const float InspectReach = 1.4f;

    private static readonly Mesh BoostSign = new MeshBuilder()
        .Rod(Direction.Back * 0.05f, Direction.Forward * 0.05f, 0.62f, Palette.Navy, sides: 12)
        .Glowing(sign => sign.Prism(default, Emblems.Bolt(1.5f), 0.22f, Palette.Yellow), 0.7f)
        .Build("BoostSign");

    private static readonly AnimationGraph BoostMotion = AnimationGraph.Of(
        AnimationClip.Loop(2f).Spin("Sign", Channel.Yaw).Hop("Sign", Channel.Y, 0.3f, cycles: 2));

    /// <summary>Makes the building a build site, which goes through the usual steps before it shows the finished look.</summary>
    /// <param name="plan">What the plot's board shows of the building.</param>
    public static Unlockable AddSite(
        SceneObject building, double cost, Vector3 padAt, Bounds plot, SceneObject finished, Vector2[] plan) =>
        BuildSite.AddTo(
            building, cost, padAt,
            [.. ConstructionSteps.Add(building, plot.Size.ToVector2XZ(), plot.Size.Y, plot.Center with { Y = 0f }, plan), finished]);

    /// <summary>Adds an obstacle that is gone while the site is held back, when there is nothing to see in its place.</summary>
    public static BoxCollider AddWalls(Unlockable site, string name, Bounds room)
    {
        var walls = site._spendTarget.SceneObject.AddRemovableSolid(name, room.Size);
        walls.Transform.Position = site.Transform.TransformPoint(room.Center with { Y = 0f });
        return walls;
    }

    /// <summary>Lays a mat, and returns the trigger over it.</summary>
    public static BoxCollider AddMat(SceneObject finished, Mesh mat, Vector3 at)
    {
        var model = finished.AddModel("Mat", mat, at).WithoutShadow();
        return model.AddChild("Zone", Direction.Up * Emblems.MatHeight).AddMatTrigger(MatSize);
    }

    /// <summary>The menu is on offer near the walls and on the mat.</summary>
    public static BoxCollider AddInspectZone(SceneObject finished, Bounds plot, Vector3 matAt)
    {
        var halfMat = (MatSize / 2f).ToVector3XZ(0f);
        var reach = new Vector3(InspectReach, 0f, InspectReach);
        var (min, max) = (Vector3.Min(plot.Min - reach, matAt - halfMat), Vector3.Max(plot.Max + reach, matAt + halfMat));
        return finished.AddChild("InspectZone").AddTrigger(max - min, (min + max) / 2f);
    }

    /// <summary>Adds the spinning bolt that shows a production boost. It starts hidden.</summary>
    public static SceneObject AddBoostSign(SceneObject finished, Vector3 at)
    {
        var holder = finished.AddChild("Boost", at);
        holder.AddModel("Sign", BoostSign).WithoutShadow();
        holder.Add<Animator>(animator => animator.Graph = BoostMotion);
        Effects.BoostAura(holder.AddChild("Aura", Direction.Down * 0.8f));
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A box that stands on the ground between two corners.</summary>
    public static Bounds Room(Vector2 from, Vector2 to, float height) =>
        new(((from + to) / 2f).ToVector3XZ(height / 2f), (to - from).ToVector3XZ(height));
}
