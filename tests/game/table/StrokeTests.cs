using static Baize.Driver.MatchSteps;
using static Baize.Driver.RuleSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>The same stroke goes as far on a table's third shot as on its first.</summary>
public sealed class StrokeTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().ToStartScreen();

    public void Dispose() => game.Dispose();

    /// <summary>Up and down an empty lane of a strike level, each stroke starting where the last one stopped.</summary>
    [Fact]
    public void ARepeatedStrokeGoesAsFarOnTheTrickTable()
    {
        const float lane = 1;
        game.StartTrickLevel(5, level =>
        {
            level.SetBalls(new Vector2(-3, lane), new Vector2(0, -1.8f));
            level.CountStrike = 10;
        });
        AssertSameRuns([0, 180, 0], _ => (Shooter.GetPositionWhiteBall.XY(), 14), game.WaitForShot);
    }

    /// <summary>Three long pots with draw, which keep the turn; the rest of the rack is out of the way.</summary>
    [Fact]
    public void ARepeatedStrokeGoesAsFarOnTheMatchTable()
    {
        var pot = new Vector2(3.872f, 1.365f);
        var start = pot - new Vector2(1.7f, 1.7f);
        game.StartMatch();
        Lift(Enumerable.Range(4, 12));
        Place((2, -3.5f, -2), (3, -2.5f, -2));
        AssertSameRuns([45, 45, 45], stroke =>
        {
            Place((stroke + 1, pot.X, pot.Y), (0, start.X, start.Y));
            return (start, 40);
        }, () =>
        {
            game.WaitForRest();
            Assert.Equal(Decision.PlaysOn, DecisionAfter(playerShot: true));
        }, draw: new Vector2(0, -1));
    }

    private void AssertSameRuns(float[] degrees, Func<int, (Vector2 From, float Steps)> setUp, Action waitForShot, Vector2 draw = default)
    {
        var runs = degrees.Select((angle, stroke) =>
        {
            var (from, steps) = setUp(stroke);
            game.Shoot(angle, steps, draw);
            waitForShot();
            return Vector2.Distance(from, Shooter.GetPositionWhiteBall.XY());
        }).ToArray();
        Assert.All(runs, run => Assert.InRange(run / runs[0], 0.99f, 1.01f));
    }
}
