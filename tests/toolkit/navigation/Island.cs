/*
 * Gives navigation tests flat ground, agents and walls, and builds the walkable surface on request
 * from what lies under Root.
 */
namespace Haulworks.Tests;

/// <summary>A world with a square of ground, 30 a side and without a fence, for agents to walk on.</summary>
internal sealed class Island : TestWorld
{
    public const float Shore = 15f;

    public Island()
    {
        Root = new SceneObject("Map").Transform;
        Scenery.Ground(2f * Shore, 2f * Shore, parent: Root);
    }

    public Transform Root { get; }

    public static NavigationAgent AddAgent(float x = 0f, float z = 0f)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(x, 0f, z);
        return walker.Add<NavigationAgent>();
    }

    public BoxCollider AddWall(float x, float z, float width, float depth, float yaw = 0f) =>
        Scenery.Wall(x, z, width, depth, yaw, Root);

    public void BuildNavigation(params Transform[] ignored)
    {
        // The area is 60 wide, from x = −15 to 45, leaving room for a second piece of ground to
        // the east. Building takes several frames, hence the wait.
        Navigation.Instance.Build(Root, new Rect(-Shore, -Shore, 4f * Shore, 2f * Shore), Layers.Everything, null, ignored);
        RunUntil(() => !Navigation.Instance.IsBuilding);
    }
}
