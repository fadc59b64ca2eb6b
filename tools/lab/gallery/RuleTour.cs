using static Baize.Driver.MatchSteps;
using static Baize.Driver.RuleSteps;

namespace Baize.Lab;

internal static class RuleTour
{
    /// <summary>What the match shows while its rules hold the player up: a pocket to call, a break to make again, a lost line.</summary>
    [Tour("rules")]
    public static void Walk(GameDriver game, Snap snap)
    {
        game.ToStartScreen().StartMatch(card: 5);
        Sink(1, 2, 3, 4, 5, 6);
        game.Play(SetShot.Pot, 7);
        game.WaitForTurn();
        game.WaitUntil(() => !TableSteps.Shooter.IsTurning);
        game.Wait(1);
        snap("rules-call-pocket");
        game.CallByHand(eNamePocketBot.DownRight);
        game.Wait(1);
        snap("rules-called");

        game.Restart();
        game.ToStartScreen().StartMatch(playerBreaks: false);
        Lift(Enumerable.Range(1, 15));
        game.WaitForRest();
        game.WaitForTurn();
        game.Wait(1);
        snap("rules-break-again");
        game.SetOnline(false);
        game.Wait(0.5);
        snap("rules-connection-lost");
    }
}
