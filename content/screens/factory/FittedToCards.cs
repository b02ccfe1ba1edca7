namespace Haulworks.Content;

/// <summary>
/// Makes the card of a factory's blueprints no taller than its list of them needs, up to the height of a full screen's
/// worth. A factory that knows one or two blueprints would otherwise show them at the top of an empty page.
/// </summary>
internal sealed class FittedToCards : Component
{
    [Authored] internal Transform _list = null!;
    [Authored] internal float _rowHeight;
    [Authored] internal float _spacing;

    /// <summary>What the card takes beside its list: its title and margins.</summary>
    [Authored] internal float _frame;

    [Authored] internal float _tallest;

    protected override void OnEnable()
    {
        var rows = 0;
        foreach (var child in _list.Children)
            rows += child.SceneObject.ActiveSelf && child.SceneObject.Has<UIFactoryBlueprint>() ? 1 : 0;

        var needed = _frame + rows * _rowHeight + Math.Max(rows - 1, 0) * _spacing;
        var card = SceneObject.UIRect;
        card.Size = card.Size with { Y = Math.Min(needed, _tallest) };
    }
}
