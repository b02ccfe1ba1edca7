/*
 * Checks the money earned while the game is paused or closed. The revenue rate is set by hand,
 * time is skipped, and the money is compared after the return.
 */
namespace Haulworks.Tests;

public class OfflineIncomeTests
{
    /// <summary>
    /// 600 a minute is 10 a second, so 90 seconds earn 900, while 5 seconds are too short to be
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(90, 900)]
    public void A_short_absence_is_paid_at_once_and_a_moment_is_not(int seconds, double earned)
    {
        using var game = TestGame.Start();
        game.Map.CurrentRevenuePerMinute = 600;

        game.World.Pause();
        game.World.SkipUtc(TimeSpan.FromSeconds(seconds));
        game.World.Resume();

        Assert.Equal(earned, game.Money, 2);
    }

    [Fact]
    public void A_boost_that_ends_while_the_game_is_closed_leaves_the_plain_rate_for_the_rest_of_the_time()
    {
        using var game = TestGame.Start();
        game.Map.AddBoostRevenue(60f);
        game.Map.CurrentRevenuePerMinute = 150;

        game.Restart(TimeSpan.FromMinutes(2));

        // The rate of 150 includes the boost. The first minute pays 150, and the second, with the
        // boost over, 100.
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
        // Five hours at 10 a minute would be 3000, but the limit of one hour leaves 60 * 10 = 600.
        Assert.Equal(600, game.Money, 2);
    }
}
