namespace Haulworks.Game;

/// <summary>Decides when and where boosts of some kinds appear. This base holds what all spawners share of placing one.</summary>
public abstract class BoostSpawner : Component
{
    public const float AutoDigRadius = 1.3f;

    /// <summary>Seconds to the next attempt when now is not the moment for a boost.</summary>
    protected const float BlockedRetryDelay = 1f;

    /// <summary>Seconds to the next attempt when the place that was tried would not do.</summary>
    protected const float NoPlaceRetryDelay = 0.2f;

    private const float MaxSnapDistance = 20f;
    private const float ProbeHeight = 0.5f;
    private const float RoomRadius = 0.8f;
    private const float SightRadius = 0.2f;
    private const float SightDistance = 3f;
    private const float DigAreaSearchRadius = 1f;
    private const int MaxCollidersFound = 16;

    private static readonly WorldLocal<List<BoostSpawner>> _instances = new(() => []);

    private readonly Collider[] _collidersBuffer = new Collider[MaxCollidersFound];

    public static IReadOnlyList<BoostSpawner> Instances => _instances.Value;

    protected static PlayerInfo Player => Game.Instance.Player;

    /// <summary>Takes every boost off the map.</summary>
    public static void UnspawnAll()
    {
        foreach (var spawner in _instances.Value)
            spawner.OnUnspawnAll();
    }

    public static void UnspawnBoostObject(BoostObject? boost)
    {
        if (!boost.IsAlive())
            return;

        boost.Hide();
        boost.Unspawn();
    }

    public abstract void OnUnspawnAll();

    public abstract void OnAfterBoostTake(BoostObject source);

    protected static bool LiesWithin(BoostObject? boost, Vector3 position, float distance) =>
        boost.IsAlive() && Vector3Utils.SqrDistanceXZ(boost.Transform.Position, position) < distance * distance;

    protected static Vector3 RandomPointAround(Vector3 centre, float minDistance, float maxDistance) =>
        centre + Toss.RandomHeading() * Rng.Range(minDistance, maxDistance);

    /// <summary>The walkable point nearest to a candidate, provided that nothing of the mask crowds it.</summary>
    protected static Vector3? FindPlace(Vector3 candidate, int roomMask)
    {
        var place = Navigation.Instance.SamplePosition(candidate, NavigationAgent.SizeType.Small, false, MaxSnapDistance);
        return Physics.CheckSphere(place + Direction.Up * ProbeHeight, RoomRadius, roomMask) ? null : place;
    }

    /// <summary>Like <see cref="FindPlace"/>, for a boost that nothing may hide from the camera.</summary>
    protected static Vector3? FindVisiblePlace(Vector3 candidate, int roomMask, int sightMask)
    {
        if (FindPlace(candidate, roomMask) is not { } place)
            return null;

        var towardCamera = -TargetCamera.Instance.MainCamera.Transform.Forward;
        var isHidden = Physics.SphereCast(
            place + Direction.Up * ProbeHeight, SightRadius, towardCamera, out _, SightDistance, sightMask);
        return isHidden ? null : place;
    }

    protected override void OnWake() => _instances.Value.Add(this);

    protected override void OnDestroy() => _instances.Value.Remove(this);

    protected override void OnFrame()
    {
        if (Game.Instance.IsStartTutorialOver)
            CountDown();
    }

    /// <summary>Lets one frame pass on the spawner's timers, and drops a boost if one is due.</summary>
    protected abstract void CountDown();

    protected BoostObject DropBoost(BoostObject template, Vector3 place)
    {
        var boost = Pool.Instance.Spawn(template, place, Quaternion.Identity, Game.Instance.Transform);
        boost.Spawner = this;
        boost.Drop();
        return boost;
    }

    /// <summary>Digs a hollow around a boost, so that it never lies buried.</summary>
    protected void ClearDigGround(BoostObject boost)
    {
        var count = Physics.OverlapSphere(
            boost.Transform.Position, DigAreaSearchRadius, _collidersBuffer, Layer.MaskCharacterHitEffectTrigger);
        foreach (var collider in _collidersBuffer.AsSpan(0, count))
        {
            if (collider.TryGet<DigArea>(out var area))
                area.RemovePointsInsideCollider(HollowOf(boost));
        }
    }

    private static SphereCollider HollowOf(BoostObject boost) =>
        boost.Find<SphereCollider>() ?? boost.SceneObject.Add<SphereCollider>(hollow =>
        {
            hollow.Radius = AutoDigRadius;
            hollow.IsTrigger = true;
        });
}
