using static Baize.Driver.MatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Driver;

/// <summary>The match's own controls by pointer: ball in hand in either view, the chat, the raise and the view buttons.</summary>
public static class PointerMatchSteps
{
    /// <summary>Within this of the wanted spot, a carried ball is where it was meant to go.</summary>
    public const float Near = 0.04f;

    private static WhiteBallControllerBot Match => WhiteBallControllerBot.Instance;

    /// <summary>The player has the cue ball in hand, anywhere or in the break area.</summary>
    public static bool HasBallInHand => PlayerIsUp && Rig.Hand!.Interactable;

    /// <summary>Switches between the top view and the view behind the cue by their button.</summary>
    public static void SwitchView(this GameDriver game, string wanted)
    {
        if (Match.ViewMode == wanted)
            return;
        game.Click("View button");
        game.WaitUntil(() => Match.ViewMode == wanted);
        game.Wait(0.3);
    }

    /// <summary>
    /// Carries the cue ball in hand towards a spot on the cloth. From above the ball follows the finger; behind the cue it follows
    /// the finger's movement, so the finger is steered by where the ball has got to.
    /// </summary>
    public static void PlaceByHand(this GameDriver game, Vector2 spot, bool release = true)
    {
        game.WaitUntil(() => HasBallInHand, what: "the cue ball in hand");
        var finger = OnScreen(Match.GetPositionWhiteBall);
        Input.Press(finger);
        game.Frame();
        if (!Rig.Hand!.DoMove)
            throw new InvalidOperationException("The press did not pick the cue ball up.");
        if (Match.ViewMode == "2D")
        {
            var to = OnScreen(spot.WithZ(TableGeometry.BallZ));
            for (var step = 1; step <= 10; step++)
            {
                Input.Move(finger = Vector2.Lerp(finger, to, step / 10f));
                game.Frame();
            }
        }
        else
        {
            var (best, stuck) = (float.MaxValue, 0);
            game.WaitUntil(() =>
            {
                var ball = Match.GetPositionWhiteBall with { Z = TableGeometry.BallZ };
                var error = spot - ball.XY();
                (best, stuck) = error.Length() < best - 0.001f ? (error.Length(), 0) : (best, stuck + 1);
                if (error.Length() < Near / 2 || stuck > 12)
                    return true;
                var towards = OnScreen(ball + (Unit(error) * 0.2f).WithZ(0)) - OnScreen(ball);
                Input.Move(finger += Unit(towards) * Math.Clamp(error.Length() * 60, 1, 24) * Screen.Height / 720);
                return false;
            }, what: $"the cue ball to reach {spot}");
        }
        if (!release)
            return;
        Input.Release(finger);
        game.Frame();
        game.Wait(0.3);
    }

    /// <summary>A free spot so far from the cue ball, that it can be carried to in a straight line without touching a ball.</summary>
    public static Vector2 OpenSpotNear(float distance = 0.7f)
    {
        var (from, cueBall) = (Match.GetPositionWhiteBall, Rig.CueBall);
        var middle = (FreeSpot.Least + FreeSpot.Most) / 2;
        return Enumerable.Range(0, 24)
            .Select(i => from.XY() + new Vector2(MathF.Cos(MathF.Tau * i / 24), MathF.Sin(MathF.Tau * i / 24)) * distance)
            .Where(spot => Vector2.Clamp(spot, FreeSpot.Least + new Vector2(0.2f), FreeSpot.Most - new Vector2(0.2f)) == spot)
            .Where(spot => FreeSpot.IsFree(spot, cueBall) && !FreeSpot.IsPathBlocked(from, spot.WithZ(from.Z), 0.3f, cueBall))
            .OrderBy(spot => Vector2.Distance(spot, middle))
            .First();
    }

    /// <summary>Opens the chat by its button and sends a phrase by tapping it.</summary>
    public static void SayByHand(this GameDriver game, int phrase)
    {
        game.Click("Chat");
        game.WaitUntil(() => game.Shows("Chat panel"));
        game.Click($"Chat panel/Phrase {phrase}");
    }

    /// <summary>Offers to double the stake through its window, and waits for the opponent's answer.</summary>
    public static void RaiseByHand(this GameDriver game, bool waitForAnswer = true)
    {
        game.Click("Stake/Raise");
        game.Click("Raise window/Up");
        game.WaitUntil(() => !game.Shows("Raise window"));
        if (waitForAnswer)
            game.WaitUntil(() => game.Shows("Raise accepted") && !Referee.Hud.Stake._buttonAnteUpTimer.ActiveSelf, atMost: 20);
    }

    /// <summary>Drops the cue ball in a pocket while the bot's shot rolls, as if the bot had scratched.</summary>
    public static void ScratchTheBotsShot(this GameDriver game)
    {
        game.WaitUntil(() => Referee.IsBotsTurn && Referee.BallsAreRolling || Referee.IsOver, atMost: 120);
        if (Referee.IsOver)
            return;
        var cueBall = Rig.CueBall;
        cueBall.Drop(eNamePocketBot.DownLeft);
        cueBall.Object.Position = cueBall.Object.Position with { Z = 100 };
        Referee.RecordDrop(cueBall);
        game.WaitForRest();
    }

    private static Vector2 Unit(Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;
}
