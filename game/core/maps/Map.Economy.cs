namespace Haulworks.Game;

public sealed partial class Map
{
    /// <summary>The credit at which the money effect reaches its largest burst.</summary>
    public const long MoneyFXBigIncomeThreshold = 30;

    private const float SmallestMoneyBurst = 5f;
    private const int MaxOfflineSeconds = Seconds.PerHour;
    private const int LongestAbsenceWithoutPopup = 120;

    public double CurrentRevenuePerMinute
    {
        get => _data.RevenuePerMinute;
        set => _data.RevenuePerMinute = value;
    }

    public float BoostRevenueTimeLeft
    {
        get => _data.BoostRevenueTimeLeft;
        set
        {
            var wasBoosted = IsBoosted;
            _data.BoostRevenueTimeLeft = value.Range(0f, BoostRevenueInteractable.MaxBoostDuration);
            if (IsBoosted != wasBoosted)
                UpdateRevenuePerMinute();
        }
    }

    private bool IsBoosted => _data.BoostRevenueTimeLeft > 0f;

    /// <summary>Watching an ad does not use up the boost.</summary>
    private bool IsBoostRunningDown => IsBoosted && !Ads.Instance.IsAdShowing;

    public double GetMoneyCount() => _data.Money;

    /// <summary>Credits money with a burst of bank notes at its source.</summary>
    public void AddMoney(double count, Transform source, bool updateUI)
    {
        InternalAddMoney(count, updateUI);

        var template = GameResources.Instance.MoneyFX;
        var effect = Pool.Instance.Spawn(template, source.Position, Quaternion.Identity, Game.Instance.Transform);
        var notes = effect.ParticleSystem;
        var size = MathKit.Lerp(SmallestMoneyBurst, notes.MaxParticles, (float)(count / MoneyFXBigIncomeThreshold));
        notes.BurstCount = MathKit.RoundToInt(size);
    }

    public void InternalAddMoney(double count, bool updateUI)
    {
        _data.Money += count;
        UpdateMission(GameResources.Instance.MoneyData, count);
        if (updateUI)
            GameUI.Instance.Items.MoneyItem.Count += count;
    }

    /// <summary>Debits money. The caller has checked that there is enough.</summary>
    public void RemoveMoney(double value)
    {
        _data.Money -= value;
        GameUI.Instance.Items.MoneyItem.Count -= value;
    }

    public void AddBoostRevenue(float duration)
    {
        BoostRevenueTimeLeft += duration;
        UpdateRevenuePerMinute();
    }

    /// <summary>What an income comes to with the boost, if one runs.</summary>
    internal double WithBoost(double income) => IsBoosted ? income * BoostRevenueInteractable.BonusRate : income;

    public void UpdateRevenuePerMinute()
    {
        var revenue = 0d;
        foreach (var factory in _factories)
            revenue += factory.CurrentActualRevenuePerMinute;

        SetRevenuePerMinute(WithBoost(revenue));
    }

    /// <summary>Pays for the time since the map was last saved or left, up to an hour.</summary>
    public void FastForwardData()
    {
        var elapsed = _data.SaveDate.ElapsedSeconds;
        if (elapsed <= Game.IgnoredAbsenceSeconds)
            return;

        var money = EarnOffline(Math.Min(elapsed, MaxOfflineSeconds));
        if (elapsed > LongestAbsenceWithoutPopup && money > 0)
            OfferOfflineMoney(money);
        else
            InternalAddMoney(money, updateUI: true);

        _data.SaveDate.Clear();
    }

    /// <summary>Credits money that is earned but not yet paid, which the save document has no place for.</summary>
    internal void CollectWhatIsOwed()
    {
        _market?.CloseAndPayUp();
        GameUI.Instance.OfflineMoneyPopup.Claim(adWatched: false);
    }

    protected override void OnFrame()
    {
        if (HasData && IsBoostRunningDown)
            BoostRevenueTimeLeft -= Clock.DeltaTime;
    }

    private static void OfferOfflineMoney(double money)
    {
        // The new offer takes the place of one left unanswered, whose money must not go with it.
        var popup = GameUI.Instance.OfflineMoneyPopup;
        if (!popup.IsVideoPending)
            popup.Claim(adWatched: false);

        popup.Show(money);
    }

    private double EarnOffline(float seconds)
    {
        var money = 0d;
        if (IsBoostRunningDown)
        {
            var boostedSeconds = MathF.Min(BoostRevenueTimeLeft, seconds);
            var boostedRate = CurrentRevenuePerMinute;
            BoostRevenueTimeLeft -= boostedSeconds;
            if (!IsBoosted && !_areBeltsLoaded)
                SetRevenuePerMinute(boostedRate / BoostRevenueInteractable.BonusRate);

            seconds -= boostedSeconds;
            money = boostedRate * (boostedSeconds / Seconds.PerMinute);
        }

        return money + CurrentRevenuePerMinute * (seconds / Seconds.PerMinute);
    }

    private void SetRevenuePerMinute(double revenue)
    {
        CurrentRevenuePerMinute = revenue;
        GameUI.Instance.Items.RevenuePerMinute = revenue;
    }
}
