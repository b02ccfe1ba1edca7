/*
 * Moves items from the player at the trigger into the input slots of the current blueprint.
 * Entering starts one routine, which opens the door, takes items tick by tick and closes the door
 * again. Leaving stops that routine midway, so the exit handler does the closing itself. The stock
 * grows through AddItem; flight, sound and gauges only show the transfer.
 */
namespace Haulworks.Game;

// The player hands over carried inputs, faster the longer the delivery lasts.
public sealed partial class Factory
{
    private const float SpendTickInterval = 0.025f;
    /// <summary>
    /// Forty ticks of 0.025 seconds make about one second per step: ticks 0 to 39 take one item
    /// each, ticks 40 to 79 two.
    /// </summary>
    private const int SpendTicksPerSpeedStep = 40;
    private const float SpendJumpHeight = 3f;
    private const float SpendJumpDuration = 0.5f;
    private const float SpendVolume = 0.5f;

    /// <summary>Played for each item that the player delivers.</summary>
    [Authored] internal SoundClip? _moneyDropSound;

    /// <summary>Seconds that the door gets to open before the first item flies in.</summary>
    [Authored] internal float _firstSpendDelay;

    private Routine? _spendItemsRoutineHandle;
    private UIFactoryInputItem? _fillingGauge;

    private bool IsTakingDelivery => _spendItemsRoutineHandle is { IsRunning: true };

    private void OnPlayerTriggerEnter(PlayerInfo player)
    {
        if (!IsTakingDelivery)
            _spendItemsRoutineHandle = Routine.Run(SpendItemsRoutine(player), SceneObject);
    }

    /// <summary>
    /// A stopped routine does not reach its own closing lines, so the door and the gauges are reset
    /// here. The next entry starts again at one item per tick.
    /// </summary>
    private void OnPlayerTriggerExit()
    {
        if (!IsTakingDelivery)
            return;

        ActiveModel.Animator.SetBool(AnimatorHash.IsOpened, false);
        _spendItemsRoutineHandle!.Stop();
        CalmGauges();
    }

    private IEnumerator<Wait> SpendItemsRoutine(PlayerInfo player)
    {
        // Kept for comparison: once the blueprint changes, these inputs are outdated and the loop
        // ends.
        var blueprintIndex = BlueprintIndex;
        var inputs = CurrentInputs;
        var model = ActiveModel;

        if (FindDeliverable(player, inputs) is null)
        {
            yield return Wait.Seconds(SpendTickInterval);
            yield break;
        }

        model.Animator.SetBool(AnimatorHash.IsOpened, true);
        yield return Wait.Seconds(_firstSpendDelay);

        // Items are chosen only now: a belt may have filled the slot while the door was opening.
        var isSpending = true;
        for (var tick = 0; isSpending && BlueprintIndex == blueprintIndex; tick++)
        {
            isSpending = TakeItems(player, inputs, model, tick / SpendTicksPerSpeedStep + 1);
            yield return Wait.Seconds(SpendTickInterval);
        }

        CalmGauges();
        player.SpentEnded();
        // The last item is still in the air for this long, and the door stays open for it.
        yield return Wait.Seconds(SpendJumpDuration);
        model.Animator.SetBool(AnimatorHash.IsOpened, false);
    }

    /// <summary>Returns false when there was nothing left to take before the count was reached.</summary>
    private bool TakeItems(PlayerInfo player, List<BlueprintInput> inputs, FactoryFX model, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Looked up anew for each item, since the last one may have filled its slot or used up
            // the player's load. Inputs are served in blueprint order, so the second waits until
            // the first is full or used up.
            if (FindDeliverable(player, inputs) is not { } item)
                return false;

            AddItem(item);
            player.RemoveItem(item, model.SpendTransform, Vector3.Zero, SpendJumpHeight, SpendJumpDuration);
            PlaySpendSound();
            AnimateGauge(_uiFactory.GetWorldSpaceInputItem(item));
        }

        return true;
    }

    private ItemData? FindDeliverable(PlayerInfo player, List<BlueprintInput> inputs)
    {
        foreach (var input in inputs)
        {
            if (player.HasItemData(input.Data) && CanAddItem(input.Data))
                return input.Data;
        }

        return null;
    }

    private void PlaySpendSound()
    {
        _audioSourcePlus.ResetCooldown();
        _audioSourcePlus.AudioClip = _moneyDropSound;
        _audioSourcePlus.PlayRandomized(SpendVolume);
    }

    private void AnimateGauge(UIFactoryInputItem? gauge)
    {
        if (_fillingGauge != gauge)
            _fillingGauge?.IsAnimatingFill = false;

        gauge?.IsAnimatingFill = true;
        _fillingGauge = gauge;
    }

    private void CalmGauges()
    {
        _fillingGauge = null;
        foreach (var gauge in _uiFactory.WorldSpaceInputItems)
            gauge.IsAnimatingFill = false;
    }
}
