namespace Haulworks.Game;

/// <summary>
/// A pooled floating text. Its object stays active in and out of the pool; its animation makes it visible and gives it back.
/// </summary>
public sealed class UITextPopup : PoolItem
{
    public const int SortingOrderBase = 12;

    private static readonly int DamageState = Animator.Hash("Damage");
    private static readonly int SoftState = Animator.Hash("Soft");
    private static readonly int BlockState = Animator.Hash("Block");
    private static readonly WorldLocal<int> NextSortingOrder = new(() => SortingOrderBase);

    [Authored] internal Label _label = null!;
    [Authored] internal Canvas _canvas = null!;
    [Authored] internal Animator _animator = null!;

    private FadeGroup _group = null!;

    // Only texts that stand in the world have one.
    private Billboard? _billboard;

    public enum AnimationType
    {
        Damage = 0,
        Soft = 1,
        Block = 2,
    }

    public AnimationType Animation { get; set; }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public float FontSize
    {
        get => _label.FontSize;
        set => _label.FontSize = value;
    }

    public Color TextColor
    {
        get => _label.Color;
        set => _label.Color = value;
    }

    /// <summary>The playback speed of the animation.</summary>
    public float Size
    {
        get => _animator.Speed;
        set => _animator.Speed = value;
    }

    public void Display(float speed)
    {
        // Later texts are drawn over earlier ones.
        if (_billboard is not null)
            _canvas.SortingOrder = NextSortingOrder.Value++;

        SetEnabled(true);
        _animator.SetFloat(AnimatorHash.Speed, speed);
        _animator.Play(Animation switch
        {
            AnimationType.Damage => DamageState,
            AnimationType.Soft => SoftState,
            AnimationType.Block => BlockState,
            _ => throw new ArgumentOutOfRangeException(nameof(Animation), Animation, null),
        });
    }

    protected override void OnSpawn() => SetEnabled(false);

    protected override void OnUnspawn() => SetEnabled(false);

    protected override void OnWake()
    {
        _group = FindInChildren<FadeGroup>()!;
        _billboard = Find<Billboard>();
    }

    private void SetEnabled(bool isEnabled)
    {
        _billboard?.Enabled = isEnabled;
        _animator.Enabled = isEnabled;
        if (!isEnabled)
            _group.Alpha = 0f;
    }
}
