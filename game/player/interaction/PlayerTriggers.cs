namespace Haulworks.Game;

/// <summary>Lets the owner of a trigger hear of the player, and of nothing else that passes through it.</summary>
internal static class PlayerTriggers
{
    /// <summary>Reports each entry and exit, for as long as the listener that is returned is enabled.</summary>
    public static TriggerListener ListenForPlayer(this Collider trigger, Action<PlayerInfo> onEnter, Action onExit)
    {
        var listener = trigger.SceneObject.Add<TriggerListener>();
        listener.OnEnterEvent += visitor =>
        {
            if (visitor.Find<PlayerInfo>() is { } player)
                onEnter(player);
        };
        listener.OnExitEvent += visitor =>
        {
            if (visitor.Has<PlayerInfo>())
                onExit();
        };
        return listener;
    }
}
