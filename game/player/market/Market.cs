/*
 * Sells a delivery in one go, driven by the two events of its spend area. The first opens the
 * market; the second values the delivered items and either starts Pay, which waits for the flight,
 * adds the money and closes, or closes at once when there is nothing to pay.
 */
namespace Haulworks.Game;

/// <summary>Buys whatever the player brings: it opens while items arrive and pays when the last has landed.</summary>
public sealed class Market : Component
{
    private const float ItemFlightDuration = 1f;
    private const float ItemJumpHeight = 6f;
    private const float PayoutVolume = 0.5f;

    [Authored] internal SpendArea _spendArea = null!;
    [Authored] internal AudioSourcePlus _audioSourcePlus = null!;
    [Authored] internal SoundClip _moneyDropSound = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal UIMarket _uiMarket = null!;

    protected override void OnWake()
    {
        _spendArea.SpentStarted += OnSpentStarted;
        _spendArea.SpentEnded += OnSpentEnded;
        _spendArea.AnimationDuration = ItemFlightDuration;
        _spendArea.JumpHeight = ItemJumpHeight;
    }

    private void OnSpentStarted() => SetOpen(true);

    private void OnSpentEnded(List<Item> items)
    {
        // Prices are read here, before the wait: 3 items at 5 and 2 at 10 make 35.
        var money = items.Sum(item => item.Count * item.Data!.ActualPrice);
        if (money > 0)
            Routine.Run(Pay(money), SceneObject);
        else
            SetOpen(false);
    }

    private IEnumerator<Wait> Pay(double money)
    {
        yield return Wait.Seconds(_spendArea.AnimationDuration);

        var map = Map.Current;
        // The boost is checked after the wait, so one that ran out during the flight no longer
        // raises the payout.
        if (map.BoostRevenueTimeLeft > 0f)
            money *= BoostRevenueInteractable.BonusRate;
        map.AddMoney(money, _spendArea.Transform, true);

        _audioSourcePlus.ResetCooldown();
        _audioSourcePlus.AudioClip = _moneyDropSound;
        _audioSourcePlus.PlayRandomized(PayoutVolume);
        SetOpen(false);
    }

    private void SetOpen(bool isOpen)
    {
        _animator.SetBool(AnimatorHash.IsOpened, isOpen);
        _uiMarket.IsHidden = isOpen;
    }
}
