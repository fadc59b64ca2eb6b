/*
 * Checks the three weekly ratings (Tournament, Country and Global), their prizes and the country
 * flags. ReportWinnings and FinishRatingWeek set the player's score, SkipTime moves the week on,
 * and opening the ratings is what makes a result seen and paid. Purse holds the coins and rubies
 * together, so a prize that is missing or paid twice shows up as a wrong pair. RatingPrizes.Next
 * is the prize waiting to be shown and must be null once all have been taken.
 */
namespace Baize.Game.Tests;

public class RatingTests
{
    private static (int Coins, int Rubies) Purse =>
        (ProfilePlayerMultiplayer.GetCountMoneySimple, ProfilePlayerMultiplayer.GetCountMoneyHard);

    [Fact]
    public void EachRatingShowsItsRowsAndThePlayersOwn()
    {
        using var game = new GameDriver();
        game.ToStartScreen();
        game.ReportWinnings(9_000_000);
        game.Click("Ratings");
        game.Wait(1);
        Assert.True(game.Shows("ViewRatingVindow/Invitation"));
        foreach (var (tab, prize) in new[] { ("Global", "15 000"), ("Country", "5 000"), ("Tournament", "1 500") })
        {
            game.Click($"ViewRatingVindow/{tab}");
            // The chosen tab's label is white and the other two have the dark colour, so a tab
            // that stayed lit after a switch would fail.
            Assert.All(new[] { "Tournament", "Country", "Global" }, each => Assert.Equal(each == tab ? Color.White : Color.Bytes(26, 19, 107),
                game.Find($"ViewRatingVindow/{each}/Label").Get<Text>().Style.Color));
            // The list must hold 50 rows in order of place, with no gap or repeat.
            Assert.Equal(Enumerable.Range(1, 50).Select(place => $"{place}"),
                game.FindAll("List/Row/Place").Select(each => each.Get<Text>().Value));
            Assert.Equal(("Player", "9000000", "1"),
                (game.TextOf("List/Row/Name"), game.TextOf("Own row/Score"), game.TextOf("Own row/Place")));
            Assert.Equal((prize, "4d 4h 59m"), (game.TextOf("Place 1/Amount"), game.TextOf("Time left/Time")));
        }

        // The skip goes about an hour and a half past the end of the 4d 4h 59m, and the text must
        // stop at 0m instead of going negative.
        game.SkipTime(TimeSpan.FromDays(4) + TimeSpan.FromHours(6.5));
        game.Click("ViewRatingVindow/Global");
        Assert.Equal("0m", game.TextOf("Time left/Time"));
    }

    [Fact]
    public void EachPrizeIsPaidOnceHoweverEagerlyTakeIsPressed()
    {
        using var game = new GameDriver();
        game.ToStartScreen();
        game.FinishRatingWeek(9_000_000);
        Assert.Equal((1000, 10), Purse);
        game.Click("Ratings");
        var seen = new List<(string, string, (int, int))>();
        // Take is tapped again and again, even while it cannot be pressed. The limit on real time
        // ends the loop if the window never closes.
        while (game.Shows("PrizeRatingWindow") && Clock.RealTime < 60)
        {
            var take = game.Find("PrizeRatingWindow/Take");
            // The purse is noted only while the button accepts a press, and by then it already
            // includes the prize shown. A prize paid twice would add a different purse to the
            // list, which Distinct would keep.
            if (game.CanPress(take))
                seen.Add((game.TextOf("PrizeRatingWindow/Headline"), game.TextOf("PrizeRatingWindow/Coins/Amount"), Purse));
            game.Tap(game.PointOf(take));
        }

        Assert.Equal(
        [
            ("You took 1 place in the last Tournament!", "1500", (2500, 25)),
            ("You took 1 place in the last Rating Country!", "5000", (7500, 50)),
            ("You took 1 place in the last Rating Global!", "15000", (22500, 100)),
        ], seen.Distinct());
        game.Restart();
        game.ToStartScreen();
        game.GlanceAtRatings();
        // The three prizes add 1500, 5000 and 15000 coins to the first 1000, and 15, 25 and 50
        // rubies to the first 10. Another look after a restart adds nothing.
        Assert.Equal((22500, 100), Purse);
        Assert.Null(RatingPrizes.Next);
    }

    [Theory]
    [InlineData(9_000_000, 22500, 100)]
    [InlineData(100, 1000, 10)]
    public void WhatAWeekEarnedSurvivesClosingTheGame(int winnings, int coins, int rubies)
    {
        using var game = new GameDriver();
        game.ToStartScreen();
        game.FinishRatingWeek(winnings);
        // The game closes before the player has looked at the ratings, so the finished week must
        // be remembered. Winnings of 100 earn no prize and leave the first 1000 coins and 10
        // rubies.
        game.Restart();
        game.ToStartScreen();
        game.GlanceAtRatings();
        Assert.Equal((coins, rubies), Purse);
    }

    /// <summary>
    /// A week won is paid when its result is first seen, whether the ratings were opened during it or only after, and never again:
    /// not when it is seen twice, nor after a restart, nor in later weeks in which the server still reports it.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AWeekInTheTop20IsPaidOnceWheneverItsResultIsFirstSeen(bool seenDuringIt, bool restart)
    {
        using var game = new GameDriver();
        game.ToStartScreen();
        game.ReportWinnings(9_000_000);
        if (seenDuringIt)
            game.GlanceAtRatings();
        game.SkipTime(TimeSpan.FromDays(7));
        game.GlanceAtRatings();
        // The prize is waiting after the first look at the finished week, before any Take has been
        // pressed.
        Assert.NotNull(RatingPrizes.Next);
        // One path closes the game with the prize windows unpressed, the other taps through them;
        // both must lead to the same purse.
        if (restart)
        {
            game.Restart();
            game.ToStartScreen();
        }
        else
        {
            game.Click("Ratings");
            while (game.Shows("PrizeRatingWindow") && Clock.RealTime < 60)
                game.Tap(game.PointOf(game.Find("PrizeRatingWindow/Take")));
        }

        Assert.Equal((22500, 100), Purse);
        game.GlanceAtRatings();
        // Another week goes by with no new winnings reported, so a further payment could only be
        // the old result counted again.
        game.SkipTime(TimeSpan.FromDays(7));
        game.GlanceAtRatings();
        Assert.Equal((22500, 100), Purse);
        Assert.Null(RatingPrizes.Next);
    }

    [Fact]
    public void EveryCountryHasAFlagThatPaints()
    {
        Assert.Equal(141, CountryNames.ById.Count);
        Assert.All(CountryNames.ById.Keys, id =>
        {
            using var flag = FlagsCountry.GetSprite(id)!.Rasterize(16, 12);
            // Transparent pixels are left out, and at least two different colours must remain, so
            // a blank or single-coloured flag fails.
            Assert.True(flag.Pixels.Where(pixel => pixel.Alpha > 0).Distinct().Count() > 1);
        });
    }
}
