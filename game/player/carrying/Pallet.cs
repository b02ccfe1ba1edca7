/*
 * Stores boxes in numbered slots and steers itself after its Target, which may be the avatar or
 * another pallet. Create places a pallet behind its target and links the two; from then on OnFrame
 * stops it, drives it or teleports it, depending on the distance. Stack ties the order of the list
 * to the grid, since a box's index decides its position through GetItemOffset.
 */
namespace Haulworks.Game;

/// <summary>One link of the chain behind the player: it holds a grid of boxes and follows the link ahead.</summary>
public sealed class Pallet : PoolItem, IPalletTarget
{
    public const float DistanceToTarget = 0.25f;
    public const float SqrTeleportationDistance = 25f;

    public static readonly Vector3 StackItemSize = new(0.42f, 0.4f, 0.42f);

    private const float FallenHeight = -0.5f;
    private const float TeleportLift = 0.5f;
    private const float CatchUpGain = 2f;
    private const float MinSpeedFactor = 0.5f;
    private const float MaxSpeedFactor = 2f;

    [Authored] internal int _maxVerticalCapacity = 1;
    [Authored] internal int _maxItemOnLine = 2;
    [Authored] internal int _maxItemOnRow = 3;
    [Authored] internal Transform _collectTransform = null!;
    [Authored] internal PalletType _type;

    private readonly List<ItemBox> _items = [];
    private NavigationAgent _navigationAgent = null!;
    private int _capacity = 1;

    public enum PalletType
    {
        Small,
        Medium,
        Large,
        ExtraLarge,
    }

    public List<ItemBox> Items => _items;

    public Transform CollectTransform => _collectTransform;

    public PalletType Type => _type;

    public IPalletTarget Target { get; set; } = null!;

    public int MaxCapacity => _maxItemOnLine * _maxItemOnRow * _maxVerticalCapacity;

    public int Capacity
    {
        get => _capacity;
        set => _capacity = Math.Clamp(value, 1, MaxCapacity);
    }

    /// <summary>
    /// Counts on both sides of a link, so a larger pallet widens the gap to the link ahead and to
    /// the one behind.
    /// </summary>
    public float Radius => _type switch
    {
        PalletType.Small => 0.5f,
        PalletType.Medium => 0.7f,
        _ => 0.9f,
    };

    /// <summary>
    /// The pallet behind scales this speed in turn, so factors multiply along the chain: 1.5 here
    /// and 2 on the next link make 3 times the avatar's speed.
    /// </summary>
    public float MoveSpeed => _navigationAgent.MoveSpeed;

    public static Pallet Create(Pallet template, IPalletTarget target)
    {
        // The template stands in for the pallet that does not exist yet; its Radius depends on the
        // authored type alone.
        var position = PointBehind(target, GetIdealDistance(template, target));
        var pallet = Pool.Instance.Spawn(template, position, target.Transform.Rotation, Game.Instance.Transform);
        // OnFrame reads Target without a null check, so it has to be set before the pallet's first
        // frame.
        pallet.Target = target;
        return pallet;
    }

    public static float GetIdealDistance(IPalletTarget a, IPalletTarget b) => a.Radius + b.Radius + DistanceToTarget;

    /// <summary>
    /// Relies on the enum running from the smallest type to the largest; the last one maps to
    /// itself.
    /// </summary>
    public static PalletType GetNextUpgradeType(PalletType type) => type == PalletType.ExtraLarge ? type : type + 1;

    public void AddItem(ItemBox box) => _items.Add(box);

    /// <summary>
    /// Later boxes drop by one index, but their transforms are not moved here.
    /// </summary>
    public void RemoveItem(int index) => _items.RemoveAt(index);

    public int GetLastItemIndex(ItemData data) => _items.LastIndexOfKind(data);

    /// <summary>Where a slot lies under the collect point: boxes fill a line, then a layer, then the layer above.</summary>
    public Vector3 GetItemOffset(int index)
    {
        var (layer, inLayer) = Math.DivRem(index, _maxItemOnLine * _maxItemOnRow);
        var (line, inLine) = Math.DivRem(inLayer, _maxItemOnLine);
        return StackItemSize * new Vector3(line, layer, -inLine);
    }

    /// <summary>Puts a box into the next free slot.</summary>
    public void Stack(ItemBox box)
    {
        AddItem(box);
        box.Transform.SetParent(_collectTransform, false);
        box.Transform.LocalPosition = GetItemOffset(_items.Count - 1);
        box.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Moves the pallet at once, and its agent's heading with it.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        _navigationAgent.Rotation = rotation;
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        _items.Clear();
    }

    protected override void OnWake() => _navigationAgent = Get<NavigationAgent>();

    protected override void OnFrame()
    {
        var sqrDistance = Vector3Utils.SqrDistanceXZ(Transform.Position, Target.Transform.Position);
        var idealDistance = GetIdealDistance(this, Target);
        // A difference of squares, not a distance. Two small pallets have an ideal distance of
        // 1.25: at 1.5 apart this is 2.25 - 1.5625 = 0.6875, which gives 1.375 times the target's
        // speed, and at 2 apart the factor is capped at 2.
        var sqrLag = sqrDistance - idealDistance * idealDistance;

        if (Transform.Position.Y < FallenHeight)
            TpToPosition(0f);

        if (sqrLag < 0f)
        {
            _navigationAgent.Stop();
        }
        else if (sqrDistance > SqrTeleportationDistance)
        {
            TpToPosition(idealDistance);
        }
        else
        {
            _navigationAgent.MoveSpeed = Math.Clamp(sqrLag * CatchUpGain, MinSpeedFactor, MaxSpeedFactor) * Target.MoveSpeed;
            _navigationAgent.MoveTo(Target.Transform, usesPathfinding: true);
        }
    }

    private static Vector3 PointBehind(IPalletTarget target, float distance) =>
        target.Transform.Position - target.Transform.Forward * distance;

    private void TpToPosition(float distance)
    {
        // The lift sets the pallet down from above the target's height.
        PlaceAt(PointBehind(Target, distance) + Direction.Up * TeleportLift, Target.Transform.Rotation);
        _navigationAgent.Stop();
    }
}
