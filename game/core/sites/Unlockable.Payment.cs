/*
 * Takes the player's money for a build site while they stand on its pad. Entering the trigger
 * starts a routine and leaving stops it; what was paid so far stays paid. Each tick goes through
 * Pay, which charges the map, updates the site and tells its owner through SpentChanged.
 */
namespace Haulworks.Game;

public sealed partial class Unlockable
{
    private const float PopupGrowth = 1.1f;
    private const float PopupDuration = 0.05f;
    private const double TicksAtFirstPace = 200;
    private const double TicksAtFullPace = 50;
    private const float AmountGrowth = 1.1f;
    private const float AmountJitter = 0.2f;
    private const float FirstTickInterval = 0.125f;
    private const float ShortestTickInterval = 0.025f;
    private const float IntervalDecay = 0.9f;
    private const float EmptyPitch = 0.5f;
    private const float FullPitch = 2f;

    private Routine? _spendRoutine;
    private Vector3 _costPopupScale;

    private void OnSpendTriggerEnter()
    {
        // A second routine beside a running one would charge the player twice.
        if (_spendRoutine is not { IsRunning: true })
            _spendRoutine = Routine.Run(SpendMoneyRoutine(), SceneObject);
    }

    private void OnSpendTriggerExit()
    {
        // The routine never undoes its own growth of the popup, so it is shrunk here even if
        // paying has already ended.
        _costPopup.Transform.TweenScale(_costPopupScale, PopupDuration);
        _spendRoutine?.Stop();
    }

    /// <summary>Pays in ticks that come faster and grow larger, out of the money that the map had on arrival.</summary>
    private IEnumerator<Wait> SpendMoneyRoutine()
    {
        var map = Map.Current;
        _costPopup.Transform.TweenScale(_costPopupScale * PopupGrowth, PopupDuration);

        var itemCount = map.GetMoneyCount();
        var total = Payable();
        if (total <= 0)
            yield break;

        // With 1000 to pay, ticks start near 5 and grow by a tenth up to 20. With 50 or less, both
        // bounds are 1.
        var goldSpentPerTick = Math.Max(total / TicksAtFirstPace, 1);
        var maxGoldSpentPerTick = Math.Max(total / TicksAtFullPace, 1);
        var tickInterval = FirstTickInterval;
        do
        {
            var wanted = Math.Round(goldSpentPerTick * Rng.Range(1f - AmountJitter, 1f + AmountJitter));
            // At least 1 is paid per tick, but the outer minimum wins, so a last payment may be a
            // fraction and none exceeds the money or the cost.
            var amount = Math.Min(Math.Max(wanted, 1), Payable());
            itemCount -= amount;
            Pay(map, amount);
            if (Payable() <= 0)
            {
                // The stronger pulse means that the site is finished with money to spare; running
                // out, even exactly at the full cost, gives the light one.
                Haptics.Play(itemCount > 0 && IsUnlocked ? HapticImpact.Medium : HapticImpact.Light);
                yield break;
            }

            yield return Wait.Seconds(tickInterval);
            // The pause shrinks by a tenth per tick and reaches its floor after 16 ticks.
            tickInterval = MathF.Max(tickInterval * IntervalDecay, ShortestTickInterval);
            goldSpentPerTick = Math.Min(goldSpentPerTick * AmountGrowth, maxGoldSpentPerTick);
        }
        while (Payable() > 0);

        // The map's money is asked again because a menu can spend some of it while the player stands here.
        double Payable() => Math.Min(RequireMoneyLeft, Math.Min(itemCount, map.GetMoneyCount()));
    }

    private void Pay(Map map, double amount)
    {
        map.RemoveMoney(amount);

        // Adding a fractional rest could round to just short of the cost.
        _spent = amount >= RequireMoneyLeft ? _cost : _spent + amount;
        // Both Refresh and the listeners read what is left to pay, so the new sum must be in place
        // before them.
        Refresh(isInitialization: false);
        SpentChanged?.Invoke();

        // Set on every payment, since a celebration in Refresh puts the unlock sound on the same
        // source.
        _audioSourcePlus.AudioClip = _spendingSound;
        // The pitch rises with the paid share: 1.25 at half the cost.
        _audioSourcePlus.PlayRandomized(SoundVolume, MathKit.Lerp(EmptyPitch, FullPitch, PaidShare));
    }
}
