namespace Haulworks.Game;

/// <summary>The board above the market, which lists what each kind of item that the player carries would sell for.</summary>
public sealed class UIMarket : UIWorldspacePopup
{
    [Authored] internal UIMarketItem _lineTemplate = null!;
    [Authored] internal Collider _trigger = null!;

    private readonly List<UIMarketItem> _lines = [];
    private readonly List<Item> _carriedItems = [];

    /// <summary>Set while the market sells. Once it is cleared, the next refresh brings the board back.</summary>
    public bool IsHidden
    {
        get;
        set
        {
            field = value;
            if (value)
                Enabled = false;
        }
    }

    public void Refresh()
    {
        if (IsHidden)
            return;

        Game.Instance.Player.GetAvailableItems(_carriedItems);
        Enabled = _carriedItems.Count > 0;
        if (!Enabled)
            return;

        while (_lines.Count < _carriedItems.Count)
            _lines.Add(Template.Copy(_lineTemplate, _lineTemplate.Transform.Parent));

        for (var i = 0; i < _lines.Count; i++)
        {
            _lines[i].SceneObject.SetActive(i < _carriedItems.Count);
            if (i < _carriedItems.Count)
                _lines[i].ItemData = _carriedItems[i].Data!;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _trigger.SceneObject.Add<TriggerHandler>(handler => handler.Target = this);
        _lineTemplate.SceneObject.SetActive(false);
    }

    /// <summary>Keeps the board up to date while the player stands in the trigger that it sits on.</summary>
    public sealed class TriggerHandler : Component
    {
        private const float RefreshInterval = 1f;

        private Routine? _refreshing;

        public UIMarket Target { get; set; } = null!;

        protected override void OnTriggerEnter(Collider other)
        {
            if (!other.Has<PlayerInfo>())
                return;

            _refreshing?.Stop();
            _refreshing = Routine.Run(KeepRefreshing(), SceneObject);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (other.Has<PlayerInfo>())
                HideBoard();
        }

        protected override void OnDisable() => HideBoard();

        private IEnumerator<Wait> KeepRefreshing()
        {
            while (Enabled)
            {
                Target.Refresh();
                yield return Wait.Seconds(RefreshInterval);
            }
        }

        private void HideBoard()
        {
            if (Target.IsAlive())
                Target.Enabled = false;
            _refreshing?.Stop();
        }
    }
}
