using static Baize.Driver.MatchSteps;
using static Baize.Driver.TableSteps;

namespace Baize.Driver;

/// <summary>
/// A player who tries each pot out in the head before playing it, on a table with no scene: the first that drops a ball of its own
/// side, touches nothing else first, keeps the cue ball up and goes the same way when the aim is a hair off.
/// </summary>
public static class PotSearch
{
    private const int MostTries = 700;

    private static readonly int[] Strengths = [40, 52, 30, 64, 20];

    /// <summary>Headings off the line to a pocket's aim point, which may open a pot that a ball in the way blocks.</summary>
    private static readonly float[] Offsets = [0, 1.2f, -1.2f];

    /// <summary>A pot must also drop with the aim off by these many degrees.</summary>
    private static readonly float[] Slips = [0.4f, -0.4f];

    private static readonly BallSolver Table = TablePhysics.NewSolver([]);

    /// <summary>A sure pot for the side to play, where the balls lie now, or null if there is none.</summary>
    public static (float Degrees, int Steps, eNamePocketBot Pocket)? Find()
    {
        var live = Referee._ballsInTableOneForOneMode.Where(ball => ball.IsOnTable && !ball.IsCueBall).ToList();
        var cueBall = Shooter.WhiteBall.Position.XY();
        var start = Rehearsal.SetUp(cueBall, live.Select(ball => ball.Body.Position.XY()));
        var eight = live.FindIndex(ball => ball.BallNumber == BallNumber.Ball_8);
        var tries = 0;
        var candidates =
            from target in Enumerable.Range(0, live.Count).Where(i => Referee.IsTarget(live[i]))
            from pocket in Enumerable.Range(0, TableGeometry.Pockets.Count)
            from offset in Offsets
            let ball = start[target].Position.XY()
            let heading = PlannedShot.Degrees(TableGeometry.Pockets[pocket].AimPoint - ball) + offset
            let path = Vector2.Normalize(new PlannedShot(target, heading, 0, 0).Ghost(ball) - cueBall)
            let straightness = Vector2.Dot(path, PlannedShot.Direction(heading))
            where straightness > 0.25f
            orderby Math.Abs(offset), straightness descending
            select (target, pocket, heading);
        foreach (var (target, pocket, heading) in candidates)
        {
            foreach (var steps in Strengths)
            {
                var shot = new PlannedShot(target, heading, steps, 0);
                if (tries++ > MostTries)
                    return null;
                if (Drops(start, shot, pocket, eight) && Slips.All(slip => Drops(start, shot, pocket, eight, slip)))
                {
                    var name = Enum.Parse<eNamePocketBot>(TableGeometry.Pockets[pocket].Name);
                    return (shot.Aim(cueBall, start[target].Position.XY()), steps, name);
                }
            }
        }
        return null;
    }

    private static bool Drops(BallState[] start, PlannedShot shot, int pocket, int eight, float slip = 0)
    {
        BallState[] balls = [.. start];
        var cue = balls.Length - 1;
        int? firstTouched = null;
        Rehearsal.Play(Table, balls, shot, slip, contact =>
        {
            if (firstTouched is null && contact.Kind == ContactKind.Ball && (contact.Ball == cue || contact.Other == cue))
                firstTouched = contact.Ball == cue ? contact.Other : contact.Ball;
        });
        return firstTouched == shot.Ball && balls[shot.Ball].Hole == pocket && balls[cue].Hole is null
            && (eight < 0 || eight == shot.Ball || balls[eight].Hole is null);
    }
}
