/*
 * Plays two matches from start to finish and pictures the table, its windows and the talk with the
 * opponent. Real input (aiming by hand, the slider, clicks) makes the moments to be shown, while
 * Place and Sink set the balls out directly so that the shots that matter do not depend on how the
 * break fell. The order is strict: most steps need the turn, the view or the window that the ones
 * before them left, and WaitForRest and WaitForTurn must pass before the table is laid out afresh.
 */
using static Baize.Driver.MatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Lab;

internal static class MatchTour
{
    /// <summary>Two matches: the break, the bot, the views, the chat, the raise, the windows and the win, then a forfeit.</summary>
    [Tour("match")]
    public static void Match(GameDriver game, Snap snap)
    {
        game.ToStartScreen().AsPlayer(level: 14, coins: 90_000);
        OtherProfilePlayerMultiplayer.EditNamePlayer("Marguerite");
        foreach (var cue in new[] { 5, 12, 27 })
            SaveFiles.Second.InsertCueModel(cue, 0, true);
        game.StartMatch(card: 5);
        game.Wait(1.5);
        snap("match-break");
        game.SwitchView("2D");
        // The ball is kept in hand for the picture, so the pointer stays down until the explicit
        // release below.
        game.PlaceByHand(new Vector2(-2.7f, 0.6f), release: false);
        snap("match-break-hand");
        Input.Release(Input.Pointer);
        game.Wait(0.3);
        game.SwitchView("3D");

        game.Click("Stake/Raise");
        game.Wait(1.6);
        snap("match-raise");
        game.Click("Raise window/Up");
        game.Wait(1.2);
        snap("match-raise-offer");
        // The opponent's answer takes a time that varies, so the script watches for the ante to
        // become something other than zero and then gives the answer a moment to show.
        game.WaitUntil(() => Constance.ValueAnte != 0, atMost: 20);
        game.Wait(0.6);
        snap("match-raise-answer");

        // The head ball of the rack is the one with the smallest X, the cue ball being left out of
        // the search.
        var apex = Referee._ballsInTableOneForOneMode.Where(ball => !ball.IsCueBall).MinBy(ball => ball.Object.Position.X)!;
        // A degree off the head ball: full on, this rack sends the eight down on the break.
        game.AimByHand(Shooter.AngleTowards(apex.Object.Position) - 181);
        game.PullSlider(1);
        game.Wait(0.6);
        snap("match-break-shot");
        game.WaitForRest();
        // A touch of the cue ball that reaches nothing hands the table over.
        while (!Referee.IsBotsTurn)
        {
            game.Shoot(Shooter.CueAngle - 180, 4);
            game.WaitForRest();
        }

        // The opponent answers once its clock has stopped, that is once it has played, and once its own remark has gone.
        game.Wait(2.5);
        game.WaitUntil(() => !BotUIInGame.Instance.SameSmileOrPhraseShowNow, atMost: 20);
        game.Click("Chat");
        game.Wait(0.4);
        snap("match-chat");
        game.Click("Chat panel/Phrase 1");
        game.Wait(1);
        snap("match-chat-sent");
        game.Wait(1.5);
        snap("match-bot-turn");
        // The wait above made sure that no remark was showing, so one that shows now is a new one.
        game.WaitUntil(() => BotUIInGame.Instance.SameSmileOrPhraseShowNow, atMost: 30);
        game.Wait(0.8);
        snap("match-chat-answer");
        game.Click("Settings");
        game.Wait(0.8);
        snap("match-settings");
        game.Click("Settings window/Graphics");
        game.Wait(0.3);
        snap("match-settings-graphics");
        game.Click("Settings window/General");
        game.Click("Settings window/Continue");
        game.WaitForTurn();
        game.Wait(1);

        snap("match-view-cue");
        game.SwitchView("2D");
        snap("match-view-top");
        game.SwitchView("3D");
        game.Click("Overview button");
        game.Wait(0.5);
        snap("match-view-overview");
        // The same button leads back out of the overview, so this second click restores the view
        // for what follows.
        game.Click("Overview button");
        game.Wait(0.5);

        game.Click("Cues");
        game.Wait(2.5);
        snap("match-cues");
        game.Click("SelectCue/Close");
        game.Wait(1.5);

        // The first ball still on the table that is neither the cue ball nor a legal target.
        var wrong = Referee._ballsInTableOneForOneMode.First(ball => ball.IsOnTable && !ball.IsCueBall && !Referee.IsTarget(ball));
        // Made into a list at once, because the sinking below changes which balls are on the
        // table, and a query run later would give another answer.
        var own = Referee._ballsInTableOneForOneMode.Where(ball => ball.IsOnTable && Referee.IsTarget(ball)).ToList();
        // Both balls lie at Y -0.9 with the cue ball 1 to the left, so the aim runs straight along
        // X at the wrong ball.
        Place(((int)wrong.BallNumber, 1.2f, -0.9f), (0, 0.2f, -0.9f));
        game.AimByHand(Shooter.AngleTowards(wrong.Object.Position) - 180);
        game.Wait(0.5);
        snap("match-wrong-ball");

        // All the player's balls but the first are sunk, so potting that one leaves the eight as
        // the next target.
        Sink(own.Skip(1).Select(ball => (int)ball.BallNumber));
        // The object ball is 0.6 further than the cue ball in both X and Y (3.872 - 3.272 and
        // 1.365 - 0.765), so the line through them is at exactly 45 degrees, the angle aimed
        // below.
        Place(((int)own[0].BallNumber, 3.872f, 1.365f), (0, 3.272f, 0.765f));
        game.AimByHand(45);
        game.PullSlider(0.35f);
        // Any view other than the cue view and the 2D view counts as the change to the pocket
        // camera.
        game.WaitUntil(() => Rig.Views.Current is not (eTypeCamera.cameraInCue or eTypeCamera.camera2D));
        game.Wait(0.3);
        snap("match-view-pocket");
        game.WaitForRest();
        game.WaitForTurn();
        Place((0, -2.2f, -0.37f));
        game.TurnByHand(Shooter.AngleTowards(Referee.BallOf(BallNumber.Ball_8).Object.Position) - 180, tolerance: 1);
        game.Wait(1);
        snap("match-call-pocket");
        game.CallByHand(eNamePocketBot.UpRight);
        game.Wait(0.5);
        snap("match-called");

        // The same layout as the pot above, now with the eight. It comes after the call, since the
        // shot runs towards the pocket just named.
        Place((8, 3.872f, 1.365f), (0, 3.272f, 0.765f));
        game.AimByHand(45);
        game.PullSlider(0.35f);
        game.WaitUntil(() => Referee.Hud.Shows._confeti.ActiveSelf, atMost: 30);
        game.Wait(0.6);
        snap("match-win");
        game.WaitUntil(() => Referee.Hud.Shows._continueWin.ActiveSelf);
        snap("match-win-continue");
        game.LeaveMatch();

        game.StartMatch(card: 2, playerBreaks: false);
        // Once the opponent has put the cue ball where it wants it, and has lined up.
        game.WaitUntil(() => Rig.Hand!.HandMoveForWhiteBall);
        // Two waits in a row catch the hand starting to move and then stopping. This one alone
        // could pass before the hand had moved at all.
        game.WaitUntil(() => !Rig.Hand!.HandMoveForWhiteBall);
        game.Wait(2);
        snap("match-bot-break");
        game.Click("Settings");
        game.Click("Settings window/Forfeit");
        game.WaitUntil(() => Referee.IsOver);
        game.Wait(3.4);
        snap("match-lose");
        game.WaitUntil(() => Referee.Hud.Shows._continueWin.ActiveSelf);
        snap("match-lose-continue");
    }
}
