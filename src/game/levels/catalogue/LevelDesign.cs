namespace Baize.Game;

/// <summary>An object ball of a level, in world units.</summary>
public readonly record struct LevelBall(Vector2 Position, int Texture, Quaternion Rotation);

/// <summary>One entry of the catalogue. The idea is what the layout is meant to look like or to teach; no screen shows it.</summary>
public sealed record LevelDesign(int Number, string Idea, Vector2 CueBall, IReadOnlyList<LevelBall> Balls)
{
    /// <summary>Above 0 for a level against the clock.</summary>
    public int Seconds { get; init; }

    /// <summary>Above 0 for a coins level.</summary>
    public int Coins { get; init; }

    public int CoinShots { get; init; }

    public IReadOnlyList<int> ClosedPockets { get; init; } = [];

    /// <summary>Rotations in the record beyond those of the balls.</summary>
    public IReadOnlyList<Quaternion> SpareRotations { get; init; } = [];

    public eTarget Target => Coins > 0 ? eTarget.CoinsStrike : Seconds > 0 ? eTarget.BallTime : eTarget.BallStrike;

    public LevelDesign Within(int seconds) => this with { Seconds = seconds };

    public LevelDesign Closing(params int[] pockets) => this with { ClosedPockets = pockets };

    public void WriteTo(LevelProfile level)
    {
        (level.NumberLevel, level._eTargetType, level.CountBall) = (Number, Target, Balls.Count);
        if (Target == eTarget.CoinsStrike)
        {
            (level.CountCoins, level.CountStrike, level.CountTime) = (Coins, CoinShots, 0);
            level.InformationAboutLevel = $"Собрать {Coins} монет";
            return;
        }

        if (Target == eTarget.BallTime)
            level.CountTime = Seconds;
        else
            level.CountStrike = Balls.Count;
        level._ballsPosition = [.. Balls.Select(ball => ball.Position.WithZ(TableGeometry.BallZ))];
        level._numberBallsTexture = [.. Balls.Select(ball => ball.Texture)];
        level._ballsRotation = [.. Balls.Select(ball => ball.Rotation), .. SpareRotations];
        level._numberBlockPots = ClosedPockets.Count > 0 ? [.. ClosedPockets] : null;
        level._positionWhiteBall = CueBall.WithZ(TableGeometry.BallZ);
    }
}
