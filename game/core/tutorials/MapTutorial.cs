/*
 * Draws the arrows for whatever CurrentTarget a derived tutorial has chosen. OnFirstFrame must run
 * first, because it fetches the Player whose position OnLateFrame reads. Derived classes choose
 * the target and then call the base OnLateFrame, so the arrows follow the new choice in the same
 * frame.
 */
namespace Haulworks.Game;

/// <summary>Leads the player to a target: one arrow circles them while it is far, another stands on it when it is near.</summary>
public abstract class MapTutorial : Component
{
    /// <summary>Seconds between two choices of target.</summary>
    protected const float DecisionInterval = 0.5f;

    private const float NearDistance = 7f;
    private const float PlayerArrowHeight = 0.5f;
    private const float HalfTurn = 180f;

    [Authored] internal SceneObject _playerArrow = null!;
    [Authored] internal float _playerArrowPivot;
    [Authored] internal SceneObject _tileArrow = null!;

    public Transform? CurrentTarget { get; set; }

    public PlayerInfo Player { get; set; } = null!;

    public void Hide()
    {
        _playerArrow.SetActive(false);
        _tileArrow.SetActive(false);
    }

    public void ShowPlayerArrow(bool show)
    {
        _playerArrow.SetActive(show);
        _tileArrow.SetActive(!show);
    }

    protected override void OnFirstFrame()
    {
        Hide();
        Player = Game.Instance.Player;
    }

    protected override void OnLateFrame()
    {
        if (!CurrentTarget.IsAlive())
            return;

        var player = Player.Transform.Position;
        var target = CurrentTarget.Position;
        // Both sides are squared, and height is ignored: offsets of 6 and 4 give 52, which is over
        // 49 and so far. Exactly 7 units counts as near.
        var isFar = Vector3Utils.SqrDistanceXZ(player, target) > NearDistance * NearDistance;
        ShowPlayerArrow(isFar);
        if (isFar)
            PointFrom(player, MathF.Atan2(target.X - player.X, target.Z - player.Z));
        else
            _tileArrow.Transform.Position = target with { Y = 0f };
    }

    protected void ClearTarget()
    {
        // OnLateFrame leaves the arrows alone when there is no target, so they have to be hidden
        // here.
        CurrentTarget = null;
        Hide();
    }

    private void PointFrom(Vector3 player, float heading)
    {
        // The heading runs from +z towards +x, hence sine for x and cosine for z. A target due +x
        // gives 90 degrees, and the arrow sits one pivot length along +x.
        var (sin, cos) = MathF.SinCos(heading);
        var arrow = _playerArrow.Transform;
        arrow.Position = player + new Vector3(sin * _playerArrowPivot, PlayerArrowHeight, cos * _playerArrowPivot);

        // The arrow's model points along its own -z.
        arrow.Rotation = Rotation.Yaw(float.RadiansToDegrees(heading) + HalfTurn);
    }
}
