/*
 * Checks the level catalogue as data and as something that can be played. One group of tests reads
 * the level designs directly and measures targets, ball spacing, cue ball spots and likeness
 * between layouts. The other plays levels through LevelRun, SkilledPlayer and Rehearsal to show
 * that their goals can be reached. None of them starts a GameDriver, so a failure here points at a
 * design or at the shot simulation.
 */
namespace Baize.Game.Tests;

public class CatalogueTests
{
    /// <summary>
    /// One word per level, in order from level 1: a bare number is the strikes allowed, C1000/6 is
    /// 1000 coins in 6 strikes, T130/5 is 130 seconds for 5 balls, and digits in brackets are the
    /// closed pockets.
    /// </summary>
    private const string Targets = """
        1 1 1 1 3 4 4 3 8 C1000/6 4 4 4 6 5 4 4 4 6 6 4 3 3 6 6 6 5 9 6 4 6 6 T130/5 6 3[1345] 10 4 4 5[34] 8
        6 7 6 4[25] 4 4[25] 7 3 6 5 T140/6 9 8 6 4 7 6 6 7 6 10 7 16 6 6[5] 8 8 9 T160/8 5 7 6 6 10 12 12 5 12 10 8
        6 9 10 8 12 T120/6 10 16 8 8 10 9 8 10 9 10 10 9 10 8 9 8 7 12 8 10 10 10 12 C3150/7 12 12 8 10 8 10 12 10 C1000/2 C1500/1 10
        """;

    private static IEnumerable<LevelDesign> WithBalls => LevelCatalogue.Levels.Where(level => level.Balls.Count > 0);

    [Fact]
    public void EachLevelRewritesTheOneRecordWithItsOwnTarget()
    {
        var owner = new TrickUIController { _levelSelectWindow = new SceneObject("Window") };
        // The record is fetched once and rewritten by each OpenLevelTutorial call, so a field left
        // over from the level before would show: level 35 closes pockets 1345 and level 36 must
        // have none.
        var level = owner._currentLevel;
        foreach (var (i, expected) in Targets.Split(' ', '\n').Index())
        {
            owner.OpenLevelTutorial(i + 1);
            var closed = level._numberBlockPots is null ? "" : $"[{string.Concat(level._numberBlockPots)}]";
            var target = level._eTargetType switch
            {
                eTarget.CoinsStrike => $"C{level.CountCoins}/{level.CountStrike}",
                eTarget.BallTime => $"T{level.CountTime}/{level.CountBall}",
                _ => $"{level.CountStrike}",
            };
            Assert.Equal((i + 1, expected, level.CountBall), (level.NumberLevel, target + closed, level._ballsPosition?.Count ?? 0));
        }
        // Level 122 is one past the end of the list; the number must stay at 121 and no ball
        // positions may remain.
        owner.CreateNewLevel(122);
        Assert.Equal((121, null), (level.NumberLevel, level._ballsPosition));
    }

    [Fact]
    public void BallsLieOnTheClothClearOfEachOther() => Assert.All(WithBalls, level =>
    {
        Vector2[] spots = [level.CueBall, .. level.Balls.Select(ball => ball.Position)];
        Assert.DoesNotContain(spots, spot => spot.X is < -4.11f or > 4.123f || spot.Y is < -2.371f or > 1.593f);
        // Take(i) pairs each spot with the earlier ones only, so a pair is measured once and no
        // ball is measured against itself.
        Assert.DoesNotContain(spots.SelectMany((a, i) => spots.Take(i).Select(b => Vector2.Distance(a, b))), gap => gap < TableGeometry.BallDiameter);
    });

    [Fact]
    public void MostLevelsStartTheCueBallAtTheMiddleOrTheHeadString()
    {
        // The positions are dictionary keys, so a cue ball counts only if its coordinates match
        // exactly. 64 and 9 make 73 of the 117 levels.
        var spots = WithBalls.CountBy(level => level.CueBall).ToDictionary();
        Assert.Equal((117, 64, 9), (WithBalls.Count(), spots[new(0, -0.37f)], spots[new(-2.9f, -0.37f)]));
    }

    [Fact]
    public void NoLayoutRepeatsOrMirrorsAnother()
    {
        // The four flips are the layout as it is, mirrored left to right, mirrored top to bottom,
        // and both. Offsets are taken from the table's centre, so (1, 0.5) becomes (-1, 0.5) under
        // the second. The cue ball is not compared.
        Vector2[] flips = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];
        var twins =
            from a in WithBalls
            from b in WithBalls
            from flip in flips
            where a.Number < b.Number && a.Balls.Count == b.Balls.Count
            let mirrored = b.Balls.Select(ball => TableGeometry.Centre + (ball.Position - TableGeometry.Centre) * flip)
            where mirrored.All(spot => a.Balls.Any(ball => Vector2.Distance(ball.Position, spot) < 0.15f))
            select (a.Number, b.Number);
        Assert.Empty(twins);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(35)]
    [InlineData(63)]
    [InlineData(69)]
    public void TheRecordedSolutionEarnsThreeStars(int level) => Assert.Equal(3, LevelRun.Play(level));

    /// <summary>The player, who never reads a recorded solution, clears these with a careful hand every time, mostly at three stars.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(LevelCatalogue.TutorialNumber)]
    public void ACarefulPlayerClearsTheEasyLevels(int level)
    {
        // Both results are shares of the tries, so with two tries a fullStars of 0.5 means one run
        // at three stars. The fixed seed makes the runs repeatable.
        var (cleared, fullStars) = SkilledPlayer.Judge(level, error: 0.02f, tries: 2, seed: 1);
        Assert.Equal(1, cleared);
        Assert.InRange(fullStars, 0.5, 1);
    }

    [Fact]
    public void TheOneShotCoinsLevelCanBeCleared() => Assert.True(LevelRun.Play(120) > 0);

    [Fact]
    public void PowerAloneReachesTheBestSectorFromAnySpotAndAngle()
    {
        // Three heights and four angles make twelve starts, and for each some step count must earn
        // 1500, the coin target of level 120.
        foreach (var y in new[] { -1.56f, -0.37f, 0.83f })
        {
            foreach (var degrees in new[] { -16, -7, 0, 14 })
                Assert.Contains(Enumerable.Range(1, PlannedShot.MostSteps), steps => Rehearsal.Coins(new Vector2(-3.3f, y), degrees, steps) == 1500);
        }
    }
}
