using static Baize.Driver.MatchSteps;
using static Baize.Driver.RuleSteps;

namespace Baize.Game.Tests;

/// <summary>The referee's decision on each kind of shot, played by the player on the real match table.</summary>
public sealed class RulesTests : IDisposable
{
    private const eNamePocketBot NoCall = eNamePocketBot.None;
    private const eBallKind Open = eBallKind.None;
    private const eBallKind Solids = eBallKind.Solid;
    private const eBallKind Stripes = eBallKind.Striped;

    private readonly GameDriver game = new GameDriver().ToStartScreen();

    public void Dispose() => game.Dispose();

    /// <param name="sunk">Balls taken as potted by the player before, the first of them deciding the groups.</param>
    /// <param name="before">A ball that the player pots for real first, so that the break has been made; 0 for none.</param>
    /// <param name="call">The pocket that the player calls by hand before the shot.</param>
    /// <param name="group">The player's group after the shot.</param>
    [Theory]
    // Nothing potted.
    [InlineData(1, "", 0, NoCall, SetShot.Miss, 0, 0, Decision.PassTheBreak, Open)]
    [InlineData(1, "1", 0, NoCall, SetShot.Touch, 2, 0, Decision.PassInPlace, Solids)]
    [InlineData(1, "1 2 3 4 5 6", 7, NoCall, SetShot.Touch, 8, 0, Decision.PassInPlace, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.Touch, 9, 0, Decision.PassInHand, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.Touch, 8, 0, Decision.PassInHand, Solids)]
    [InlineData(1, "1", 2, NoCall, SetShot.Miss, 0, 0, Decision.PassInHand, Solids)]
    [InlineData(1, "", 0, NoCall, SetShot.Touch, 1, 0, Decision.PassInPlace, Open)]
    [InlineData(1, "", 0, NoCall, SetShot.Touch, 9, 0, Decision.PassInPlace, Open)]
    [InlineData(1, "", 0, NoCall, SetShot.Touch, 8, 0, Decision.PassInHand, Open)]
    // The first pot on an open table decides the groups, whatever was hit first.
    [InlineData(1, "", 0, NoCall, SetShot.Pot, 1, 0, Decision.PlaysOn, Solids)]
    [InlineData(1, "", 0, NoCall, SetShot.Pot, 9, 0, Decision.PlaysOn, Stripes)]
    [InlineData(1, "", 0, NoCall, SetShot.Double, 1, 9, Decision.PlaysOn, Stripes)]
    [InlineData(1, "", 0, NoCall, SetShot.InOff, 1, 0, Decision.PassInHand, Solids)]
    // Groups set.
    [InlineData(1, "1", 0, NoCall, SetShot.Pot, 2, 0, Decision.PlaysOn, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.Combination, 2, 3, Decision.PlaysOn, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.Pot, 9, 0, Decision.PassInHand, Solids)]
    [InlineData(1, "1", 2, NoCall, SetShot.Scratch, 0, 0, Decision.PassInHand, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.InOff, 2, 0, Decision.PassInHand, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.Double, 2, 9, Decision.PassInHand, Solids)]
    [InlineData(1, "1", 0, NoCall, SetShot.Combination, 9, 2, Decision.PassInHand, Solids)]
    // The eight, below card 5: judged at rest, by whether the shooter had all seven down.
    [InlineData(1, "", 0, NoCall, SetShot.Pot, 8, 0, Decision.Lost, Open)]
    [InlineData(1, "1", 0, NoCall, SetShot.Pot, 8, 0, Decision.Lost, Solids)]
    [InlineData(1, "1 2 3 4 5 6", 7, NoCall, SetShot.Pot, 8, 0, Decision.Won, Solids)]
    [InlineData(1, "1 2 3 4 5 6", 7, NoCall, SetShot.InOff, 8, 0, Decision.Won, Solids)]
    [InlineData(4, "1 2 3 4 5 6", 7, NoCall, SetShot.Pot, 8, 0, Decision.Won, Solids)]
    // From card 5 the eight must drop into the called pocket.
    [InlineData(5, "1 2 3 4 5 6", 7, eNamePocketBot.UpRight, SetShot.Pot, 8, 0, Decision.Won, Solids)]
    [InlineData(5, "1 2 3 4 5 6", 7, eNamePocketBot.UpRight, SetShot.InOff, 8, 0, Decision.Won, Solids)]
    [InlineData(5, "1 2 3 4 5 6", 7, eNamePocketBot.DownRight, SetShot.Pot, 8, 0, Decision.Lost, Solids)]
    [InlineData(7, "1", 0, NoCall, SetShot.Pot, 8, 0, Decision.Lost, Solids)]
    public void EachShotIsJudgedByTheRules(
        int card, string sunk, int before, eNamePocketBot call, SetShot shot, int a, int b, Decision decision, eBallKind group)
    {
        game.StartMatch(card);
        Sink(sunk.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
        if (before > 0)
        {
            Assert.Equal(Decision.PlaysOn, game.Play(SetShot.Pot, before));
            game.WaitForTurn();
        }
        if (call != NoCall)
            game.CallByHand(call);
        Assert.Equal(call, Referee.SelectedPocketForWhiteBall);

        Assert.Equal((decision, group), (game.Play(shot, a, b), Referee._player.Kind));
        Assert.Equal(group == Open ? Open : (eBallKind)(1 - (int)group), Referee._bot.Kind);
    }

    [Fact]
    public void BallsPottedForTheBotCountForItAndPutItOnTheEight()
    {
        game.StartMatch(card: 5);
        Sink(1, 9, 10, 11, 12, 13, 14);
        Assert.Equal((1, 6, false), (Referee._player.Potted, Referee._bot.Potted, Referee._bot.IsOnEight));

        Assert.Equal(Decision.PassInHand, game.Play(SetShot.Pot, 15));
        Assert.Equal((1, 7, true), (Referee._player.Potted, Referee._bot.Potted, Referee._bot.IsOnEight));
        Assert.True(Referee.AwaitsCall);
        Assert.True(game.Shows("Call UpRight"));
        Assert.False(game.Shows("Call a pocket"));
        game.WaitUntil(() => Referee.SelectedPocketForWhiteBall != eNamePocketBot.None, atMost: 60);
    }
}
