namespace Haulworks.Game;

/// <summary>A place where the camera looks down more steeply, because something tall would hide the player.</summary>
public sealed class RaisedCameraArea : Component
{
    private int _incr;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Has<PlayerInfo>())
            return;

        _incr++;
        GameCamera.Instance.SetPlayerTrackingHeight(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Has<PlayerInfo>() && --_incr == 0)
            GameCamera.Instance.SetPlayerTrackingHeight(false);
    }
}
