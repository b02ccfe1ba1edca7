namespace Haulworks.Engine;

/// <summary>
/// A component that shows the state of the <see cref="Control"/> on its object. The engine's controls have no look.
/// </summary>
public interface IControlLook
{
    /// <summary>The control was enabled, pressed, released, or changed its value or whether it can be used.</summary>
    void Show(Control control);

    /// <summary>The player has used the control.</summary>
    void OnUsed(Control control);

    /// <summary>The player has tapped a button that cannot be used.</summary>
    void OnRefused(Control control)
    {
    }
}
