namespace Haulworks.Game;

/// <summary>Keeps an object that lies in a dig area inert until the player has dug it nearly free.</summary>
public sealed class StuckByDigArea : Component
{
    private const int MinCoveringPoints = 6;

    /// <summary>Disabled while the object is buried.</summary>
    [Authored] internal Component _stuckBehaviour = null!;

    /// <summary>
    /// The ground inside it has to go, so it must reach the surface at height 1. It is a trigger while buried and solid
    /// afterwards. On the high-obstacle layer it would clear its own ground at the start.
    /// </summary>
    [Authored] internal Collider _collider = null!;

    /// <summary>Starts hidden; shown while the object is buried.</summary>
    [Authored] internal SceneObject _stuckObject = null!;

    [Authored] internal ParticleEmitter _smokeFX = null!;
    [Authored] internal SoundSource? _freedSound;

    private DigArea? _digArea;

    protected override void OnWake() => Routine.Run(BuryRoutine(), SceneObject);

    protected override void OnDestroy() => _digArea?.OnDigUpdate -= FreeWhenUncovered;

    private IEnumerator<Wait> BuryRoutine()
    {
        yield return Wait.NextFrame;

        _digArea = Map.Current.DigAreas.FirstOrDefault(area => area.Bounds.Intersects(_collider.Bounds));
        if (_digArea is null)
            yield break;

        SetBuried(true);
        _digArea.RegisterCollider(_collider);
        _digArea.OnDigUpdate += FreeWhenUncovered;
        FreeWhenUncovered();
    }

    private void FreeWhenUncovered()
    {
        if (!Enabled || _digArea!.IsColliderInsideDigArea(_collider) >= MinCoveringPoints)
            return;

        _digArea.RemovePointsInsideCollider(_collider);
        _smokeFX.Play();
        _freedSound?.Play();
        Enabled = false;
        SetBuried(false);
    }

    private void SetBuried(bool isBuried)
    {
        _stuckObject.SetActive(isBuried);
        _collider.IsTrigger = isBuried;
        _stuckBehaviour.Enabled = !isBuried;
    }
}
