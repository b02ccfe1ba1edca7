namespace Haulworks.Game;

/// <summary>A zone in which the player hands over the carried items one by one, faster with every second.</summary>
public sealed class SpendArea : Component
{
    private const float TickInterval = 0.025f;
    private const float TickVolume = 0.5f;

    [Authored] internal Collider _playerTrigger = null!;
    [Authored] internal AudioSourcePlus _audioSourcePlus = null!;
    [Authored] internal SoundClip _spendingSound = null!;
    [Authored] internal Transform? _targetTransform;
    [Authored] internal float _firstSpendDelay;

    private readonly List<Item> _spentItems = [];
    private TriggerListener _playerTriggerListener = null!;
    private Routine? _delivery;

    // Set from the start of a delivery to its end, which comes up to a wait later than the player's leaving.
    private PlayerInfo? _deliverer;

    public delegate void SpentHandler(ItemData itemData);

    public delegate void SpentFinishedHandler(List<Item> items);

    public event Action? SpentStarted;

    public event SpentHandler? Spent;

    /// <summary>Raised once for each delivery, with what was handed over of each kind.</summary>
    public event SpentFinishedHandler? SpentEnded;

    public bool IsSpending { get; set; }

    public float AnimationDuration { get; set; } = 0.5f;

    public float JumpHeight { get; set; } = 3f;

    public Transform TargetTransform => _targetTransform ?? _playerTrigger.Transform;

    protected override void OnWake() =>
        _playerTriggerListener = _playerTrigger.ListenForPlayer(OnPlayerTriggerEnter, OnPlayerTriggerExit);

    protected override void OnEnable() => _playerTriggerListener.Enabled = true;

    protected override void OnDisable()
    {
        _playerTriggerListener.Enabled = false;
        _delivery?.Stop();
        EndDelivery();
    }

    private void OnPlayerTriggerEnter(PlayerInfo player)
    {
        if (player.GetLastItemData() is null)
            return;

        // A player who is back before the delivery has noticed the leaving simply carries on with it.
        if (_deliverer is not null)
            IsSpending = true;
        else
            _delivery = Routine.Run(Deliver(player), SceneObject);
    }

    private void OnPlayerTriggerExit() => IsSpending = false;

    private IEnumerator<Wait> Deliver(PlayerInfo player)
    {
        _deliverer = player;
        SpentStarted?.Invoke();
        IsSpending = true;
        _spentItems.Clear();
        if (_firstSpendDelay > 0f)
            yield return Wait.Seconds(_firstSpendDelay);

        for (var elapsed = 0f; IsSpending && TakeItems(player, (int)elapsed + 1); elapsed += TickInterval)
        {
            _audioSourcePlus.AudioClip = _spendingSound;
            _audioSourcePlus.PlayRandomized(TickVolume);
            yield return Wait.Seconds(TickInterval);
        }

        EndDelivery();
    }

    /// <returns>False when the player ran out of items.</returns>
    private bool TakeItems(PlayerInfo player, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (player.GetLastItemData() is not { } kind)
                return false;

            player.RemoveItem(kind, TargetTransform, Vector3.Zero, JumpHeight, AnimationDuration);
            Item.AddTo(_spentItems, kind, 1);
            Spent?.Invoke(kind);
        }

        return true;
    }

    private void EndDelivery()
    {
        if (_deliverer is not { } player)
            return;

        _deliverer = null;
        IsSpending = false;
        if (!Game.Quitted)
            player.SpentEnded();
        SpentEnded?.Invoke(_spentItems);
    }
}
