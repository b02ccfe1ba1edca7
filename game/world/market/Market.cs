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

    /// <summary>The price of each delivery whose last items are still in the air, oldest first.</summary>
    private readonly Queue<double> _unpaidSales = [];

    /// <summary>Pays at once for all that was handed over, a delivery under way included, and buys nothing more.</summary>
    internal void CloseAndPayUp()
    {
        _spendArea.Enabled = false;
        while (_unpaidSales.TryDequeue(out var price))
            Map.Current.InternalAddMoney(Map.Current.WithBoost(price), updateUI: true);
    }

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
        var money = items.Sum(item => item.Count * item.Data!.ActualPrice);
        if (money > 0)
            Routine.Run(PayOnLanding(money), SceneObject);
        else
            SetOpen(false);
    }

    private IEnumerator<Wait> PayOnLanding(double money)
    {
        _unpaidSales.Enqueue(money);
        yield return Wait.Seconds(_spendArea.AnimationDuration);
        if (!_unpaidSales.TryDequeue(out var price))
            yield break;

        Map.Current.AddMoney(Map.Current.WithBoost(price), _spendArea.Transform, updateUI: true);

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
