namespace Haulworks.Content;

/// <summary>A widget that has a label.</summary>
public class Captioned<T>(T component, Widget<Label> caption) : Widget<T>(component) where T : Component
{
    public Widget<Label> Caption => caption;
}
