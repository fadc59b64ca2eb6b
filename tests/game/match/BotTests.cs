using static Baize.Driver.MatchSteps;

namespace Baize.Game.Tests;

/// <summary>The bot always ends its turn with a stroke, however little the table offers it.</summary>
public sealed class BotTests
{
    private static WhiteBallControllerBot Bot => WhiteBallControllerBot.Instance;

    private static Vector2 TableMiddle => TableGeometry.Centre;

    [Fact]
    public void ABallWithEveryPocketBlockedIsStillTouched()
    {
        // The bot's last solid stands in a ring of stripes, one on the way to each pocket, with the cue ball in a gap.
        var ring = TableGeometry.Pockets.Zip([10, 11, 12, 13, 14, 8],
            (pocket, ball) => (ball, TableMiddle + Vector2.Normalize(pocket.AimPoint - TableMiddle) * 0.6f));
        using var game = BotToPlay(card: 4, sunk: [9, 2, 3, 4, 5, 6, 7], [(1, TableMiddle), (0, TableMiddle + new Vector2(2, 0)), .. ring]);
        var stroke = WaitForBotsStroke(game);
        Assert.Equal((null, eBallKind.Solid), (Bot.ChosenShot, stroke.FirstTouch));
        Assert.False(Referee.IsOver);
    }

    [Fact]
    public void OnTheEightWithNoPocketToCallTheBotCallsOneAndStrikes()
    {
        // The eight lies on the top cushion, hemmed in along the rail and on its ways to the far corners.
        var eight = new Vector2(-1.5f, TableGeometry.Top - TableGeometry.BallRadius - 0.002f);
        var away = (string pocket) => eight + Vector2.Normalize(TableGeometry.Pocket(pocket).AimPoint - eight) * 0.5f;
        using var game = BotToPlay(card: 6, sunk: [9, 1, 2, 3, 4, 5, 6, 7],
            [(8, eight), (10, eight - new Vector2(0.35f, 0)), (11, eight + new Vector2(0.35f, 0)),
                (12, away("DownLeft")), (13, away("DownRight")), (14, new(3.5f, -2)), (0, new(-1.5f, -1))]);
        Assert.True(Referee.AwaitsCall);
        var stroke = WaitForBotsStroke(game);
        Assert.Equal((eBallKind.Black, eNamePocketBot.DownRight), (stroke.FirstTouch, stroke.Called));
        Assert.False(Referee.IsOver);
    }

    [Fact]
    public void ASearchThatOutlastsTheCuesPatienceEndsInAStrokeAtTheMiddle()
    {
        // On a coarse physics step the unseen search takes longer than the seen cue will wait for it.
        using var game = BotToPlay(card: 2, sunk: [], []);
        Clock.FixedDeltaTime = 0.05f;
        game.WaitUntil(() => !Bot.GoodStrikeBot);
        Clock.FixedDeltaTime = 0.01f;
        var stroke = WaitForBotsStroke(game);
        Assert.Equal(25, CueBot.Instance.PowerValue);
        Assert.InRange(Maths.Angle(stroke.Heading, (Vector2.Zero - stroke.From).WithZ(0)), 0, 1);
        Assert.False(Referee.IsOver);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(145)]
    [InlineData(155)]
    [InlineData(175)]
    public void ABallOnThePocketsLipAsksForAHardButFiniteBlow(float angle)
    {
        var power = BotPower.GetResultPower(new BotShot(BallNumber.Ball_1, eNamePocketBot.UpLeft, default, angle, 1.5f, 0));
        // The slider is pulled a tenth at a time until it is as deep as the power asks: infinity would never be reached.
        Assert.InRange(power, 1, 200);
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(1, 12)]
    [InlineData(10, 11)]
    [InlineData(10, 12)]
    public void MatchesAgainstTheBotEndByTheRules(int card, int seed)
    {
        using var game = new GameDriver(seed).ToStartScreen().StartMatch(card, playerBreaks: seed % 2 == 0);
        game.PlayMatch();
        Assert.True(Referee.Ball_8InPocket);
        Assert.Empty(game.ErrorLines);
    }

    /// <summary>Lets the player play a quiet shot that pots nothing, then lays the table out for the bot's reply.</summary>
    private static GameDriver BotToPlay(int card, int[] sunk, (int Number, Vector2 Spot)[] layout)
    {
        var game = new GameDriver(seed: 3).ToStartScreen().StartMatch(card);
        Sink(sunk);
        Place((15, -2.6f, -2f), (0, -3.2f, -2f));
        game.Shoot(0, 20);
        game.WaitUntil(() => Referee.IsBotsTurn);
        foreach (var (number, spot) in layout)
            Referee.BallOf((BallNumber)number).PutOnTable(spot.WithZ(TableGeometry.BallZ));
        return game;
    }

    private static (Vector2 From, Vector3 Heading, eBallKind FirstTouch, eNamePocketBot Called) WaitForBotsStroke(GameDriver game)
    {
        var from = Bot.GetPositionWhiteBall.XY();
        game.WaitUntil(() => Referee.BallsAreRolling || Referee.IsOver, atMost: 120);
        game.WaitUntil(() => Bot.WhiteBall.Velocity != Vector3.Zero || Referee.IsOver);
        var (heading, called) = (Bot.WhiteBall.Velocity with { Z = 0 }, Referee.SelectedPocketForWhiteBall);
        game.WaitForRest();
        return (from, heading, Bot.FirstTouchKindBall, called);
    }
}
