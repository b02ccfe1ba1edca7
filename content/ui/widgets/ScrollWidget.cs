namespace Haulworks.Content;

/// <summary>A scroll view, and the content that it moves.</summary>
public sealed class ScrollWidget<T>(T view, Widget content) : Widget<T>(view) where T : ScrollView
{
    public Widget Content => content;
}
