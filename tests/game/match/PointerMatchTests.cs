/*
 * Plays whole stretches of a match with pointer gestures and checks them against the state of the
 * referee, the profile and the screen. The long theory goes in match order: cue ball placed in
 * both views, stake raised, phrase sent, break, then turns until the referee reports the end, and
 * last the booking and the way out. The second test puts the player on the eight and checks that
 * the slider stays locked until a pocket is called. Both build their own driver and read the table
 * through static objects, so the checks must follow the gestures they belong to.
 */
using static Baize.Driver.MatchSteps;
using static Baize.Driver.PointerMatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>Matches played as a player plays them: every aim, pull, placement, chat and raise by pointer.</summary>
public sealed class PointerMatchTests : IDisposable
{
    /// <summary>
    /// The lowest card at which the eight's pocket has to be called; at card 4 the same table asks
    /// for no call.
    /// </summary>
    private const int CalledEightCard = 5;

    private GameDriver game = null!;

    private static WhiteBallControllerBot Match => WhiteBallControllerBot.Instance;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AWholeMatchIsPlayedByPointerAlone(int seed)
    {
        game = new GameDriver(seed).ToStartScreen().AsPlayer(level: 14, coins: 50_000).StartMatch(CalledEightCard);
        // Read after the match has started, so the check on the raise counts only what the raise
        // takes. At a stake of 100 it leaves 100 fewer coins and an ante of 200, and the pot
        // booked at the end is 400.
        var (stake, coins) = (Constance.CurrentBet, ProfilePlayerMultiplayer.GetCountMoneySimple);
        var area = Rig.Hand!._whiteBallLimits;
        var (areaLeast, areaMost) = (area.Position.XY() - area.Size / 2, area.Position.XY() + area.Size / 2);

        // The break, with the cue ball carried in the break area from behind the cue and from above.
        var start = Match.GetPositionWhiteBall;
        game.PlaceByHand(new Vector2(-2.9f, 0.2f));
        AssertOnClothWithin(areaLeast, areaMost);
        // A cue ball that never moved could pass the area check too, so the distance is what shows
        // that the drag worked.
        Assert.True(Vector3.Distance(start, Match.GetPositionWhiteBall) > 0.3f, "Behind the cue, the drag did not carry the cue ball.");
        game.SwitchView("2D");
        game.PlaceByHand(new Vector2(-3.1f, -0.9f));
        Assert.InRange(Vector2.Distance(new Vector2(-3.1f, -0.9f), Match.GetPositionWhiteBall.XY()), 0, Near);
        game.SwitchView("3D");

        game.RaiseByHand();
        Assert.Equal((2 * stake, coins - stake), (Constance.ValueAnte, ProfilePlayerMultiplayer.GetCountMoneySimple));
        Assert.False(Referee.Hud.Stake._buttonAnteUp.Interactable);
        // "Thanks" always earns a thumbs-up, once the opponent's own remark on the break, if any, has gone.
        game.WaitUntil(() => !BotUIInGame.Instance.SameSmileOrPhraseShowNow);
        game.SayByHand(2);
        game.WaitUntil(() => BotUIInGame.Instance.SameSmileOrPhraseShowNow);
        var bot = BotUIInGame.Instance.Parts;
        Assert.Equal((MatchArt.Smile(3), true), (bot._iconSmile.Sprite, bot._chatSmileObject.Object.ActiveSelf));
        Assert.False(Constance.SomeWindowWasOpen);

        game.AimByHand(0);
        game.PullSlider(1);
        game.WaitForRest();

        var placedIn = new HashSet<string>();
        // The wait runs before the first test of IsOver and again after each pass, so the bot has
        // finished its turn before the loop decides whether to go on.
        for (game.WaitForTurn(); !Referee.IsOver; game.WaitForTurn())
        {
            if (HasBallInHand && !Match._WhiteBallInPocketFirstTurn)
            {
                // The view button waits for the eight's pocket to be called.
                if (Referee.AwaitsCall)
                    game.CallByHand(eNamePocketBot.UpRight);
                // The first placement is made in 3D and later ones in 2D, so two balls in hand are
                // enough to cover both views.
                var view = placedIn.Contains("3D") ? "2D" : "3D";
                game.SwitchView(view);
                var spot = OpenSpotNear();
                game.PlaceByHand(spot);
                Assert.InRange(Vector2.Distance(spot, Match.GetPositionWhiteBall.XY()), 0, Near);
                AssertOnClothWithin(FreeSpot.Least, FreeSpot.Most);
                placedIn.Add(view);
                game.SwitchView("3D");
            }
            game.PlayShot(byHand: true);
            // Forces a ball in hand for the player until both views have been used. Without it a
            // seed could reach the end of the match with one view untried, and the check on
            // placedIn would fail.
            if (Referee.IsBotsTurn && !Referee.IsOver && placedIn.Count < 2)
                game.ScratchTheBotsShot();
        }

        Assert.Equal(["2D", "3D"], placedIn.Order());
        // Decided on the cloth, and booked as it was decided.
        Assert.True(Referee.Ball_8InPocket);
        var won = Constance.GetWhyGameOver == 2;
        Assert.Equal(won ? (1, 0) : (0, 1), (OtherProfilePlayerMultiplayer.GetCountWins, OtherProfilePlayerMultiplayer.GetCountLost));
        Assert.Equal(4 * stake, Settlement.OfStakeMatch()!.Pot);
        game.WaitUntil(() => Referee.Hud.Shows._continueWin.ActiveSelf);
        Assert.False(Constance.SomeWindowWasOpen);
        game.LeaveMatch();
        game.WaitUntil(() => game.Shows("Stake result"));
    }

