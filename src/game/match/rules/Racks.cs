/*
 * Draws one of four fixed layouts and turns its slot numbers into table positions, one for each
 * ball in order of number.
 */
namespace Baize.Game;

/// <summary>The four ways in which the fifteen balls are racked.</summary>
public static class Racks
{
    /// <summary>
    /// Slot 2, with the smallest X, is the tip of the triangle.
    /// </summary>
    private static readonly Vector2[] StartPositionBallsInTable =
    [
        new(2.4826f, -0.2327f), new(2.4858f, -0.4642f), new(1.886f, -0.348f), new(2.2849f, -0.5818f), new(2.086f, -0.2327f),
        new(2.2849f, -0.35f), new(2.4843f, -0.6964f), new(2.6845f, 0.1112f), new(2.6854f, -0.5844f), new(2.0849f, -0.4653f),
        new(2.2849f, -0.1168f), new(2.6861f, -0.352f), new(2.6844f, -0.1201002f), new(2.4826f, 0.0005f), new(2.6824f, -0.8156001f),
    ];

    /// <summary>
    /// Entry i is the slot of ball i + 1, so each row must hold 0 to 14 once; the first row puts
    /// ball 13 at the tip.
    /// </summary>
    private static readonly int[][] Layouts =
    [
        [14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0],
        [5, 4, 3, 2, 1, 0, 6, 7, 8, 9, 10, 11, 12, 13, 14],
        [7, 6, 5, 4, 3, 2, 1, 0, 8, 9, 10, 11, 12, 13, 14],
        [1, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 14, 13, 12, 11],
    ];

    /// <summary>Draws a rack: the spots of balls 1 to 15.</summary>
    public static IEnumerable<Vector3> GetNewPiramid() =>
        Layouts[Dice.Range(0, Layouts.Length)].Select(slot => StartPositionBallsInTable[slot].WithZ(Constance.PositionZBallsInTable));
}
