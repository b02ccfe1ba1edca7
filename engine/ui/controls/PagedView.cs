namespace Haulworks.Engine;

/// <summary>
/// A scroll view that rests only on whole pages. The content's children are the pages: it lays them side by side, each as large
/// as the viewport, and keeps the toggles of the pagination area in step.
/// </summary>
public sealed class PagedView : ScrollView
{
    // A swipe turns the page when it is this fast, in canvas units a second, or goes this share of a page.
    private const float FlickSpeed = 400f;
    private const float TurningShare = 0.25f;

    private int _arrangedPages = -1;

    public PagedView() => Vertical = false;

    public event Action<int>? PageChanged;

    public int CurrentPage { get; private set; }

    public int PageCount => Content.Transform.ChildCount;

    /// <summary>Holds one toggle for each page, in order.</summary>
    [field: Authored] public UIRect? Pagination { get; set; }

    private float RestingX => -CurrentPage * Viewport.Size.X;

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void GoToPage(int page)
    {
        page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        MarkPagination();
        PageChanged?.Invoke(page);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        var pulled = (RestingX - Content.AnchoredPosition.X) / Viewport.Size.X;
        var isFlick = Math.Abs(Velocity.X) > FlickSpeed && Velocity.X * pulled < 0f;
        if (isFlick || Math.Abs(pulled) > TurningShare)
            GoToPage(CurrentPage + Math.Sign(pulled) * Math.Max(1, MathKit.RoundToInt(Math.Abs(pulled))));
    }

    internal override void OnWheel(float notches)
    {
        // One page to a turn of the wheel, however many notches it has.
        if (ScrollsWithWheel && Math.Abs(RestingX - Content.AnchoredPosition.X) < Viewport.Size.X * TurningShare)
            GoToPage(CurrentPage - Math.Sign(notches));
    }

    private protected override void Coast(float seconds)
    {
        if (_arrangedPages != PageCount)
            ArrangePages();

        Velocity = default;
        Content.AnchoredPosition += Spring(new Vector2(RestingX, 0f) - Content.AnchoredPosition, seconds);
    }

    private void ArrangePages()
    {
        _arrangedPages = PageCount;
        Content.Pivot = Align.Left;
        Content.SetAnchors(Vector2.Zero, new Vector2(_arrangedPages, 1f));
        Content.SizeDelta = Vector2.Zero;
        Content.AnchoredPosition = new Vector2(RestingX, 0f);
        for (var i = 0; i < _arrangedPages; i++)
        {
            var page = Content.Transform.Children[i].UIRect;
            page.SetAnchors(new Vector2((float)i / _arrangedPages, 0f), new Vector2((i + 1f) / _arrangedPages, 1f));
            page.SetOffsets(Vector2.Zero, Vector2.Zero);
        }

        MarkPagination();
    }

    private void MarkPagination()
    {
        // Those that go off come first: the one that goes on may be wired to turn to its page.
        var dots = Pagination?.FindAllInChildren<Toggle>() ?? [];
        for (var i = 0; i < dots.Count; i++)
            dots[i].IsOn &= i == CurrentPage;

        if (CurrentPage < dots.Count)
            dots[CurrentPage].IsOn = true;
    }
}
