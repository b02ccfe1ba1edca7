namespace Haulworks.Tools;

/// <summary>Where the player's avatar is and what it carries.</summary>
internal static class Avatar
{
    public const float Radius = 0.6f;

    public static PlayerInfo Player => GameRoot.Instance.Player;

    public static GameCharacter Character => Player.GameCharacter;

    public static Vector3 Position => Player.Transform.Position with { Y = 0f };

    public static Vector3 Forward => Player.Transform.Forward;

    public static int CarriedInAll => Items.RawMaterials.Sum(Carried);

    public static int Carried(ItemData item) => (int)Player.GetItemCount(item);

    /// <summary>How many more of an item fit. Each box holds one kind only.</summary>
    public static int RoomFor(ItemData item)
    {
        var otherBoxes = Items.RawMaterials.Where(other => other != item)
            .Sum(other => (Carried(other) + ItemBox.MaxItemCount - 1) / ItemBox.MaxItemCount);
        return Math.Max((Player.MaxBoxesCapacity - otherBoxes) * ItemBox.MaxItemCount - Carried(item), 0);
    }

    public static float DistanceTo(Vector3 point) => Vector3Utils.DistanceXZ(Position, point);

    /// <summary>0 when the avatar's middle is inside.</summary>
    public static float DistanceTo(Collider trigger) => Survey.Gap(Position, trigger);
}
