using System.Collections.Concurrent;
using SkiaSharp;

namespace Baize.Game;

/// <summary>The stretchy pictures behind panels, buttons and bars.</summary>
public static class Skins
{
    // Painters ask for these while large pictures are painted on several threads.
    private static readonly ConcurrentDictionary<(string Kind, Color Color), Sprite> Made = [];

    public static readonly Sprite Panel = PanelOf(Palette.NightLight);

    /// <summary>A lighter card that lies on a panel.</summary>
    public static readonly Sprite Tile = PanelOf(Palette.Tile, radius: 28, shadow: 10);

    /// <summary>A dark hollow in a panel, for lists, fields and empty slots.</summary>
    public static readonly Sprite Well = Sprite.Stretchy((canvas, box) => Hollow(canvas, box, 28));

    /// <summary>A hollow with round ends, for counters and bars.</summary>
    public static readonly Sprite Track = Sprite.Stretchy((canvas, box) => Hollow(canvas, box, Math.Min(box.Width, box.Height) / 2));

    /// <summary>A white pool of light, to be tinted.</summary>
    public static readonly Sprite Glow = new(100, 100, canvas => canvas.Circle(50, 50, 50,
        Brush.Radial(50, 50, 50, Color.White, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0))));

    /// <summary>A soft dark oval, for something to stand on.</summary>
    public static readonly Sprite ContactShadow = Sprite.Stretchy((canvas, box) =>
        canvas.Oval(box.MidX, box.MidY, box.Width * 0.4f, box.Height * 0.3f, Brush.Soft(Color.Black.WithAlpha(0.7f), box.Height * 0.18f)));

    public static readonly Sprite Glint = Sprite.Stretchy((canvas, box) =>
    {
        canvas.Skew(-0.35f, 0);
        var (left, width) = (box.Height * 0.35f, box.Width - box.Height * 0.35f);
        var clear = Color.White.WithAlpha(0);
        canvas.Box(left, 0, width, box.Height, 0, Brush.Horizontal(left, left + width, clear, Color.White.WithAlpha(0.35f), clear));
    });

    /// <summary>A glint with no edges, for light crossing letters that stand on nothing.</summary>
    public static readonly Sprite SoftGlint = Sprite.Stretchy((canvas, box) =>
    {
        canvas.Skew(-0.35f, 0);
        var blur = box.Height * 0.12f;
        var (left, width) = (box.Height * 0.35f + box.Width * 0.3f, box.Width * 0.25f);
        canvas.Box(left, blur * 1.5f, width, box.Height - blur * 3, width / 2, Brush.Soft(Color.White.WithAlpha(0.3f), blur));
    });

    public static readonly Sprite Tab = Button(Palette.Tab);
    public static readonly Sprite ChosenTab = Button(Palette.ChosenTab);

    /// <summary>A tab not chosen, light enough for the dark labels that some bars give such tabs.</summary>
    public static readonly Sprite PaleTab = Button(Palette.PaleTab);

    public static Sprite PanelOf(Color top, float radius = 44, float shadow = 26) => Once($"panel {radius} {shadow}", top, shadow * 3.5f, (canvas, box) =>
    {
        canvas.Box(box with { Top = shadow * 0.6f, Bottom = box.Bottom + shadow * 0.6f }, radius, Brush.Soft(Color.Black.WithAlpha(0.55f), shadow));
        canvas.Box(box, radius, Brush.Vertical(0, box.Height, top, Color.Lerp(top, Palette.NightDark, 0.62f)));
        canvas.Box(box, radius, Brush.Radial(box.MidX, 0, box.Width * 0.6f, Palette.Edge.WithAlpha(0.16f), Palette.Edge.WithAlpha(0)));
        var edge = Color.Lerp(top, Palette.Edge, 0.7f);
        canvas.Box(SKRect.Inflate(box, -1.5f, -1.5f), radius, Brush.Vertical(0, box.Height, edge.Lighter(0.25f), edge.WithAlpha(0.25f)).Stroke(3));
    });

    public static Sprite Button(Color color) => Once("button", color, 30, (canvas, box) => Key(canvas, box, color, Math.Min(30, box.Height * 0.28f)));

    public static Sprite RoundButton(Color color) => Once("round", color, 30, (canvas, box) => Key(canvas, box, color, box.Height / 2));

    /// <summary>A round button with its icon in one picture, for buttons whose sprite is swapped.</summary>
    public static Sprite RoundButton(Color color, string icon) => Once($"round {icon}", color, 30, (canvas, box) =>
    {
        Key(canvas, box, color, box.Height / 2);
        canvas.Picture(Icons.Named(icon), box.MidX, box.Height * 0.47f, box.Width * 0.54f, box.Height * 0.54f);
    });

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Bar(Color color) => Once("bar", color, 0, (canvas, box) =>
    {
        canvas.Box(box, box.Height / 2, Brush.Vertical(0, box.Height, color.Lighter(0.35f), color, color.Darker(0.3f)));
        canvas.Box(box.Height * 0.3f, box.Height * 0.12f, box.Width - box.Height * 0.6f, box.Height * 0.24f, box.Height, Color.White.WithAlpha(0.3f));
    });

    /// <summary>A lit tube round the box; a box a few units high gives a line.</summary>
    public static Sprite Neon(Color color, float radius = 44) => Once($"neon {radius}", color, 50, (canvas, box) =>
    {
        canvas.Box(box, radius, Brush.Soft(color.WithAlpha(0.8f), 14).Stroke(12));
        canvas.Box(box, radius, Brush.Line(color, 6));
        canvas.Box(box, radius, Brush.Line(color.Lighter(0.8f), 2.5f));
    });

    /// <summary>A round dark socket with a lit ring, for a window's picture to sit in.</summary>
    public static Sprite Medallion(Color color) => Once("medallion", color, 30, (canvas, box) =>
    {
        var (x, y, r) = (box.MidX, box.MidY, Math.Min(box.Width, box.Height) / 2 - 6);
        canvas.Circle(x, y + r * 0.06f, r, Brush.Soft(Color.Black.WithAlpha(0.6f), r * 0.08f));
        canvas.Circle(x, y, r, Brush.Radial(x, y - r * 0.35f, r * 1.35f, Color.Lerp(Palette.NightLight, color, 0.3f), Palette.NightDark));
        var sheen = Brush.Radial(x, y - r * 0.55f, r * 0.62f, Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0));
        canvas.Oval(x, y - r * 0.55f, r * 0.62f, r * 0.3f, sheen);
        canvas.Circle(x, y, r - 3, Brush.Soft(color.WithAlpha(0.75f), 10).Stroke(10));
        canvas.Circle(x, y, r - 3, Brush.Line(color.Lighter(0.6f), 3.5f));
    });

    /// <summary>A cone of light falling from above, with the pool it makes on the floor; to be tinted.</summary>
    public static readonly Sprite Beam = Sprite.Stretchy(bleed: 40, paint: (canvas, box) =>
    {
        var clear = Color.White.WithAlpha(0);
        canvas.Polygon(Brush.Vertical(0, box.Height, Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.3f)).Blurred(box.Width * 0.03f),
            (box.MidX - box.Width * 0.12f, 0f), (box.MidX + box.Width * 0.12f, 0f), (box.Right, box.Height), (box.Left, box.Height));
        canvas.Oval(box.MidX, box.Bottom - box.Height * 0.02f, box.Width / 2, box.Height * 0.05f,
            Brush.Radial(box.MidX, box.Bottom, box.Width / 2, Color.White.WithAlpha(0.4f), clear));
    });

    /// <summary>Darkens a screen towards its edges, in a colour, so that its middle stands in a pool of light.</summary>
    public static Sprite Vignette(Color color) => Once("vignette", color, 0, (canvas, box) =>
    {
        var reach = MathF.Sqrt(box.Width * box.Width + box.Height * box.Height) / 2;
        using (canvas.Moved(box.MidX, box.MidY))
        {
            canvas.Scale(1, box.Height / box.Width * 1.35f);
            var brush = Brush.Radial(0, 0, reach, color.WithAlpha(0), color.WithAlpha(0), color.WithAlpha(0.55f), color.WithAlpha(0.9f))
                .Stops(0, 0.38f, 0.72f, 1);
            canvas.Box(-reach, -reach * 2, reach * 2, reach * 4, 0, brush);
        }
    });

    private static void Key(SKCanvas canvas, SKRect box, Color color, float radius)
    {
        var depth = Math.Min(11, box.Height * 0.08f);
        var face = box with { Bottom = box.Bottom - depth };
        canvas.Box(box with { Top = 10, Bottom = box.Bottom + 6 }, radius, Brush.Soft(Color.Black.WithAlpha(0.45f), 7));
        canvas.Box(box, radius, color.Darker(0.55f));
        canvas.Box(face, radius, Brush.Vertical(0, face.Bottom, color.Lighter(0.2f), color.Darker(0.04f), color.Darker(0.24f)));
        using (canvas.Inside(face, radius))
            canvas.Oval(box.MidX, 0, box.Width * 0.75f, face.Height * 0.48f, Color.White.WithAlpha(0.12f));
        canvas.Box(SKRect.Inflate(face, -1.5f, -1.5f), radius, Brush.Vertical(0, face.Bottom, color.Lighter(0.6f), color.WithAlpha(0.2f)).Stroke(3));
    }

    private static void Hollow(SKCanvas canvas, SKRect box, float radius)
    {
        canvas.Box(box, radius, Brush.Vertical(0, Math.Min(box.Height, 90), Palette.WellTop.WithAlpha(0.85f), Palette.NightDark.WithAlpha(0.72f)));
        canvas.Box(SKRect.Inflate(box, -1.5f, -1.5f), radius, Brush.Vertical(0, box.Height, Palette.Edge.WithAlpha(0.2f), Palette.Edge.WithAlpha(0.5f)).Stroke(3));
    }

    private static Sprite Once(string kind, Color color, float bleed, Action<SKCanvas, SKRect> paint) =>
        Made.GetOrAdd((kind, color), _ => Sprite.Stretchy(paint, bleed));
}
