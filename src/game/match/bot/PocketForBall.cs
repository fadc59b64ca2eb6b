namespace Baize.Game;

/// <summary>On every object ball of a match: works out which pockets it can reach, and how the cue ball must hit it to get there.</summary>
public sealed class PocketForBall : Component
{
    /// <summary>A ball's own radius, so that the bot sees the gaps and contacts that the balls will meet.</summary>
    private const float Radius = TableGeometry.BotCastBase * Constance.ConstanceForRadiusWhiteBallBot;
    private const float CastLength = 3000;

    public required Ball Ball { get; init; }
    public required Ball _whiteBall { get; init; }

    private Vector3 Centre => Object.Position;

    /// <summary>What the bot sees along a line.</summary>
    public static CastHit? Cast(Vector3 from, Vector3 direction) =>
        Physics.SphereCast(new Ray(from, direction), Radius, CastLength, TableColliders.AimMask);

    /// <summary>The pockets with no ball in the way.</summary>
    public IEnumerable<Student> CheckCountElement() =>
        from pocket in Enum.GetValues<eNamePocketBot>()
        where pocket != eNamePocketBot.None && EndOfPath(pocket) is not null
        select new Student(this, pocket, Vector3.Distance(Centre, AimPoint(pocket)));

    /// <summary>The pot into this pocket, if both balls' paths are free and the angles suit it.</summary>
    /// <param name="offset">How far behind the ball the cue ball is aimed; anything but a diameter spoils a cut.</param>
    public BotShot? FindPointStrikeInBall(eNamePocketBot pocket, float offset = TableGeometry.BallDiameter)
    {
        if (EndOfPath(pocket) is not { } end)
            return null;
        var (contact, cueBall) = (Centre - Heading(pocket) * offset, _whiteBall.Object.Position);
        var angle = AngleAt(contact, end, cueBall);
        if (!(angle >= Constance.AngleBeetween) || !CheckPositionPoint(contact, end, pocket) || !CheckBetweenBallAndWhiteBall(contact))
            return null;
        return new BotShot(Ball.BallNumber, pocket, contact, angle, Vector3.Distance(Centre, cueBall), Vector3.Distance(Centre, AimPoint(pocket)));
    }

    private static Vector3 AimPoint(eNamePocketBot pocket) => TableGeometry.Pocket($"{pocket}").AimPoint.WithZ(TableGeometry.BallZ);

    private static float AngleAt(Vector3 corner, Vector3 a, Vector3 b) => Maths.Angle((a - corner) with { Z = 0 }, (b - corner) with { Z = 0 });

    private Vector3 Heading(eNamePocketBot pocket) => ((AimPoint(pocket) - Centre) with { Z = 0 }).Direction();

    /// <summary>Where the ball's way to a pocket ends; null if another ball is on it.</summary>
    private Vector3? EndOfPath(eNamePocketBot pocket) =>
        Cast(Centre, Heading(pocket)) is { } hit && hit.Object.Find<Ball>() is null ? Centre + Heading(pocket) * hit.Distance : null;

    private bool CheckBetweenBallAndWhiteBall(Vector3 contact)
    {
        var from = _whiteBall.Object.Position;
        return Cast(from, (contact - from).Direction())?.Object == Object;
    }

    /// <summary>A centre pocket takes only a fairly straight shot that comes in well off the rail, and never the eight.</summary>
    private bool CheckPositionPoint(Vector3 contact, Vector3 end, eNamePocketBot pocket)
    {
        if (pocket is not (eNamePocketBot.UpCenter or eNamePocketBot.DownCenter))
            return true;
        var alongRail = AimPoint(pocket == eNamePocketBot.UpCenter ? eNamePocketBot.UpRight : eNamePocketBot.DownRight);
        return Ball.BallNumber != BallNumber.Ball_8
            && AngleAt(end, contact, _whiteBall.Object.Position) <= Constance.AngleBeetweenUpcenterDownCenter
            && AngleAt(end, contact, alongRail)
                is >= Constance.AngleBeetweenUpcenterDownCenterTwoCheckMIN and <= Constance.AngleBeetweenUpcenterDownCenterTwoCheckMAX;
    }
}
