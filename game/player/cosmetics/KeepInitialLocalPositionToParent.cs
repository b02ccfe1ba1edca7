namespace Haulworks.Game;

/// <summary>Follows its parent at an offset that does not swing round when the parent turns.</summary>
public sealed class KeepInitialLocalPositionToParent : Component
{
    private Transform? _parentTransform;
    private Vector3 _initialLocalPosition;
    private Quaternion _initialLocalRotation;

    protected override void OnEnable()
    {
        // Enabled again, it keeps to the parent it has left rather than climb one level further each time.
        if (_parentTransform is not null)
            return;

        if (Transform.Parent is not { } parent)
        {
            EngineLog.Warning("Require parent transform. Disable script.");
            Enabled = false;
            return;
        }

        _parentTransform = parent;
        _initialLocalPosition = Transform.LocalPosition;
        _initialLocalRotation = Transform.LocalRotation;
        Transform.SetParent(parent.Parent, true);
    }

    protected override void OnLateFrame() =>
        Transform.SetPose(_parentTransform!.Position + _initialLocalPosition, _parentTransform.Rotation * _initialLocalRotation);
}
