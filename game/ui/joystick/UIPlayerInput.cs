/*
 * Offers each drag from the touch area to two finger trackers and passes the joystick's deflection
 * on to the player's PlayerInput. A tracker takes on a finger at its first drag. If
 * _activePointerId is empty then, that finger becomes the driver and the joystick appears under
 * it; its later drags steer. Lifting the driving finger, or disabling the component once the
 * player is known, stops the movement.
 */
namespace Haulworks.Game;

/// <summary>Turns drags on the touch area into the avatar's move direction. The first finger down drives.</summary>
public sealed class UIPlayerInput : Component
{
    [Authored] internal UIMoveCursor _joystick = null!;
    [Authored] internal PointerTrigger _touchArea = null!;

    private readonly PointerInput _firstTracker;
    private readonly PointerInput _secondTracker;
    private int? _activePointerId;
    private PlayerInput? _moveInput;

    public UIPlayerInput()
    {
        _firstTracker = new PointerInput(this);
        _secondTracker = new PointerInput(this);
    }

    public void OnMoveDrag(PointerEvent data)
    {
        // If the first finger lifts while a second one waits, the first tracker is free again. The
        // next drag of the waiting finger is then taken on there and, with no driver left, it
        // starts to drive.
        if (!_firstTracker.TryDrag(data))
            _secondTracker.TryDrag(data);
        GameUI.Instance.MovementTutorial.SetActive(false);
    }

    public void OnMoveUp(PointerEvent data)
    {
        // Both trackers are told, because after such a handover both can hold the same finger.
        _firstTracker.Lift(data.PointerId);
        _secondTracker.Lift(data.PointerId);
        // Lifting a finger that doesn't drive leaves the joystick and the direction as they are.
        if (_activePointerId != data.PointerId)
            return;

        EndDrive();
        _joystick.Release();
    }

    protected override void OnFirstFrame()
    {
        _touchArea.Dragged += OnMoveDrag;
        _touchArea.Released += OnMoveUp;
        Routine.Run(FindPlayer(Game.Instance), SceneObject);
    }

    protected override void OnEnable() => _touchArea.Enabled = true;

    protected override void OnDisable()
    {
        if (_moveInput is null)
            return;

        _firstTracker.Clear();
        _secondTracker.Clear();
        EndDrive();
        _joystick.SceneObject.SetActive(false);
        _touchArea.Enabled = false;
    }

    protected override void OnDestroy() => _touchArea.Clear();

    private IEnumerator<Wait> FindPlayer(Game game)
    {
        // Checks once a frame until the player is alive; only then is there a PlayerInput to
        // steer.
        while (!game.Player.IsAlive())
            yield return Wait.NextFrame;

        _moveInput = game.Player.Get<PlayerInput>();
        GameUI.Instance.MovementTutorial.SetActive(true);
    }

    private void EndDrive()
    {
        _activePointerId = null;
        Steer(Vector2.Zero);
    }

    private void Steer(Vector2 direction)
    {
        // A drag can come before FindPlayer has set _moveInput, and its direction is then dropped.
        if (_moveInput.IsAlive())
            _moveInput.MoveDirection = direction;
    }

    /// <summary>Follows one finger. It drives if no other finger did when it took that finger on.</summary>
    private sealed class PointerInput(UIPlayerInput parent)
    {
        private int? _pointerId;

        public UIPlayerInput Parent => parent;

        /// <summary>Declines the drag of any finger but its own.</summary>
        public bool TryDrag(PointerEvent data)
        {
            if (_pointerId is null)
                TakeOn(data);
            else if (_pointerId != data.PointerId)
                return false;
            else if (Parent._activePointerId == _pointerId)
                Parent.Steer(Parent._joystick.UpdateCursorPosition(data));

            return true;
        }

        public void Lift(int pointerId)
        {
            if (_pointerId == pointerId)
                Clear();
        }

        public void Clear() => _pointerId = null;

        private void TakeOn(PointerEvent data)
        {
            _pointerId = data.PointerId;
            // The finger stays tracked but moves nothing while another one drives.
            if (Parent._activePointerId is not null)
                return;

            Parent._activePointerId = _pointerId;
            Parent._joystick.SpawnJoystick(data);
        }
    }
}
