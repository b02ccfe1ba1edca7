/*
 * Runs one production cycle at a time and shows it on the active model. Produce starts a cycle
 * only if CanProduce agrees; the cycle takes the inputs first, waits out the production time, then
 * books stock and revenue together and sends a product along the rail. The busy look follows
 * IsActive rather than the cycle itself, and the model can be swapped while a cycle runs.
 */
namespace Haulworks.Game;

// The production cycle and the model that shows it.
public sealed partial class Factory
{
    internal const int TiersPerModel = 3;

    private const float ProductSlideDuration = 2f;
    private const float WorkLookLinger = 3f;
    private const int LastModelIndex = 2;

    /// <summary>The models for tiers 1 to 3, 4 to 6 and 7 on. Only the one at the active index starts shown.</summary>
    [Authored] internal List<FactoryFX> _factoriesRanks = [];

    [Authored] internal int _activeModelIndex;

    private float _lastProductionTime = float.NegativeInfinity;
    private bool _isActive;
    private bool _isProducing;
    private Routine? _stopAnimationRoutineHandle;

    /// <summary>Progress of the running cycle, from 0 to 1.</summary>
    public float CurrentProductionPercent { get; set; }

    /// <summary>Whether a cycle could start at the last frame. The model looks busy until a little after that.</summary>
    public bool IsActive
    {
        get => _isActive;
        private set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            // Turning active again cancels a pending stop, so a pause shorter than the linger time
            // does not show.
            _stopAnimationRoutineHandle?.Stop();
            _stopAnimationRoutineHandle = value ? null : StartRoutine(StopAnimationRoutine());
            if (value)
                ActiveModel.IsProducing = true;
        }
    }

    private FactoryFX ActiveModel => _factoriesRanks[_activeModelIndex];

    public bool CanProduce()
    {
        // The stock must stay below the limit: with blueprint 0 a cycle may start at 980 and end
        // at 990, but 990 + 10 meets 1000 and is refused.
        if (_isProducing || OutputTotalStorage + GetStoragePerUnit(BlueprintIndex) >= CurrentOutputMaxStorage)
            return false;

        var inputs = CurrentInputs;
        for (var slot = 0; slot < inputs.Count; slot++)
        {
            if (InputsStorage[slot] < inputs[slot].Count)
                return false;
        }

        return true;
    }

    public void Produce()
    {
        if (CanProduce())
            StartRoutine(ProduceRoutine());
    }

    /// <summary>
    /// Tier 7 gives 6 / 3 = 2; tier 10 would give 3 and is held at 2.
    /// </summary>
    public int GetCurrentModelIndex() => Math.Min((CurrentTier - 1) / TiersPerModel, LastModelIndex);

    public void SetActiveModelIndex(int activeModelIndex, bool isInitialization)
    {
        if (activeModelIndex < 0 || activeModelIndex >= _factoriesRanks.Count || activeModelIndex == _activeModelIndex)
            return;

        // Fetched before the index changes, since ActiveModel follows the index.
        var previous = ActiveModel;
        previous.SceneObject.SetActive(false);
        _activeModelIndex = activeModelIndex;

        var model = ActiveModel;
        model.SceneObject.SetActive(true);
        _uiFactory.BlueprintWorldTransform.Position = model.BlueprintWorldTransform.Position;
        _uiFactory.StorageWorldTransform.Position = model.StorageWorldTransform.Position;
        // StopAnimationRoutine calms whichever model is active when it fires, so the new one has
        // to take over the busy look.
        model.IsProducing = previous.IsProducing;

        if (!isInitialization)
            model.UnlockParticle.Play();
    }

    private IEnumerator<Wait> ProduceRoutine()
    {
        _lastProductionTime = Clock.Time;
        CurrentProductionPercent = 0f;
        _isProducing = true;

        var blueprint = _blueprints[BlueprintIndex];
        // Taken at the start, so that deliveries can refill the slots while the cycle runs.
        for (var slot = 0; slot < blueprint.Inputs.Count; slot++)
            InputsStorage[slot] -= blueprint.Inputs[slot].Count;

        // The cycle's length is read anew each frame, so that an upgrade or a boost takes effect at once.
        while (Clock.Time < _lastProductionTime + CurrentProductionTime)
        {
            yield return Wait.NextFrame;
            CurrentProductionPercent += Clock.DeltaTime / CurrentProductionTime;
        }

        // The summed frame shares can miss 1 when the length changes. If a 4 second cycle is
        // boosted after 2 seconds, it shrinks to 1.33 and ends at once with only about half added
        // up.
        CurrentProductionPercent = 1f;
        _isProducing = false;
        OutputTotalStorage += GetStoragePerUnit(BlueprintIndex);
        OutputTotalRevenue += GetResellValuePerUnit(BlueprintIndex, Level, ignoreQualityBonus: false);

        SlideOut(blueprint.Output);
        Map.Current.UpdateMission(blueprint.Output, 1);
    }

    /// <summary>
    /// Only for show: the stock is already booked, and the model is unspawned at the end of the
    /// rail.
    /// </summary>
    private void SlideOut(ItemData product)
    {
        var model = PoolableObject.Spawn(
            product.Model, ActiveModel.StartRail.Position, Quaternion.Identity, Game.Instance.Transform);
        model.Transform.LocalScale = new(ActiveModel.ProductScale);
        model.Transform.TweenMove(ActiveModel.EndRail.Position, ProductSlideDuration)
            .Eased(Ease.Linear)
            .WhenCompleted(model.Unspawn);
    }

    private IEnumerator<Wait> StopAnimationRoutine()
    {
        yield return Wait.Seconds(WorkLookLinger);
        ActiveModel.IsProducing = false;
        _stopAnimationRoutineHandle = null;
    }
}
