using System.Globalization;

namespace Haulworks.Game;

/// <summary>Waits until a source of remote settings is ready, and then overrides a few tuning values from it, once.</summary>
public abstract class RemoteConfig : Component
{
    public const string LogPrefix = "REMOTE CONFIG ► ";

    public abstract bool IsReady { get; }

    /// <summary>A bool, int, float or string by its key; the default when it is missing or cannot be read.</summary>
    public abstract T GetValue<T>(string key, T defaultValue);

    protected static T Parse<T>(string key, string text, T defaultValue)
    {
        EngineLog.Info($"{LogPrefix}{key} = \"{text}\"");
        try
        {
            return (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or InvalidCastException)
        {
            EngineLog.Error($"{LogPrefix}Error on {typeof(T).Name} value \"{text}\": {failure.Message}");
            return defaultValue;
        }
    }

    protected override void OnFirstFrame() => StartRoutine(ApplyWhenReady());

    private IEnumerator<Wait> ApplyWhenReady()
    {
        while (!IsReady)
            yield return Wait.NextFrame;

        EngineLog.Info($"{LogPrefix}Ready");
        Apply(Game.Instance.Interstitials, GameUI.Instance.AppRatingRequestPopup);
        EngineLog.Info($"{LogPrefix}Config applied");
    }

    private void Apply(Interstitials pacing, UIAppRatingRequestPopup rating)
    {
        pacing.Active = GetValue("interstitials_active", pacing.Active);
        pacing.GracePeriodTimeOnStart = GetValue("interstitials_grace_time_on_start", pacing.GracePeriodTimeOnStart);
        pacing.GracePeriodTimeOnIsWatched = GetValue("interstitials_grace_time_on_is_watched", pacing.GracePeriodTimeOnIsWatched);
        pacing.GracePeriodTimeOnRvWatched = GetValue("interstitials_grace_time_on_rv_watched", pacing.GracePeriodTimeOnRvWatched);
        pacing.AutoShowInterval = GetValue("interstitials_auto_show_interval", pacing.AutoShowInterval);
        rating.Enabled = GetValue("rateme_enabled", rating.Enabled);
        BoostRevenueInteractable.BoostDuration = GetValue("income_boost_duration", BoostRevenueInteractable.BoostDuration);

        // The version that a store is reviewing shows no interruptions.
        if (GetValue("review_mode", "") == Application.Version)
        {
            pacing.Active = false;
            rating.Enabled = false;
        }
    }
}
