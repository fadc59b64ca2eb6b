/*
 * Draws a fixed set of paper pieces whose places are worked out afresh from the time since
 * enabling, so no piece keeps any state of its own. Enabling it again restarts the burst.
 */
namespace Baize.Game;

/// <summary>Paper that bursts from the middle of its rectangle when shown, and then keeps fluttering down through it.</summary>
public sealed class Confetti : Graphic
{
    private static readonly Sprite Paper = new(30, 18, canvas => canvas.Box(0, 0, 30, 18, 3, Color.White));
    private static readonly Color[] Colors = [Palette.Coins, Palette.Cyan, Palette.Magenta, Palette.Go, Palette.Text];
    /// <summary>
    /// X and Y are the starting place as shares of the rectangle; Z sets both pace and size.
    /// </summary>
    private static readonly Vector3[] Pieces = Scatter(new Random(5));

    private double shownAt;

    /// <summary>Confetti over the whole of the parent.</summary>
    public static Confetti Build(SceneObject parent) => parent.Child("Confetti").Add(new Confetti()).Filling();

    protected override void OnEnable() => shownAt = Clock.RealTime;

    protected override void Draw(Pen pen)
    {
        var age = (float)(Clock.RealTime - shownAt);
        // Grows from 0 towards 1, about 0.86 after half a second, which drives the pieces out from
        // the middle.
        var spread = 1 - MathF.Exp(-4 * age);
        for (var i = 0; i < Pieces.Length; i++)
        {
            var (piece, pace) = (Pieces[i], 0.6f + Pieces[i].Z);
            // Wraps round, so a fall through the full height takes about 5 to 14 seconds.
            var y = Maths.Repeat(piece.Y - age * 0.12f * pace, 1) - 0.5f;
            var x = piece.X - 0.5f + 0.012f * MathF.Sin(age * 2 * pace + i);
            var flutter = new Vector2(1, 0.2f + 0.8f * MathF.Abs(MathF.Sin(age * 5 * pace + i))) * (0.55f + 0.45f * piece.Z);
            // Fades out within a twelfth of the height from either edge, which hides the wrap.
            var tint = Colors[i % Colors.Length].WithAlpha(Math.Min(1, (0.5f - MathF.Abs(y)) * 12));
            pen.Stamp(Paper, new Vector2(x, y) * Object.Size * spread, new Vector2(44, 26), i * 47 + age * 140 * pace, flutter, tint);
        }
    }

    private static Vector3[] Scatter(Random luck) =>
        [.. Enumerable.Range(0, 130).Select(_ => new Vector3(luck.NextSingle(), luck.NextSingle(), luck.NextSingle()))];
}
