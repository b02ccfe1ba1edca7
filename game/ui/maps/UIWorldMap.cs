namespace Haulworks.Game;

/// <summary>The scrolling sea of islands, one for each map, on which the player travels to the next one.</summary>
public sealed class UIWorldMap : Component
{
    [Authored] internal ScrollView _scrollView = null!;

    private List<UIWorldMapItem> _islands = [];
    private UICanvas _canvas = null!;

    public void ShowNextMap()
    {
        foreach (var island in _islands)
            island.Refresh();

        var current = Map.Current.Index;
        var next = Math.Min(current + 1, _islands.Count - 1);
        ScrollTo(Vector3.Lerp(_islands[current].Transform.Position, _islands[next].Transform.Position, 0.5f));
        ShowMenu(true);
    }

    /// <summary>Brings a point of the sea as near to the middle of the view as the sea's ends allow.</summary>
    public void ScrollTo(Vector3 position)
    {
        var content = _scrollView.Content;
        var viewHeight = _scrollView.Viewport.Size.Y;
        var y = content.Transform.InverseTransformPoint(position).Y;
        var share = MathKit.InverseLerp(content.Rect.Min.Y + viewHeight / 2f, content.Rect.Max.Y - viewHeight / 2f, y);
        _scrollView.VerticalPosition = share;
    }

    public void ShowMenu(bool show)
    {
        _canvas.Enabled = show;
        GameUI.Instance.IsHUDHidden = show;
    }

    public void GoNextMap()
    {
        GameUI.Instance.MissionItems.HideNextMap();
        ShowMenu(false);
        Game.Instance.UnlockNextMap();
    }

    protected override void OnWake()
    {
        _canvas = Get<UICanvas>();
        _islands = FindAllInChildren<UIWorldMapItem>();
        foreach (var (index, island) in _islands.Index())
        {
            island.Initialize(index);
            island.Button.Clicked += GoNextMap;
        }
    }
}
