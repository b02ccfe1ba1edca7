namespace Haulworks.Engine;

/// <summary>Hides, from the eye and from pointers, the parts of its object's children that stick out.</summary>
public abstract class Mask : UIComponent
{
    protected override void OnEnable() => SignIn(this);

    protected override void OnDisable() => SignIn(null);

    private void SignIn(Mask? mask)
    {
        UIRect.Mask = mask;
        UIRect.Redraw();
    }
}
