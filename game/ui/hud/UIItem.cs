namespace Haulworks.Game;

/// <summary>An icon and a number that counts up or down to each new value.</summary>
public sealed class UIItem : Component
{
    public const float TimePerItem = 0.07f;
    public const float MaxAnimationDuration = 1.5f;

    [Authored] internal Image _icon = null!;
    [Authored] internal Label _countText = null!;

    /// <summary>The kind of item of a counter that always counts the same thing.</summary>
    [Authored] internal ItemData? _itemData;

    private Item? _item;
    private CountingNumber? _counting;

    /// <summary>The counter's own copy of the count; never an entry of the player's inventory.</summary>
    public Item? Item
    {
        get => _item ??= _itemData is null ? null : new Item(_itemData, 0);
        set
        {
            if (value is null || value == _item)
                return;

            _item = value;
            _icon.Sprite = value.Data!.Icon;
        }
    }

    /// <summary>Changes of less than 1 are dropped.</summary>
    public double Count
    {
        get => Item?.Count ?? 0;
        set => ChangeTo(Math.Max(value, 0));
    }

    public float AnimationEndTime { get => Counting.EndTime; set => Counting.EndTime = value; }

    public Transform TextTransform => _countText.Transform;

    public void SetCountInstant(double count)
    {
        count = Math.Max(count, 0);
        Item?.Count = count;
        Counting.ShowAtOnce(count);
    }

    protected override void OnWake() => SetCountInstant(Count);

    private void ChangeTo(double count)
    {
        var rise = count - Count;
        var change = Math.Abs(rise);
        if (change < 1)
            return;

        if (change == 1 || !Game.Instance.IsInitialized)
        {
            SetCountInstant(count);
            return;
        }

        Item?.Count = count;
        Counting.CountTo(count, (float)Math.Min((change - 1) * TimePerItem, MaxAnimationDuration));

        if (rise >= 1 && Item?.Data == GameResources.Instance.MoneyData)
            ShowRevenue(rise);
    }

    private CountingNumber Counting =>
        _counting ??= new CountingNumber(count => _countText.Text = UIText.Amount(count), _countText);

    private void ShowRevenue(double rise)
    {
        var template = GameUI.Instance.TextPopupScreenspaceRevenueTemplate;
        var popup = Pool.Instance.Spawn(template, TextTransform.Position, Quaternion.Identity, Transform);
        popup.Transform.LocalScale = Vector3.One;
        popup.Text = $"+{UIText.Amount(rise)}$";
        popup.Animation = UITextPopup.AnimationType.Soft;
        popup.Display(1f);
    }
}
