namespace Baize.Game;

/// <summary>
/// A group of like balls in a level. Figures are measured from the middle of the table, so the cloth reaches about 4.1 along x and
/// 1.95 along y to either side. Angles are in degrees, counter-clockwise from +x.
/// </summary>
internal sealed class Figure(List<Vector2> points)
{
    public static readonly Vector2 Origin = new(0, -0.37f);

    /// <summary>Balls this far apart look frozen together.</summary>
    private const double Tight = 0.236;

    // The figures are built once, with the catalogue; plain loops build them, since chains of queries over points cost the
    // runtime far more memory in generated code than the work itself.
    public IReadOnlyList<Vector2> Points { get; } = points;

    /// <summary>With its reflection in the other long rail's half.</summary>
    public Figure TopAndBottom => WithCopy(new Vector2(1, -1));

    /// <summary>With its reflection at the other end.</summary>
    public Figure BothEnds => WithCopy(new Vector2(-1, 1));

    /// <summary>With a copy turned half way round the middle of the table.</summary>
    public Figure AndOpposite => WithCopy(new Vector2(-1, -1));

    public static Figure At(params (double X, double Y)[] spots)
    {
        var points = new List<Vector2>(spots.Length);
        foreach (var spot in spots)
            points.Add(Point(spot.X, spot.Y));
        return new(points);
    }

    public static Figure Line(int count, double x0, double y0, double x1, double y1) =>
        Along(count, t => Vector2.Lerp(Point(x0, y0), Point(x1, y1), (float)t));

    /// <summary>Touching balls, from a spot along a heading.</summary>
    public static Figure Chain(int count, double x, double y, double heading)
    {
        var points = new List<Vector2>(count);
        for (var i = 0; i < count; i++)
            points.Add(Point(x, y) + Polar(i * Tight, heading));
        return new(points);
    }

    public static Figure Arc(int count, double x, double y, double radius, double from, double to) =>
        Along(count, t => Point(x, y) + Polar(radius, double.Lerp(from, to, t)));

    public static Figure Ring(int count, double x, double y, double radius, double first = 0) =>
        Arc(count, x, y, radius, first, first + 360.0 * (count - 1) / count);

    /// <summary>Round the middle of the table.</summary>
    public static Figure Spiral(int count, double innerRadius, double outerRadius, double from, double to) =>
        Along(count, t => Polar(double.Lerp(innerRadius, outerRadius, t), double.Lerp(from, to, t)));

    /// <summary>A sine along the table, between two phases.</summary>
    public static Figure Wave(int count, double x0, double x1, double height, double from, double to) =>
        Along(count, t => Point(double.Lerp(x0, x1, t), Polar(height, double.Lerp(from, to, t)).Y));

    /// <summary>A tight triangle that widens from its apex along a heading.</summary>
    public static Figure Rack(int rows, double x, double y, double heading = 0)
    {
        var points = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i <= row; i++)
                points.Add(Point(x, y) + Polar(i * Tight, heading + 30) + Polar((row - i) * Tight, heading - 30));
        }
        return new(points);
    }

    /// <summary>A picture in rows of text, top row first and a ball for each 'o', centred on a spot.</summary>
    public static Figure Dots(double x, double y, double pitch, params string[] rows)
    {
        var points = new List<Vector2>();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var cell = 0; cell < rows[row].Length; cell++)
            {
                if (rows[row][cell] == 'o')
                    points.Add(Point(x + (cell - (rows[row].Length - 1) / 2.0) * pitch, y - (row - (rows.Length - 1) / 2.0) * pitch));
            }
        }
        return new(points);
    }

    /// <summary>Balls lined up on a pocket at these distances from it, the line turned off the pocket's own axis by some degrees.</summary>
    public static Figure Lane(int pocket, double turn, params double[] distances)
    {
        var shape = TableGeometry.Pockets[pocket - 1];
        var heading = double.RadiansToDegrees(Math.Atan2(-shape.Outward.Y, -shape.Outward.X)) + turn;
        var points = new List<Vector2>(distances.Length);
        foreach (var distance in distances)
            points.Add(shape.AimPoint - Origin + Polar(distance, heading));
        return new Figure(points);
    }

    /// <summary>A ball waiting in front of each of these pockets.</summary>
    public static Figure Hanging(params int[] pockets)
    {
        var points = new List<Vector2>(pockets.Length);
        foreach (var pocket in pockets)
            points.AddRange(Lane(pocket, 0, 0.32).Points);
        return new(points);
    }

    private static Figure Along(int count, Func<double, Vector2> path)
    {
        var points = new List<Vector2>(count);
        for (var i = 0; i < count; i++)
            points.Add(path(i / (count - 1.0)));
        return new(points);
    }

    private static Vector2 Point(double x, double y) => new((float)x, (float)y);

    private static Vector2 Polar(double length, double degrees) =>
        Point(length * double.CosPi(degrees / 180), length * double.SinPi(degrees / 180));

    private Figure WithCopy(Vector2 signs)
    {
        var points = new List<Vector2>(2 * Points.Count);
        points.AddRange(Points);
        foreach (var point in Points)
            points.Add(point * signs);
        return new(points);
    }
}
