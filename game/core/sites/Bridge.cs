namespace Haulworks.Game;

/// <summary>Keeps a bridge's payment in the save. The build site's step models are what opens the way.</summary>
public sealed class Bridge : Component
{
    [Authored] internal Unlockable _unlockable = null!;

    private GameData _data = new();

    public Unlockable Unlockable => _unlockable;

    public void LoadData(GameData data)
    {
        _data = data;
        _unlockable.Spent = _unlockable.Cost - data.UnlockItemLeft;
        Enabled = _unlockable.IsUnlocked;
    }

    protected override void OnWake() => _unlockable.SpentChanged += OnSpentChanged;

    private void OnSpentChanged()
    {
        _data.UnlockItemLeft = _unlockable.RequireMoneyLeft;
        if (_unlockable.IsUnlocked)
            Enabled = true;
    }

    /// <summary>What a bridge keeps in the save document.</summary>
    public sealed class GameData
    {
        [Within(0, SaveLimits.Money)] public double UnlockItemLeft;
    }
}
