/*
 * Checks how the player's progress is stored, and the small rules beside it: level growth,
 * countdowns and the text forms of money and dates. The storage tests change the profile through
 * its static members, restart the game and read the same members again, so what they see has come
 * back from the save files. The profile is shared static state, and a new GameDriver puts it back
 * to 1000 coins for the test that follows.
 */
namespace Baize.Game.Tests;

public class StoreTests
{
    private static int Coins => ProfilePlayerMultiplayer.GetCountMoneySimple;

    [Fact]
    public void ProgressSurvivesARestartAndUnsavedChangesDoNot()
    {
        using var game = new GameDriver();
        Assert.Equal((1000, 1, true), (Coins, OtherProfilePlayerMultiplayer.GetHavePrize, ProfilePlayer.GetFirstStart));
        // The amount is added to the 1000 coins held, and the sum stops at int.MaxValue instead of
        // wrapping round to a negative number.
        ProfilePlayerMultiplayer.EditCountMoneySimple(int.MaxValue);
        OtherProfilePlayerMultiplayer.EditNamePlayer("Жанна'); --");
        // The level is assigned and then written by UpdateLastOpenLevel. The quality below is only
        // assigned, so it reads 3 again after the restart.
        ProfilePlayer.GetLastOpenLevel = 122;
        ProfilePlayer.UpdateLastOpenLevel();
        ProfilePlayerMultiplayer.GetQuality = 1;
        game.Restart();
        Assert.Equal((int.MaxValue, 122, 3), (Coins, ProfilePlayer.GetLastOpenLevel, ProfilePlayerMultiplayer.GetQuality));
        Assert.Equal("Жанна'); --", OtherProfilePlayerMultiplayer.GetNamePlayer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATransactionIsKeptWholeOrNotAtAll(bool bothFiles)
    {
        using var game = new GameDriver();
        Assert.Throws<IOException>(() => SaveFiles.InTransaction(() =>
        {
            // Writing before the throw gives the transaction something to undo, and the exception
            // must still reach the caller.
            Write();
            throw new IOException();
        }, bothFiles));
        Assert.Equal((1000, 0), State());
        SaveFiles.InTransaction(Write, bothFiles);
        game.Restart();
        Assert.Equal((1050, 1), State());

        static (int, int) State() => (Coins, new DataService(Constance.NameDataBase).GetLevel(122).Count);

        // The coins and the level row lie in different save files, so a half-kept transaction
        // would show as (1050, 0) or (1000, 1).
        static void Write()
        {
            ProfilePlayerMultiplayer.EditCountMoneySimple(50);
            ProfilePlayer.UpdateLevelDate(122, 3, true, 1);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(9000)]
    public void ACutOffSaveIsKeptAsideAndTheOtherFileIsUntouched(int length)
    {
        using var game = new GameDriver();
        ProfilePlayerMultiplayer.EditCountMoneySimple(5);
        ProfilePlayer.GetLastOpenLevel = 7;
        ProfilePlayer.UpdateLastOpenLevel();
        var path = Path.Combine(game.DataFolder, Constance.NameDataBase_2);
        // The range throws if the save is shorter than length, so the 9000 case needs a file of at
        // least that size; 0 leaves an empty one.
        var damaged = File.ReadAllBytes(path)[..length];
        game.Restart(() => File.WriteAllBytes(path, damaged));
        // The coins fall back to 1000, not 1005, because their file was damaged, while level 7
        // comes from the untouched one.
        Assert.Equal((1000, 7), (Coins, ProfilePlayer.GetLastOpenLevel));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
        Assert.Contains(game.LogLines, line => line.Contains(Constance.NameDataBase_2 + ".damaged"));
    }

    [Fact]
    public void LevelsRiseOneAtATimeOpenTheirCardsAndStopAtThirty()
    {
        using var game = new GameDriver();
        Assert.False(LevelRule.Add(12).LevelledUp);
        for (var level = 2; level <= 30; level++)
        {
            // 5000 is more than a level needs, yet it buys one level and the surplus is dropped,
            // leaving experience at 1.
            var gain = LevelRule.Add(5000);
            Assert.Equal((level, 1), (gain.Level, gain.Experience));
            // The numbers are the player levels at which cards 1 to 10 open: at level 5 the first
            // three are open and the rest closed.
            Assert.Equal(new[] { 1, 3, 5, 8, 11, 14, 17, 21, 25, 28 }.Select(needed => needed <= level),
                Enumerable.Range(1, 10).Select(ProfilePlayerMultiplayer.BotCardOpenNow));
            Assert.Equal(new[] { 2, 4, 6, 10, 15 }.Select(needed => needed <= level),
                Enumerable.Range(1, 5).Select(ProfilePlayerMultiplayer.TourneyCardOpenNow));
        }
        // From level 30 with experience 1 the level stays at 30 and the experience stops at 1044,
        // without overflow.
        Assert.Equal(new ExperienceGain(30, 1, 30, 1044), LevelRule.Add(int.MaxValue));
    }

    [Theory]
    [InlineData(90, 0, "01:30", 0)]
    [InlineData(90, 88.5, "00:01", 0)]
    [InlineData(90, 500, "00:00", 1)]
    [InlineData(10800, 0, "03:00:00", 0)]
    [InlineData(10800, 3599.5, "02:00:00", 1)]
    public void ACountdownEndsOnceAndNeverRunsNegative(int seconds, double passed, string text, int ends)
    {
        using var game = new GameDriver();
        var (timer, ended) = (new Timer(), 0);
        timer.onEndTimerEvent += () => ended++;
        timer.InitializeNewTimer(0, 0, seconds);
        timer.StartTimer();
        // Part seconds are rounded down in the text: 90 less 88.5 leaves 1.5, shown as 00:01.
        game.SkipTime(TimeSpan.FromSeconds(passed));
        timer.UpdateTimerValue();
        timer.UpdateTimerValue();
        Assert.Equal((text, ends), (timer.TimerValueInString, ended));
    }

    [Fact]
    public void MoneyAndDatesHaveOneTextForm()
    {
        // Groups are parted by spaces from 1 000 to 999 999 999; a longer or a negative number is
        // left ungrouped.
        Assert.Equal(["999", "1 000", "999 999 999", "1000000000", "-1500"],
            new[] { 999, 1000, 999_999_999, 1_000_000_000, -1500 }.Select(Constance.GetValueToFormat));
        var time = new DateTime(2027, 3, 4, 17, 5, 6);
        Assert.Equal(("03/04/2027 17:05:06", time), (DateText.Write(time), DateText.Read("03/04/2027 17:05:06")));
        Assert.All(new[] { "0", "", null, "31.31.2027" }, text => Assert.Equal(DateTime.MinValue, DateText.Read(text)));
    }
}
