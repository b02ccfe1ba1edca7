/*
 * Draws one blueprint of a factory in one of two roles, chosen by _isInBlueprintSelection: a
 * choice in the selection list, or the main card of the blueprint in production. Initialize must
 * come first, as it stores the factory and index that the other methods read, and it fills in what
 * depends on the blueprint alone. Refresh then updates lock and selection for a choice, or
 * progress and supply for the main card. It does not call RefreshRightPart, so value and time need
 * their own call when level, quality or blueprint changes.
 */
using System.Globalization;

namespace Haulworks.Game;

/// <summary>The card of one blueprint: what goes in, what comes out, what it earns and how long it takes.</summary>
public sealed class UIFactoryBlueprint : Component
{
    private const int BlueprintsPerQualityLevel = 2;

    [Authored] internal bool _isInBlueprintSelection;
    [Authored] internal Image _outputIcon = null!;
    [Authored] internal UIFactoryInputItem[] _inputItems = [];
    [Authored] internal Label _revenueText = null!;
    [Authored] internal Label _waitText = null!;

    // The card of the blueprint in production only.
    [Authored] internal Image _outputProgress = null!;

    // Cards of the selection list only.
    [Authored] internal SceneObject _unlockedPart = null!;
    [Authored] internal SceneObject _lockedPart = null!;
    [Authored] internal Label _nameText = null!;
    [Authored] internal Button _selectButton = null!;
    [Authored] internal Label _selectText = null!;
    [Authored] internal Label _lockedText = null!;

    private Factory _factory = null!;

    public int BlueprintIndex { get; set; }

    public Button SelectButton => _selectButton;

    /// <summary>
    /// One blueprint unlocks per tier: index 0 at tier 1, index 2 at tier 3.
    /// </summary>
    private int RequiredTier => BlueprintIndex + 1;

    public void Initialize(Factory factory, int blueprintIndex)
    {
        _factory = factory;
        BlueprintIndex = blueprintIndex;

        var output = factory.GetBlueprintOutputItem(blueprintIndex)!;
        SceneObject.Name = output.Name;
        _outputIcon.Sprite = output.Icon;

        var inputs = factory.GetBlueprintInputItems(blueprintIndex)!;
        // Slots beyond the blueprint's inputs are switched off but keep the item of an earlier
        // blueprint, if they had one.
        for (var i = 0; i < _inputItems.Length; i++)
        {
            _inputItems[i].SceneObject.SetActive(i < inputs.Count);
            if (i < inputs.Count)
                _inputItems[i].Item = inputs[i];
        }

        if (_isInBlueprintSelection)
        {
            _nameText.Text = output.DisplayedName;
            _lockedText.Text = $"Unlocks at Tier {RequiredTier}";
        }
    }

    public void Refresh()
    {
        if (!Enabled)
            return;

        if (_isInBlueprintSelection)
            RefreshChoice();
        else
            RefreshProduction();
    }

    /// <summary>Writes the value and the time of one unit; the main card adds what the next level would change.</summary>
    public void RefreshRightPart()
    {
        var showsNextLevel = !_isInBlueprintSelection && !_factory.IsMaxLevel(_factory.Level);
        // Each quality level covers two more blueprints, counted from index 0: at quality 2,
        // indexes 0 to 3 are yellow. This picks the colour only; ValueAt asks for a value with the
        // bonus in it.
        var hasQualityBonus = BlueprintIndex < BlueprintsPerQualityLevel * _factory.Quality;

        _revenueText.Color = hasQualityBonus ? Color.Yellow : Color.White;
        _revenueText.Text = DescribeRevenue(showsNextLevel);
        _waitText.Text = DescribeWait(showsNextLevel);
    }

    private static string Money(double value) => value.ToShortString(2, false);

    private static string Duration(float value) => value.ToString("0.##'s'", CultureInfo.InvariantCulture);

    private double ValueAt(int level) => _factory.GetResellValuePerUnit(BlueprintIndex, level, ignoreQualityBonus: false);

    private string DescribeRevenue(bool showsNextLevel)
    {
        var value = ValueAt(_factory.Level);
        var next = showsNextLevel ? ValueAt(_factory.Level + 1) : value;
        // Compares the texts, not the numbers, so a gain too small to be seen in the text is left
        // out.
        if (Money(next) == Money(value))
            return Money(value);

        // Small amounts are written without decimals, and a gain must not read as +0.
        var gain = next - value;
        // A gain of 0.4 is raised to 1 and shown as +1.
        return Money(value) + UIText.Gain("+" + Money(gain < 1 ? Math.Ceiling(gain) : gain));
    }

    private string DescribeWait(bool showsNextLevel)
    {
        var time = _factory.GetProductionTime(BlueprintIndex, _factory.Level);
        var next = showsNextLevel ? _factory.GetProductionTime(BlueprintIndex, _factory.Level + 1) : time;
        // A faster next level gives a negative difference, which brings its own minus sign: going
        // from 2s to 1.8s adds -0.2s.
        return Duration(next) == Duration(time) ? Duration(time) : Duration(time) + UIText.Gain(Duration(next - time));
    }

    private void RefreshChoice()
    {
        var isLocked = _factory.CurrentTier < RequiredTier;
        _lockedPart.SetActive(isLocked);
        _unlockedPart.SetActive(!isLocked);
        if (isLocked)
            return;

        var isSelected = _factory.BlueprintIndex == BlueprintIndex;
        _selectButton.Interactable = !isSelected;
        _selectText.Text = isSelected ? "Selected" : "Select";
    }

    private void RefreshProduction()
    {
        _outputProgress.FillAmount = _factory.CurrentProductionPercent;
        foreach (var slot in _inputItems)
        {
            // A switched-off slot may have no item, and ShowSupply reads Item.Data.
            if (slot.SceneObject.ActiveSelf)
                slot.ShowSupply(_factory, BlueprintIndex);
        }
    }
}
