/*
 * Draws the level map's balls, rings and pin as shared pictures in small fixed frames, where Ball
 * and Ring hold the common drawing and the fields supply colours and sizes.
 */
namespace Baize.Game;

/// <summary>The level nodes, which are pool balls, and their lights.</summary>
public static class LevelArt
{
    /// <summary>
    /// Must stay above Balls, which takes one ball from each colour in this order.
    /// </summary>
    private static readonly int[] BallColours = [0xFFC21F, 0x2F6BFF, 0xF0343F, 0x8D45E0, 0xFF7F1F, 0x18B45F, 0xC22F5E];

    public static readonly Sprite[] Balls = [.. BallColours.Select(colour => Ball(Color.Hex(colour), Palette.Levels.NodeSpot))];
    public static readonly Sprite LockedBall = Ball(Palette.Levels.LockedNode, Palette.Levels.LockedNodeSpot);
    public static readonly Sprite EightBall = Ball(Palette.Levels.EightNode, Palette.Levels.NodeSpot);
    public static readonly Sprite ClearedRing = Ring(Palette.Go, 33);
    public static readonly Sprite CurrentRing = Ring(Palette.Cyan, 36);

    /// <summary>The pin that bobs over the level to play next.</summary>
    public static readonly Sprite Pin = new(60, 80, canvas =>
    {
        // A round head of radius 26 about (30, 28) that runs down to a point at (30, 78). The one
        // outline serves glow, fill and border, so they always match.
        const string Drop = "M30 78 C20 60 4 46 4 28 A26 26 0 0 1 56 28 C56 46 40 60 30 78 Z";
        canvas.Shape(Drop, Brush.Soft(Palette.Magenta, 6));
        canvas.Shape(Drop, Brush.Vertical(0, 80, Palette.Magenta.Lighter(0.3f), Palette.Magenta.Darker(0.2f)));
        canvas.Shape(Drop, Brush.Line(Color.White, 3));
        canvas.Shape("M23 16 L43 28 L23 40 Z", Color.White);
    })
    { Bleed = 18 };

    /// <summary>
    /// Layers go from back to front: shadow, body, rim, spot, gloss. The off-centre gradients put
    /// the light at the upper left, and the shadow passes the frame's lower edge, hence the bleed.
    /// </summary>
    private static Sprite Ball(Color colour, Color spot) => new(100, 100, canvas =>
    {
        canvas.Oval(53, 90, 42, 13, Brush.Soft(Color.Black.WithAlpha(0.6f), 4));
        canvas.Circle(50, 50, 48, Brush.Radial(38, 30, 72, colour.Lighter(0.35f), colour, colour.Darker(0.62f)));
        canvas.Circle(50, 50, 47.5f, Brush.Vertical(0, 100, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.08f)).Stroke(1.5f));
        canvas.Circle(50, 50, 29, Brush.Radial(44, 40, 44, spot, spot, spot.Darker(0.22f)));
        canvas.Shape("M17 32 Q24 13 44 9 Q29 19 23 34 Z", Brush.Soft(Color.White.WithAlpha(0.75f), 1.2f));
    })
    { Bleed = 16 };

    private static Sprite Ring(Color colour, float radius) => new(100, 100, canvas =>
    {
        // The halo keeps most of its strength to half the radius and is fully clear at the frame's
        // edge, so no square outline shows.
        canvas.Circle(50, 50, 50, Brush.Radial(50, 50, 50, colour, colour.WithAlpha(0.8f), colour.WithAlpha(0)).Stops(0, 0.5f, 1));
        canvas.Circle(50, 50, radius, Brush.Line(colour.Lighter(0.6f), 2.6f));
    });
}
