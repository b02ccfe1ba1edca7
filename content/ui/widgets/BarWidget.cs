namespace Haulworks.Content;

/// <summary>A progress bar.</summary>
public sealed class BarWidget(SceneObject owner, Widget<Image> level, Widget<Label> caption) : Widget(owner)
{
    /// <summary>The filled image that shows the progress.</summary>
    public Widget<Image> Level => level;

    public Widget<Label> Caption => caption;
}
