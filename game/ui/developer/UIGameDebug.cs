/*
 * Offers debug shortcuts as methods marked with the Debug attribute, which act on the map, the
 * game, the camera, the tweens or the stored preferences. The upgrade and mission shortcuts go
 * through CurrentMap and do nothing without a map, whereas AddMoney and the flight to the overview
 * use Map.Current and need one.
 */
namespace Haulworks.Game;

/// <summary>The game's page of the debug panel: shortcuts through money, time, upgrades and missions.</summary>
public sealed class UIGameDebug : UIDebugPanel
{
    private const double SmallestGift = 1000;
    private const long FastForwardSeconds = 300;
    private const float OverviewFlightDuration = 0.5f;
    private const float OverviewPitch = 64f;
    private const float OverviewDistance = 300f;
    private const float OverviewFieldOfView = 19f;

    private static Map? CurrentMap => Map.HasCurrent ? Map.Current : null;

    /// <summary>
    /// Gives twice the balance, but at least 1000: a balance of 300 gets 1000, one of 5000 gets
    /// 10000.
    /// </summary>
    [Debug(Order = 0)]
    public void AddMoney() =>
        Map.Current.InternalAddMoney(Math.Max(2 * Map.Current.GetMoneyCount(), SmallestGift), updateUI: true);

    [Debug("+5min", Order = 1)]
    public void Add5Min() => Game.Instance.FastForwardTime(FastForwardSeconds);

    [Debug(Order = 2)]
    public void UpgradePortableDrill() => CurrentMap?.Upgrade?.InternalUpgradePlayerMining();

    [Debug(Order = 3)]
    public void UpgradeInventory() => CurrentMap?.Upgrade?.InternalUpgradePlayerInventory();

    [Debug(Order = 4)]
    public void ClearAllQuests() => CurrentMap?.ClearAllMissions();

    [Debug(Order = 5)]
    public void ToggleMap()
    {
        var camera = GameCamera.Instance;
        // Fog goes off for the overview and comes back with the player view.
        Lighting.Current.HasFog = !camera.IsTrackingPlayer;
        if (camera.IsTrackingPlayer)
            camera.To(OverviewFlightDuration, FindMapCenter(), OverviewPitch, 0f, OverviewDistance, OverviewFieldOfView);
        else
            camera.ResetPlayerTracking();
    }

    [Debug(Order = 6)]
    public void KillAllTweens() => EngineLog.Info($"Killed {Tween.KillAll()} tweens");

    [Debug(Order = 7)]
    public void DeleteSave()
    {
        Preferences.DeleteAll();
        // Quitting without a save keeps the deleted progress from being written back.
        Game.Instance.Quit(dontSave: true);
    }

    private static Vector3 FindMapCenter() => Map.Current.MeasureBounds().Center;
}
