namespace Baize.Driver;

/// <summary>
/// One shot of a solution: send this ball off at this heading, with the slider's steps and so much top spin. It is aimed from wherever
/// the balls really lie, so that a rounding error in one shot does not grow through the next fifteen.
/// </summary>
public readonly record struct PlannedShot(int Ball, float Heading, int Steps, float Top)
{
    /// <summary>A full pull with the starting cue.</summary>
    public const int MostSteps = 76;

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float Degrees(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    public static PlannedShot Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new PlannedShot(int.Parse(words[0]), float.Parse(words[1]), int.Parse(words[2]), float.Parse(words[3]));
    }

    /// <summary>Where the cue ball must be as it meets the ball.</summary>
    public Vector2 Ghost(Vector2 ball) => ball - Direction(Heading) * TableGeometry.BallDiameter;

    public float Aim(Vector2 cueBall, Vector2 ball) => Degrees(Ghost(ball) - cueBall);

    public override string ToString() => $"{Ball} {Heading} {Steps} {Top}";
}
