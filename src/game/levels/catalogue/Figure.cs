namespace Baize.Game;

/// <summary>
/// A group of like balls in a level. Figures are measured from the middle of the table, so the cloth reaches about 4.1 along x and
/// 1.95 along y to either side. Angles are in degrees, counter-clockwise from +x.
/// </summary>
internal sealed class Figure(IEnumerable<Vector2> points)
{
    public static readonly Vector2 Origin = new(0, -0.37f);

    /// <summary>Balls this far apart look frozen together.</summary>
    private const double Tight = 0.236;

    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    /// <summary>With its reflection in the other long rail's half.</summary>
    public Figure TopAndBottom => WithCopy(new Vector2(1, -1));

    /// <summary>With its reflection at the other end.</summary>
    public Figure BothEnds => WithCopy(new Vector2(-1, 1));

    /// <summary>With a copy turned half way round the middle of the table.</summary>
    public Figure AndOpposite => WithCopy(new Vector2(-1, -1));

    public static Figure At(params (double X, double Y)[] spots) => new(spots.Select(spot => Point(spot.X, spot.Y)));

    public static Figure Line(int count, double x0, double y0, double x1, double y1) =>
        Along(count, t => Vector2.Lerp(Point(x0, y0), Point(x1, y1), (float)t));

    /// <summary>Touching balls, from a spot along a heading.</summary>
    public static Figure Chain(int count, double x, double y, double heading) =>
        new(Enumerable.Range(0, count).Select(i => Point(x, y) + Polar(i * Tight, heading)));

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
    public static Figure Rack(int rows, double x, double y, double heading = 0) => new(Enumerable.Range(0, rows)
        .SelectMany(row => Enumerable.Range(0, row + 1).Select(i => Point(x, y) + Polar(i * Tight, heading + 30) + Polar((row - i) * Tight, heading - 30))));

    /// <summary>A picture in rows of text, top row first and a ball for each 'o', centred on a spot.</summary>
    public static Figure Dots(double x, double y, double pitch, params string[] rows) => new(
        from row in rows.Index()
        from cell in row.Item.Index()
        where cell.Item == 'o'
        select Point(x + (cell.Index - (row.Item.Length - 1) / 2.0) * pitch, y - (row.Index - (rows.Length - 1) / 2.0) * pitch));

    /// <summary>Balls lined up on a pocket at these distances from it, the line turned off the pocket's own axis by some degrees.</summary>
    public static Figure Lane(int pocket, double turn, params double[] distances)
    {
        var shape = TableGeometry.Pockets[pocket - 1];
        var heading = double.RadiansToDegrees(Math.Atan2(-shape.Outward.Y, -shape.Outward.X)) + turn;
        return new Figure(distances.Select(distance => shape.AimPoint - Origin + Polar(distance, heading)));
    }

    /// <summary>A ball waiting in front of each of these pockets.</summary>
    public static Figure Hanging(params int[] pockets) => new(pockets.SelectMany(pocket => Lane(pocket, 0, 0.32).Points));

    private static Figure Along(int count, Func<double, Vector2> path) => new(Enumerable.Range(0, count).Select(i => path(i / (count - 1.0))));

    private static Vector2 Point(double x, double y) => new((float)x, (float)y);

    private static Vector2 Polar(double length, double degrees) =>
        Point(length * double.CosPi(degrees / 180), length * double.SinPi(degrees / 180));

    private Figure WithCopy(Vector2 signs) => new(Points.Concat(Points.Select(point => point * signs)));
}
