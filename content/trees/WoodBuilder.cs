/*
 * Turns each wood section of a map into a grid of trees under one object whose meshes are
 * combined. `CountsIn` decides the rows and columns for both the trees and the area closed to
 * boosts, so the two stay in step. `AddTree` then gives each spot its bed, trunk collider, crown
 * steps and stump, and hands them to the `TreeInteractable` that runs the chopping.
 */
namespace Haulworks.Content;

/// <summary>Plants a map's choppable trees.</summary>
internal static class WoodBuilder
{
    /// <summary>
    /// Also the default size of a `WoodSection`, which therefore holds a single tree.
    /// </summary>
    public const float Spacing = 2.8f;

    private const float MaxStray = 0.25f;
    private const float TrunkRadius = 0.25f;

    /// <summary>The avatar is this near before its axe can reach the trunk.</summary>
    private const float NoticeRadius = 1.8f;

    /// <summary>With the room that a boost takes for itself, this puts it out of reach from the outermost trees.</summary>
    private const float BoostMargin = 1.3f;

    /// <summary>
    /// The clip finds its target by name, so "Trunk" must match the model that `AddStep` adds.
    /// </summary>
    private static readonly AnimationGraph Flinching = new(new AnimationLayer()
        .State("Still")
        .State("Struck", AnimationClip.Once(0.45f)
            .Keys("Trunk", Channel.Pitch, (0f, 0f), (0.2f, -11f), (0.5f, 6f), (0.8f, -2f), (1f, 0f)))
        .OnTrigger("Hit", to: "Struck")
        .Then("Struck", "Still"));

    public static void Build(MapDraft map)
    {
        // Made once for the map, so that all its trees share the same meshes.
        var looks = new TimberModels(IslandTheme.Of(map.File));
        foreach (var section in map.File.Woods)
        {
            var wood = map.Place(section, "Wood");
            wood.Add<CombineMeshes>();
            KeepBoostsOut(wood.AddChild("Clearing"), section.Size);
            foreach (var spot in SpotsIn(section.Size))
                AddTree(wood.AddChild("Tree", spot.ToVector3XZ()), section, looks);
        }
    }

    /// <summary>
    /// The avatar attends to one thing at a time, so it would not chop while it stood by a boost. Boosts keep off pits.
    /// </summary>
    private static void KeepBoostsOut(SceneObject clearing, Vector2 size)
    {
        clearing.Layer = Layer.ObstaclePhysicPit;
        // Measured from the tree counts, not from the raw size: a single tree closes 2.8 + 2.6 =
        // 5.4 each way.
        clearing.AddTrigger((CountsIn(size) * Spacing + new Vector2(2f * BoostMargin)).ToVector3XZ(0.1f));
    }

    /// <summary>
    /// A width of 8 gives 8 / 2.8 = 2.86, so three columns; a size of zero still gives one tree.
    /// </summary>
    private static Vector2 CountsIn(Vector2 size) => Vector2.Max(Vector2.Round(size / Spacing), Vector2.One);

    private static IEnumerable<Vector2> SpotsIn(Vector2 size)
    {
        var counts = CountsIn(size);
        // A lone tree stands exactly on the middle of its section.
        var stray = counts == Vector2.One ? 0f : MaxStray;
        // Subtracting half of the count less one centres the grid: three columns stand at -2.8, 0
        // and 2.8 before the stray.
        return from row in Enumerable.Range(0, (int)counts.Y)
               from column in Enumerable.Range(0, (int)counts.X)
               select (new Vector2(column, row) - (counts - Vector2.One) / 2f) * Spacing + Noise.Offset(column, row) * stray;
    }

    private static void AddTree(SceneObject root, WoodSection section, TimberModels looks)
    {
        root.AddSound().Pitch = new(0.9f, 1.1f);
        TreeBed.AddTo(root);
        var props = root.AddChild("Props");
        var trunk = AddTrunk(root);
        // Keeps the blows a multiple of the steps: 3 or 6 hits go with three steps, 4 hits with
        // just the whole tree and its last part. Another number of hits needs its own choice here
        // and in `WoodSection.Validate`.
        Mesh[] steps = section.Hits == 4 ? [looks.Steps[0], looks.Steps[^1]] : looks.Steps;

        root.Add<TreeInteractable>(tree =>
        {
            (tree._item, tree._hitPoint) = (section.Item, section.Hits);
            (tree._dropMultiplier, tree._refillTime) = (section.Yield, section.Regrowth);
            tree._trigger =
                root.AddChild("Trigger").Add<SphereCollider>(near => (near.IsTrigger, near.Radius) = (true, NoticeRadius));
            tree._actionRangeCollider = trunk;
            tree._actionRangeTarget = trunk.SceneObject.Add<ActionRangeTarget>();
            tree._props = props;
            // The order runs from the whole tree down, and only the first step starts out visible.
            tree._steps = [.. steps.Select((model, index) => AddStep(props, model, isShown: index == 0))];
            tree._endStep = AddStump(root);
            tree._choppingClips = Sounds.Chops;
        });
    }

    private static CapsuleCollider AddTrunk(SceneObject root)
    {
        var trunk = root.AddChild("Target", Direction.Up);
        trunk.Layer = Layer.ObstaclePhysicLow;
        return trunk.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (TrunkRadius, 2.5f));
    }

    private static SceneObject AddStep(SceneObject props, Mesh model, bool isShown)
    {
        var step = props.AddChild("Step");
        step.AddModel("Trunk", model);
        step.Add<Animator>(animator => animator.Graph = Flinching);
        step.SetActive(isShown);
        return step;
    }

    /// <summary>The stump appears as the tree falls, so it brings the crash and the leaves with it.</summary>
    private static SceneObject AddStump(SceneObject root)
    {
        var stump = root.AddModel("Stump", TimberModels.Stump);
        stump.Add<SoundSource>(crash => (crash.Clip, crash.PlayOnWake) = (Sounds.TreeFall, true));
        Effects.Leaves(stump.AddChild("Leaves", Direction.Up * 1.4f));
        stump.SetActive(false);
        return stump;
    }
}
