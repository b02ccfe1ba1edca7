/*
 * Keeps one counter per item id in _rows. OnWake registers the money counter there too, so Add and
 * Remove treat it as a row, but one that is not destroyed. Amounts added before the first frame
 * appear at once; later changes go through UIItem's counting and mark the bar as animating. A row
 * that falls to 0 is destroyed after its countdown has ended.
 */
namespace Haulworks.Game;

/// <summary>The counter bar: money, coins, income per minute, and a row for each kind of item that the player carries.</summary>
public sealed class UIItems : Component
{
    private const float AnimatingWindow = 2f;

    [Authored] internal UIItem _moneyItem = null!;
    [Authored] internal UIItem _coinsItem = null!;
    [Authored] internal Label _revenuePerMinuteText = null!;
    [Authored] internal UIItem _rowTemplate = null!;

    private readonly Dictionary<string, UIItem> _rows = [];
    private bool _isInitialized;
    /// <summary>
    /// Minus infinity keeps IsAnimating false until the first change.
    /// </summary>
    private float _latestAnimationTime = float.NegativeInfinity;

    public UIItem MoneyItem => _moneyItem;
    public UIItem CoinsItem => _coinsItem;
    public bool IsAnimating => Clock.Time - _latestAnimationTime < AnimatingWindow;

    public double RevenuePerMinute
    {
        set => _revenuePerMinuteText.Text = UIText.Amount(value);
    }

    public UIItem? Get(ItemData data) => _rows.GetValueOrDefault(data.Id);

    public UIItem Add(ItemData data, long count)
    {
        var row = Get(data) ?? CreateRow(data);
        if (_isInitialized)
        {
            row.Count += count;
            _latestAnimationTime = Clock.Time;
        }
        else
        {
            // Before the first frame the count replaces the row's value and shows without
            // animation.
            row.SetCountInstant(count);
        }

        return row;
    }

    public void Remove(ItemData data, long count)
    {
        if (Get(data) is not { } row)
        {
            EngineLog.Warning($"No item {data.Id} to be removed");
            return;
        }

        row.Count -= count;
        // Count already holds the new total while the label is still counting down, so the row
        // must stay until that ends.
        if (row.Count == 0 && row != _moneyItem)
            Routine.Run(DestroyOnceCountedDown(data.Id, row), SceneObject);
        _latestAnimationTime = Clock.Time;
    }

    /// <summary>Destroys every row but the money counter.</summary>
    public void Clear()
    {
        // DestroyRow takes entries out of _rows, so the loop runs over a copy.
        foreach (var (id, row) in _rows.ToArray())
        {
            if (row != _moneyItem)
                DestroyRow(id, row);
        }
    }

    protected override void OnWake()
    {
        _rowTemplate.SceneObject.SetActive(false);
        _rows[_moneyItem.Item!.Data!.Id] = _moneyItem;
    }

    protected override void OnFirstFrame() => _isInitialized = true;

    private UIItem CreateRow(ItemData data)
    {
        var row = Template.Copy(_rowTemplate, _rowTemplate.Transform.Parent);
        row.SceneObject.SetActive(true);
        row.Item = new Item(data, 0);
        _rows[data.Id] = row;
        return row;
    }

    private IEnumerator<Wait> DestroyOnceCountedDown(string id, UIItem row)
    {
        // UIItem sets the end time when the count changes: removing the last 11 items takes 10 *
        // 0.07 = 0.7 seconds.
        yield return Wait.Seconds(row.AnimationEndTime - Clock.Time);

        // By now the bar may have been cleared, and the id may belong to a newer row.
        if (_rows.GetValueOrDefault(id) == row && row.Count == 0)
            DestroyRow(id, row);
    }

    private void DestroyRow(string id, UIItem row)
    {
        _rows.Remove(id);
        row.SceneObject.Destroy();
    }
}
