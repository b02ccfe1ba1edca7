/*
 * Checks how a build site draws money from a player standing on its pad, shows its progress and
 * unlocks. Most tests place one site made by AddSite. The restart test uses a map with two
 * toolworks instead, so that one can be paid in part while the other stays untouched.
 */
namespace Haulworks.Tests;

public sealed class BuildSiteTests
{
    [Theory]
    [InlineData(1000, 5000, 1000)]
    [InlineData(1000, 30, 30)]
    [InlineData(1000, 10.6, 10.6)]
    [InlineData(1000, 0.3, 0.3)]
    [InlineData(20.25, 100, 20.25)]
    [InlineData(1000, 0, 0)]
    public void A_site_takes_what_it_needs_but_never_more_than_there_is(double cost, double money, double paid)
    {
        using var game = TestGame.Start();
        var site = AddSite(cost);
        game.GiveMoney(money);

        game.StandIn(site._spendTrigger);
        game.Run(6f);

        Assert.Equal(paid, site.Spent, 9);
        Assert.Equal(money - paid, game.Money, 9);
        Assert.Equal(paid == cost, site.IsUnlocked);
        // One pulse is expected for a payment, whatever its size: medium if it completed the site,
        // light if the money ran out first, none if nothing was paid.
        Assert.Equal(paid > 0 ? 1 : 0, Haptics.CountOf(site.IsUnlocked ? HapticImpact.Medium : HapticImpact.Light));
    }

    [Fact]
    public void Stepping_off_stops_the_payment_and_a_restart_keeps_what_was_paid()
    {
        using var game = TestGame.Start(TinyMap.With(TinyMap.TwoToolworks));
        game.GiveMoney(100);
        game.StandIn(game.Named<Unlockable>("east")._spendTrigger);
        game.Run(1f);
        game.StandAt(Vector3.Zero);
        // Read right after stepping off, so payment going on in the next second would show. Money
        // and cost both begin at 100, which is why one number fits the money left and the sum
        // still owed.
        var left = game.Money;

        game.Run(1f);
        game.Restart();

        Assert.InRange(left, 1, 99);
        Assert.Equal((left, left), (game.Money, game.Named<Unlockable>("east").RequireMoneyLeft));
        Assert.Equal(100, game.Named<Unlockable>("west").RequireMoneyLeft);
    }

    /// <summary>
    /// Three construction models share the cost in thirds: 33 of 100 is still in the first, 34 in
    /// the second, 99 in the third. The finished model needs the full sum.
    /// </summary>
    [Theory]
    [InlineData(33, 0)]
    [InlineData(34, 1)]
    [InlineData(99, 2)]
    [InlineData(100, 3)]
    public void The_construction_rises_with_the_share_paid(double spent, int step)
    {
        using var game = TestGame.Start();
        var site = AddSite(100);

        site.Spent = spent;

        Assert.Same(site._unlockSteps[step], Assert.Single(site._unlockSteps, model => model.ActiveSelf));
        Assert.Equal(spent < 100, site._root.ActiveSelf);
    }

    [Fact]
    public void The_last_coin_of_a_huge_cost_still_clears_the_pad()
    {
        using var game = TestGame.Start();
        var site = AddSite(1e12);
        // The share paid is now within a few trillionths of 1, yet the last 3 must still be
        // collected for the site to unlock.
        site.Spent = 1e12 - 3;
        game.GiveMoney(3);

        game.StandIn(site._spendTrigger);
        game.RunUntil(() => site.IsUnlocked);

        Assert.False(site._root.ActiveSelf);
    }

    private static Unlockable AddSite(double cost)
    {
        var root = Template.Create("Site");
        // The order matters: the construction models come first and the finished one last, and the
        // tests index _unlockSteps by it.
        SceneObject[] steps = [.. ConstructionSteps.Add(root, new(3f, 3f), 2f), root.AddChild("Finished")];
        return Template.Copy(BuildSite.AddTo(root, cost, new(0f, 0f, -4f), steps), new(10f, 0f, 10f), Quaternion.Identity);
    }
}
