/*
 * Runs the chopping while a character interacts with a tree. Beginning the interaction subscribes
 * this tree to the character's hit event and to the entry and exit events of its action range;
 * ending it takes those handlers off. Entries and exits keep a count per range, which switches the
 * character's chopping state, while a hit goes to the tree of each target in the range.
 */
namespace Haulworks.Game;

// The tree that is the avatar's current interactable conducts the chopping of every tree in reach.
public sealed partial class TreeInteractable
{
    private const float ChoppingMoveSpeed = 3f;

    private readonly Dictionary<ActionRange, int> _targetCounts = [];

    public override void OnBeginInteract(GameCharacter character)
    {
        character.ActionAnimationHit += CharacterActionAnimationHit;
        if (character.ActionRange is not { } range)
            return;

        // Switching the range off and on makes the targets that are already inside it enter again.
        range.SceneObject.SetActive(false);
        range.SceneObject.SetActive(true);
        range.TargetEntered += ActionTargetEntered;
        range.TargetExited += ActionTargetExited;
    }

    public override void OnEndInteract(GameCharacter character)
    {
        character.ActionAnimationHit -= CharacterActionAnimationHit;
        if (character.ActionRange is not { } range)
            return;

        // The targets leave while this tree still listens, which ends the chopping.
        range.SceneObject.SetActive(false);
        range.TargetEntered -= ActionTargetEntered;
        range.TargetExited -= ActionTargetExited;
        // Switched on again only after the handlers are gone, so targets that re-enter cannot
        // restart the chopping through this tree.
        range.SceneObject.SetActive(true);
    }

    private static void CharacterActionAnimationHit(GameCharacter sender)
    {
        var targets = sender.ActionRange.Targets;
        for (var index = 0; index < targets.Count; index++)
            targets[index].FindInParents<TreeInteractable>()?.ApplyHit(sender);
    }

    private static void SetChopping(ActionRange range, bool isChopping)
    {
        if (range.FindInParents<GameCharacter>() is not { } character)
            return;

        character.CurrentAction = isChopping ? GameCharacter.Action.CuttingWood : GameCharacter.Action.None;
        character.MoveSpeedOverride = isChopping ? ChoppingMoveSpeed : null;
    }

    private void ActionTargetEntered(ActionRange sender, ActionRangeTarget rangeTarget)
    {
        if (rangeTarget.FindInParents<TreeInteractable>() is null)
            return;

        // Only the first tree target starts the chopping. With two in reach the count goes 0, 1,
        // 2; the first exit stores 1 again, and the second leaves no entry and stops it.
        var count = _targetCounts.GetValueOrDefault(sender);
        _targetCounts[sender] = count + 1;
        if (count == 0)
            SetChopping(sender, true);
    }

    private void ActionTargetExited(ActionRange sender, ActionRangeTarget rangeTarget)
    {
        // Remove takes the entry out and yields its count, so an exit without a counted entry is
        // ignored.
        if (rangeTarget.FindInParents<TreeInteractable>() is null || !_targetCounts.Remove(sender, out var count))
            return;

        if (count > 1)
            _targetCounts[sender] = count - 1;
        else
            SetChopping(sender, false);
    }
}
