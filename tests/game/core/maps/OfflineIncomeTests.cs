/*
 * Checks what the player earns for time away. A test sets the revenue per minute, lets time pass
 * through StayAway or Restart, and compares the wallet. StayAway keeps the game in memory, while
 * Restart closes and loads it again, so both ways of leaving are covered.
 */
namespace Haulworks.Tests;

public sealed class OfflineIncomeTests
{
    /// <summary>
    /// 600 a minute is 10 a second, so 90 seconds earn 900, while 5 seconds are too short to count.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(90, 900)]
    public void A_short_absence_is_paid_at_once_and_a_moment_is_not(int seconds, double earned)
    {
        using var game = TestGame.Start();
        game.Map.CurrentRevenuePerMinute = 600;

        StayAway(game, TimeSpan.FromSeconds(seconds));

        Assert.Equal(earned, game.Money, 2);
    }

    [Fact]
    public void A_boost_that_ends_while_the_game_is_closed_leaves_the_plain_rate_for_the_rest_of_the_time()
    {
        using var game = TestGame.Start();
        game.Map.AddBoostRevenue(60f);
        // Set after the boost was added, so 150 is the boosted rate. One minute is paid at 150 and
        // the other at the plain 100.
        game.Map.CurrentRevenuePerMinute = 150;

        game.Restart(TimeSpan.FromMinutes(2));

        Assert.Equal(150 + 100, game.Money, 2);
        Assert.Equal(0f, game.Map.BoostRevenueTimeLeft);
    }

    [Fact]
    public void A_long_absence_pays_for_one_hour_and_only_through_the_popup()
    {
        using var game = TestGame.Start();
        game.Map.CurrentRevenuePerMinute = 10;

        game.Restart(TimeSpan.FromHours(5));
        Assert.Equal(0, game.Money);

        game.Run(0.5f);
        game.Tap(game.UI.OfflineMoneyPopup._claimButton);
        // Five hours are cut to 60 minutes at 10 each.
        Assert.Equal(600, game.Money, 2);
    }

    [Theory]
    [InlineData("is put away again")]
    [InlineData("is closed")]
    public void An_offer_left_unanswered_is_paid_plainly_when_the_game(string how)
    {
        using var game = TestGame.Start();
        game.Map.CurrentRevenuePerMinute = 10;
        StayAway(game, TimeSpan.FromHours(1));

        if (how == "is closed")
            game.Restart();
        else
            StayAway(game, TimeSpan.FromMinutes(3));

        // The further three minutes away would be worth 30, but the total stays at the 600 of the
        // open offer.
        Assert.Equal(600, game.Money, 2);
    }

    [Fact]
    public void A_clock_turned_back_costs_neither_money_nor_play_time()
    {
        using var game = TestGame.Start();
        game.Map.CurrentRevenuePerMinute = 10;

        game.World.SkipUtc(TimeSpan.FromDays(-1));
        StayAway(game, TimeSpan.FromDays(-1));

        Assert.Equal((0, 0), (game.Money, Analytics.Instance.GetTotalGameplayTime()));
    }

    private static void StayAway(TestGame game, TimeSpan time)
    {
        // The clock has to move between pausing and resuming, or the time would not count as an
        // absence.
        game.World.Pause();
        game.World.SkipUtc(time);
        game.World.Resume();
    }
}