    [Fact]
    public void WhileTheEightAwaitsACalledPocketTheSliderIsLockedAndTheScreenSaysWhy()
    {
        game = new GameDriver().ToStartScreen().StartMatch(CalledEightCard);
        Sink(1, 2, 3, 4, 5, 6);
        // Six solids are only taken as potted; the seventh goes down by a real shot, which keeps
        // the turn and puts the player on the eight.
        game.PotInCorner(7);
        game.WaitForTurn();
        var hint = Referee.Hud.CallPocketHint;
        Assert.True(hint.IsActive && Referee.AwaitsCall);
        Assert.Equal("CLICK A POCKET TO CALL THE EIGHT", game.TextOf("Call a pocket"));

        var cueBall = Match.GetPositionWhiteBall;
        game.PullSlider(1);
        game.Wait(1);
        Assert.Equal((cueBall, false), (Match.GetPositionWhiteBall, Referee.BallsAreRolling));
        Assert.True(hint.IsActive);

        game.CallByHand(eNamePocketBot.UpRight);
        game.Wait(0.3);
        Assert.False(hint.IsActive || Referee.AwaitsCall);
        Assert.Equal(eNamePocketBot.UpRight, Referee.SelectedPocketForWhiteBall);
        // The eight has to drop into the pocket just called, since another pocket would lose the
        // match and the reason would not be 2.
        game.PotInCorner(8);
        game.WaitUntil(() => Referee.IsOver);
        Assert.Equal(2, Constance.GetWhyGameOver);
        Assert.False(hint.IsActive);
    }

    private static void AssertOnClothWithin(Vector2 least, Vector2 most)
    {
        var spot = Match.GetPositionWhiteBall;
        Assert.Equal(TableGeometry.BallZ, spot.Z, 0.001f);
        // Clamp gives the spot back unchanged only when it lies inside the limits: with limits of
        // -1 and 1, a spot at (2, 0) becomes (1, 0) and the comparison fails.
        Assert.Equal(Vector2.Clamp(spot.XY(), least, most), spot.XY());
        Assert.False(Rig.Hand!.DoMove);
    }
}
