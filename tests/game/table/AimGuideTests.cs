/*
 * Checks the drawn aiming guides against a real shot, on the trick table and on the match table.
 * Each case lays the two balls for a chosen cut, draws the guides with the cue aimed along +x, and
 * notes the drawn ghost ball. It then shoots and compares the object ball's first velocity with
 * the line from the ghost ball to the ball's old centre.
 */
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

/// <summary>The guides tell the truth on both tables: the object ball goes where the drawn ghost ball sends it.</summary>
public sealed class AimGuideTests
{
    private static readonly Vector2 ObjectBall = new(-1, -0.4f);

    public static TheoryData<bool, float, float> Shots()
    {
        var shots = new TheoryData<bool, float, float>();
        foreach (var onMatchTable in new[] { false, true })
        {
            foreach (var cut in new[] { 0f, 30, 50, 70 })
            {
                foreach (var pull in new[] { 0.15f, 0.5f, 1 })
                    shots.Add(onMatchTable, cut, pull);
            }
        }
        return shots;
    }

    [Theory]
    [MemberData(nameof(Shots))]
    public void TheObjectBallLeavesOnTheLineFromTheDrawnGhostBallThroughItsCentre(bool onMatchTable, float cut, float pull)
    {
        // Backs off one diameter from the object ball against the cut direction, to where the cue
        // ball must touch it, and then 1.2 along -x, so a shot along +x meets it at that cut.
        var cueBall = ObjectBall - PlannedShot.Direction(cut) * TableGeometry.BallDiameter - new Vector2(1.2f, 0);
        using var game = new GameDriver().ToStartScreen();
        if (onMatchTable)
        {
            game.StartMatch(card: 4);
            MatchSteps.Place((1, ObjectBall.X, ObjectBall.Y), (0, cueBall.X, cueBall.Y));
        }
        else
        {
            game.StartTrickLevel(5, level => level.SetBalls(cueBall, ObjectBall));
        }
        game.WaitForCue();
        Shooter.CueAngle = 180;
        Shooter.DrawDirectionLines();
        var (ghost, ball) = (Rig.Guides.FinishPosWhiteBall.XY(), Rig.Guides.AimedBall!);
        var centre = ball.Object.Position.XY();
        if (onMatchTable)
        {
            // The bot's cast, with its factor, ends where the drawn one does.
            var botsCast = PocketForBall.Cast(Shooter.GetPositionWhiteBall, Vector3.UnitX)!.Value;
            Assert.Equal(ghost.X, Shooter.GetPositionWhiteBall.X + botsCast.Distance, 0.001f);
        }

        game.Shoot(0, pull * StrikePower_3D.FullSteps);
        // Frames of 5 ms let the velocity be read just after the ball starts, before much can
        // change it.
        game.FramesPerSecond = 200;
        game.WaitUntil(() => ball.Body.Velocity != Vector3.Zero, atMost: 2);
        Assert.InRange(Maths.Angle((centre - ghost).WithZ(0), ball.Body.Velocity with { Z = 0 }), 0, 0.3f);
    }
}
