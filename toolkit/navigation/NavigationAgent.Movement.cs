using Rotations = Haulworks.Engine.Rotation;

namespace Orlusk.Tech;

public sealed partial class NavigationAgent
{
    /// <summary>
    /// What a step gives when it has used up the frame; otherwise it gives the share of the frame that is left.
    /// </summary>
    private const float StepUnfinished = -1f;

    /// <summary>What a step gives when a holding agent faces its target.</summary>
    private const float StepFacing = -2f;

    private const float ArrivalDistance = 0.1f;

    /// <summary>The agent does not turn towards a point nearer than this.</summary>
    private const float ShortestTurnDistance = 0.05f;

    private const float SpeedSmoothTime = 0.01f;
    private const float DepenetrationSmoothTime = 0.1f;
    private const float HalfTurn = 180f;
    private const float FullTurn = 360f;

    private Vector3 _impulseSpeed;
    private float _smoothSpeedVelocity;
    private float _smoothRotationVelocity;
    private float _gravitySpeed;
    private bool _warped;
    private bool _isTurningInternal;

    /// <summary>The displacement asked for in this frame so far.</summary>
    public Vector3 Motion { get; set; }

    /// <summary>The displacement that was last handed to the motor, with gravity and impulse.</summary>
    public Vector3 ActualMotion { get; set; }

    public void Move(Vector3 motion) => Motion += motion;

    /// <summary>Gives a fading push that carries the agent about as far as <paramref name="motion"/> is long.</summary>
    public void AddImpulse(Vector3 motion)
    {
        var speed = MathF.Sqrt(2f * ImpulseLoss * motion.Length());
        _impulseSpeed = (_impulseSpeed + motion.Normalized() * speed).Normalized() * MathF.Max(speed, _impulseSpeed.Length());
    }

    /// <summary>Glides the agent back onto the surface when it has ended up off it.</summary>
    public void DepenetrateCharacter()
    {
        if (!Navigation.HasInstance)
            return;

        var target = Navigation.Instance.SamplePosition(PositionCenter, this);
        if (!IsWithin(ArrivalDistance, target))
            StartRoutine(GlideTo(target));
    }

    private IEnumerator<Wait> GlideTo(Vector3 target)
    {
        // The glide keeps its own position, so that the motor cannot hold it back.
        var position = PositionCenter;
        var velocity = Vector3.Zero;
        while (!IsWithin(ArrivalDistance, target))
        {
            position = Smoothing.Damp(position, target, ref velocity, DepenetrationSmoothTime);
            PositionCenter = position;
            yield return Wait.NextFrame;
        }

        PositionCenter = target;
    }

    private void UpdateMove()
    {
        if (!IsUpdatingMove)
            return;

        if (_usesPathfindingInternal && PathStatus == WalkPathStatus.Partial && PathCornerCount <= 0)
        {
            Stop();
            return;
        }

        FollowWayRound();

        var ratio = MoveOneStep(NextMoveCorner, 1f);
        while (ratio >= 0f)
        {
            if (_autoStop && IsWithin(ArrivalDistance, TargetPosition))
            {
                IsUpdatingMove = false;
                return;
            }

            _navMeshPathCornerIndex++;
            ratio = MoveOneStep(NextMoveCorner, ratio);
        }

        if (ratio == StepFacing && _autoStop)
            IsUpdatingMove = false;
    }

    /// <summary>Turns and walks towards a point with a share of the frame's step.</summary>
    private float MoveOneStep(Vector3 targetPosition, float stepRatio)
    {
        var offset = targetPosition - PositionCenter;
        var isFacing = TurnTowards(offset);
        if (HoldPosition)
            return isFacing ? StepFacing : StepUnfinished;

        var angleLeft = _isTurningInternal ? Vectors.Angle(offset, Direction) : 0f;
        var reach = Clock.DeltaTime * _moveSpeed * (1f - angleLeft / HalfTurn) * stepRatio;
        var distance = offset.Length();
        if (distance >= reach)
        {
            Motion += offset.Normalized() * reach;
            return StepUnfinished;
        }

        Motion += offset;
        return stepRatio >= 1f && _usesPathfindingInternal ? 1f - distance / reach : 0f;
    }

    /// <summary>Turns as far as one frame allows, and returns whether that was all the way.</summary>
    private bool TurnTowards(Vector3 offset)
    {
        if (offset.Length() <= ShortestTurnDistance)
        {
            _isTurningInternal = false;
            return true;
        }

        var angle = Vectors.Angle(offset, Direction);
        var maxTurn = Clock.DeltaTime * _turnSpeed;
        _isTurningInternal = angle > FacingTolerance;
        if (angle <= maxTurn)
        {
            Direction = offset.Y(0f);
            return true;
        }

        Rotation = Quaternion.Normalize(Rotations.Yaw(Vector3.Cross(Direction, offset).Y >= 0f ? maxTurn : -maxTurn) * Rotation);
        return false;
    }

    private void UpdatePosition()
    {
        var seconds = Clock.DeltaTime;
        var start = PositionCenter;
        var asked = Motion.Y(0f).Length();
        ActualMotion = Motion + _impulseSpeed * seconds - Vector3.UnitY * NextDrop(seconds);
        if (_characterController.Enabled && ActualMotion != Vector3.Zero)
        {
            if (!_warped)
            {
                _characterController.Move(ActualMotion);
                NoteHeld(asked, Vector3Utils.DistanceXZ(start, PositionCenter), seconds);
            }

            Motion = Vector3.Zero;
            _impulseSpeed = _impulseSpeed.MoveTowards(Vector3.Zero, ImpulseLoss * seconds);
        }

        _warped = false;

        // A frame without time says nothing about speed.
        if (seconds > 0f)
        {
            var measured = Vector3.Distance(start, PositionCenter) / seconds;
            ActualSpeed = Smoothing.Damp(_actualSpeed, measured, ref _smoothSpeedVelocity, SpeedSmoothTime);
        }
    }

    /// <summary>
    /// How far down this frame's move goes: a fall, or a push as long as the walk that keeps the feet on a slope.
    /// </summary>
    private float NextDrop(float seconds)
    {
        if (!_useGravity || IsGrounded)
        {
            _gravitySpeed = 0f;
            return Motion.Length();
        }

        _gravitySpeed = MathF.Min(_maxFallingSpeed, _gravitySpeed - _gravityMultiplier * seconds * Physics.Gravity.Y);
        return _gravitySpeed * seconds;
    }

    private void UpdateVisibleYaw()
    {
        var (current, desired) = (Transform.EulerAngles.Y, Rotation.ToEuler().Y);
        if (MathF.Abs(desired - current) >= HalfTurn)
            current += MathF.CopySign(FullTurn, desired - current);
        Transform.Rotation = Rotations.Yaw(Smoothing.Damp(current, desired, ref _smoothRotationVelocity, _smoothRotationTime));
    }
}
