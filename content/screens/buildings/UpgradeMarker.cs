namespace Haulworks.Content;

/// <summary>The bobbing green arrow over a building in which the player can afford something.</summary>
public static class UpgradeMarker
{
    /// <summary>It starts inactive.</summary>
    public static SceneObject Attach(SceneObject parent, Vector3 position)
    {
        var marker = Widget.InWorld(parent, "Upgrade marker", 130f, 130f).Facing().Hidden();
        StayInSight.KeptInSight(marker).UpgradeArrow();
        marker.Transform.LocalPosition = position;
        return marker;
    }

    /// <summary>Puts the arrow in the holder, and returns the holder.</summary>
    internal static Widget UpgradeArrow(this Widget holder)
    {
        holder.Icon(Icons.Up, 120f).Playing(Motions.Bob);
        return holder;
    }
}
