/*
 * Checks how trees give wood, shrink, fall and grow back. One test strikes a tree directly with
 * ApplyHit to examine each blow, while the others place the avatar near trees and let it cut by
 * itself. Wood is counted whether carried or lying loose, and the state of a tree is read from
 * which of its step models is active.
 */
namespace Haulworks.Tests;

public sealed class TreeTests
{
    /// <summary>
    /// This is what FindIndex returns when no step is active, as is the case for a felled tree.
    /// </summary>
    private const int Stump = -1;

    private static readonly Vector3 BeforeTree = new(0f, 0f, 5f);

    /// <summary>
    /// A tree holds 12 wood times its yield, shared among the hits and rounded up. With 5 hits, 12
    /// / 5 becomes 3, so the wood is gone and the tree falls on the fourth hit.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 4, 4, 4 }, new[] { 1, 2, Stump })]
    [InlineData(3, 2, new[] { 8, 8, 8 }, new[] { 1, 2, Stump })]
    [InlineData(6, 1, new[] { 2, 2, 2, 2, 2, 2 }, new[] { 0, 1, 1, 2, 2, Stump })]
    [InlineData(5, 1, new[] { 3, 3, 3, 3 }, new[] { 0, 1, 2, Stump })]
    [InlineData(11, 1, new[] { 2, 2, 2, 2, 2, 2 }, new[] { 0, 0, 2, 2, 2, Stump })]
    // Four steps' worth is left, with only three steps.
    [InlineData(5, 5, new[] { 12, 12, 12, 12, 12 }, new[] { 0, 0, 1, 2, Stump })]
    public void Each_hit_drops_a_share_of_the_wood_and_shrinks_the_tree(int hits, int yield, int[] wood, int[] steps)
    {
        using var game = TestGame.Start(OneTree);
        var tree = game.Map.FindInChildren<TreeInteractable>()!;
        (tree._hitPoint, tree._dropMultiplier) = (hits, yield);

        // The appended pair is one more blow on the stump, which must drop nothing.
        foreach (var (dropped, step) in wood.Zip(steps).Append((0, Stump)))
        {
            var before = Won(game);
            tree.ApplyHit(game.Player.GameCharacter);
            var after = Won(game);
            // Wood is counted right after the blow, but the model is read only after this short
            // run, when the change has become visible.
            game.Run(0.15f);

            Assert.Equal((dropped, step), (after - before, ShownStep(tree)));
        }
    }

    [Fact]
    public void The_avatar_fells_a_tree_which_grows_back_only_once_it_has_walked_away()
    {
        using var game = TestGame.Start(OneTree);
        var (tree, avatar) = (game.Map.FindInChildren<TreeInteractable>()!, game.Player.GameCharacter);

        game.WalkTo(BeforeTree);
        game.RunUntil(() => avatar.CurrentAction == GameCharacter.Action.CuttingWood, 1f);
        game.RunUntil(() => tree._endStep.ActiveSelf, 5f);
        // Longer than the regrowth time of 5, so only the avatar standing close by can be keeping
        // the tree down.
        game.Run(8f);
        Assert.Equal((TreeInteractable.MaxDropBase, Stump), (Won(game), ShownStep(tree)));
        Assert.Equal((GameCharacter.Action.None, null), (avatar.CurrentAction, avatar.MoveSpeedOverride));

        game.StandAt(Vector3.Zero);
        game.RunUntil(() => ShownStep(tree) == 0, 3.1f);
        game.WalkTo(BeforeTree);
        game.RunUntil(() => tree._endStep.ActiveSelf, 5f);
    }

    [Fact]
    public void One_blow_hits_every_tree_in_reach()
    {
        using var game = TestGame.Start(TinyMap.With("woods: [{at: [-0.8, 6]}, {at: [0.8, 6]}]"));
        var trees = game.Map.FindAllInChildren<TreeInteractable>();

        game.StandAt(BeforeTree);
        game.RunUntil(() => Won(game) > 0, 3f);

        // The wait ended with the first wood won, so both trees showing step 1 means that a single
        // blow struck them both.
        Assert.Equal([1, 1], trees.Select(ShownStep));
    }

    private static TinyMap OneTree => TinyMap.With("woods: [{at: [0, 6], regrowth: 5}]");

    private static int ShownStep(TreeInteractable tree) => Array.FindIndex(tree._steps, step => step.ActiveSelf);

    private static int Won(TestGame game) => game.CarriedOrLoose("WoodPlank");
}
