namespace Orlusk.Tech;

/// <summary>Fires a list of calls when the button on its object is pressed: how a template wires up a button.</summary>
public sealed class UIClickTrigger : Component
{
    [Authored] internal EventList _onClick = new();

    protected override void OnWake() => Get<Button>().Clicked += _onClick.Invoke;
}
