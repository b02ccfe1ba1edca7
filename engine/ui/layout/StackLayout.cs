/*
 * Works along one axis and across the other, so the same sums serve rows and columns. Measure adds
 * up the fixed lengths and the gaps. Arrange subtracts that from the area, and what is left goes
 * to members with a share or, without any, to the alignment.
 */
namespace Haulworks.Engine;

/// <summary>Lines children up in a row, left to right, or in a column, top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    [Authored] private bool _isVertical;
    [Authored] private float _spacing;
    [Authored] private bool _stretchesChildren;

    public bool IsVertical { get => _isVertical; set => Change(ref _isVertical, value); }

    public float Spacing { get => _spacing; set => Change(ref _spacing, value); }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get => _stretchesChildren; set => Change(ref _stretchesChildren, value); }

    private int Along => _isVertical ? 1 : 0;

    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<UIRect> members)
    {
        var size = Vector2.Zero;
        size[Along] = _spacing * Math.Max(members.Count - 1, 0);
        foreach (var member in members)
        {
            // A member with a share counts as 0 here, so that Arrange can divide all that the
            // others leave.
            size[Along] += ShareOf(member) > 0f ? 0f : member.Size[Along];
            size[Across] = Math.Max(size[Across], member.Size[Across]);
        }

        return size;
    }

    private protected override void Arrange(List<UIRect> members, Rect area)
    {
        var shares = 0f;
        foreach (var member in members)
            shares += ShareOf(member);

        var spare = area.Size[Along] - Measure(members)[Along];
        // Travel in a column counts down from the top, so a Y alignment of 1 starts at 0.
        var travelled = shares > 0f ? 0f : spare * (_isVertical ? 1f - Alignment.Y : Alignment.X);
        foreach (var member in members)
        {
            var size = member.Size;
            // With 300 to spare, shares of 1 and 2 get 100 and 200; a negative spare gives 0.
            if (ShareOf(member) is > 0f and var share)
                size[Along] = Math.Max(spare, 0f) * share / shares;
            if (_stretchesChildren)
                size[Across] = area.Size[Across];

            // Only the across part of this is kept, since the along part depends on the members
            // before.
            var min = area.Min + (area.Size - size) * Alignment;
            min[Along] = _isVertical ? area.Max.Y - travelled - size.Y : area.Min.X + travelled;
            Place(member, min, size);
            travelled += size[Along] + _spacing;
        }
    }

    private static float ShareOf(UIRect member) => member.Find<LayoutItem>()?.Share ?? 0f;
}
