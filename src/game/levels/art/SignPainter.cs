/*
 * Turns a building's sign into paint in two forms. Mount draws posts, dark board and tubes into
 * the building's own picture, while Lit makes a separate sprite of what Paint draws when lit,
 * without Mount's board. Both go through Paint, which finds the sign's rectangle with Face and
 * passes it to Board, Row or a tube according to the kind, so the two forms line up as long as
 * they get the same sign, lot and body. Sizes are in city units with y up, except inside Board.
 */
using SkiaSharp;
using static Baize.Game.CityPen;
using static Baize.Game.Palette.NightCity;

namespace Baize.Game;

/// <summary>Paints the city's signs: dark glass on the building's own picture, and the lit form that the night lights switch.</summary>
public static class SignPainter
{
    /// <summary>
    /// Area grows by this much on each side and Board's glow spreads just as far. The lights in Row
    /// glow 0.22 around themselves, which has to stay below this value or the glow runs past the
    /// sprite's area.
    /// </summary>
    private const float Halo = 0.4f;

    /// <summary>Paints a sign's board and tubes onto its building; lit, unless it is one that gets switched.</summary>
    public static void Mount(CityPen pen, CitySign sign, CityLot lot, SKRect body)
    {
        var face = Face(sign, body);
        // With y up, body.Bottom is the building's top edge. A word or icon whose middle lies
        // above it stands on the roof and gets two posts, drawn before the board so that it covers
        // their upper ends.
        if (face.MidY > body.Bottom && sign.Kind is SignKind.Word or SignKind.Icon)
        {
            foreach (var x in new[] { face.MidX - face.Width / 4, face.MidX + face.Width / 4 })
                pen.Line(SignBrackets, 0.04f, x, body.Bottom, x, face.MidY);
        }

        if (sign.Kind is SignKind.Word or SignKind.Blade or SignKind.Icon)
            pen.Box(face.Left, face.Top, face.Width, face.Height, SignBoards.WithAlpha(0xF2), sign.Kind == SignKind.Icon ? face.Width * 0.3f : 0.08f);
        Paint(pen, sign, lot, body, lit: sign.Name is null);
    }

    /// <summary>The part of the map that a lit sign covers, halo included.</summary>
    public static SKRect Area(CitySign sign, SKRect body) => SKRect.Inflate(Face(sign, body), Halo, Halo);

    public static Sprite Lit(CitySign sign, CityLot lot, SKRect body) => Picture(Area(sign, body), pen => Paint(pen, sign, lot, body, lit: true));

    private static SKRect Face(CitySign sign, SKRect body)
    {
        // A word of five letters is 0.4 + 5 * 0.2 = 1.4 wide, unless the building is narrower than
        // 1.48. A blade stacks its letters, so five of them at size 0.3 make it 1.7 high. Both
        // read the length of Text, which must not be null for them.
        var (width, height) = sign.Kind switch
        {
            SignKind.Word => (Math.Min(body.Width - 0.08f, 0.4f + sign.Text.Length * 0.2f), sign.Size),
            SignKind.Blade => (0.46f, sign.Text.Length * sign.Size + 0.2f),
            SignKind.Icon => (sign.Size, sign.Size),
            _ => (body.Width, sign.Size),
        };
        // An outline follows the whole building, so Aside, Y and Size do not move or resize it.
        return sign.Kind == SignKind.Outline ? body : SKRect.Create(body.MidX + sign.Aside - width / 2, sign.Y - height / 2, width, height);
    }

    private static void Paint(CityPen pen, CitySign sign, CityLot lot, SKRect body, bool lit)
    {
        var face = Face(sign, body);
        switch (sign.Kind)
        {
            case SignKind.Word or SignKind.Blade or SignKind.Icon:
                Board(pen, sign, face, lit);
                break;
            case SignKind.Outline:
                using (var outline = BuildingPainter.Outline(lot.Roof, body))
                    pen.Tube(outline, sign.Colour, lit);
                break;
            case SignKind.Band:
                using (var band = Polygon(false, face.Left + 0.05f, face.MidY, face.Right - 0.05f, face.MidY))
                    pen.Tube(band, sign.Colour, lit);
                break;
            default:
                Row(pen, sign, face, lit);
                break;
        }
    }

    private static void Board(CityPen pen, CitySign sign, SKRect face, bool lit)
    {
        var colour = Color.Bytes(sign.Colour.Red, sign.Colour.Green, sign.Colour.Blue);
        var canvas = pen.Canvas;
        if (lit)
            pen.Glow(face.MidX, face.MidY, face.Width / 2 + Halo, face.Height / 2 + Halo, sign.Colour.WithAlpha(120));

        // Lettering and icons want y down and units of about a pixel.
        using var saved = canvas.Moved(face.MidX, face.MidY);
        // From here on face sizes have to be multiplied by Scale. The glow above comes earlier
        // because it is given in city units, and disposing saved puts the canvas back on either
        // way out, the icon's early return included.
        canvas.Scale(1 / Scale, -1 / Scale);
        var (width, height) = (face.Width * Scale, face.Height * Scale);
        if (sign.Kind == SignKind.Icon)
        {
            var icon = Resources.Sprite($"Icons/{sign.Text}-bold");
            canvas.Picture(icon, 0, 0, width * 0.9f, width * 0.9f, lit ? colour.Lighter(0.35f) : colour.Darker(0.5f));
            return;
        }

        var style = lit ? Lettering.Neon(colour, 29) : Lettering.Neon(colour, 29) with { Color = colour.Darker(0.4f), Glow = null };
        canvas.Box(-width / 2, -height / 2, width, height, 8, Brush.Line(lit ? colour.Lighter(0.2f) : colour.Darker(0.6f), 2.2f));
        string[] lines = sign.Kind == SignKind.Blade ? [.. sign.Text.Select(char.ToString)] : [sign.Text];
        // Centres the stack on the face: three letters get offsets of -1, 0 and 1 letter sizes,
        // four get -1.5, -0.5, 0.5 and 1.5, and the single line of a word gets 0.
        for (var line = 0; line < lines.Length; line++)
            canvas.Write(lines[line], 0, (line - (lines.Length - 1) / 2f) * sign.Size * Scale, style, width - 12);
    }

    private static void Row(CityPen pen, CitySign sign, SKRect face, bool lit)
    {
        // The cast rounds down: a face 2 wide holds 13 bulbs, or 6 windows or lanterns. One
        // narrower than a single spacing holds none, and the loop that divides by count is then
        // not entered.
        var count = (int)(face.Width / (sign.Kind == SignKind.Bulbs ? 0.15f : 0.32f));
        var colour = lit ? sign.Colour : Dark(sign.Colour, 0.65f);
        if (sign.Kind == SignKind.Windows)
            pen.Box(face.Left + 0.03f, face.Top, face.Width - 0.06f, face.Height, WindowRows);
        for (var index = 0; index < count; index++)
        {
            // Half a step stays free at each end: six lights have shares from 1/12 to 11/12.
            var share = (index + 0.5f) / count;
            var x = float.Lerp(face.Left, face.Right, share);
            // The string of lanterns sags as a parabola, 0.125 at its middle and close to nothing
            // at its ends.
            var y = face.MidY - (sign.Kind == SignKind.Lanterns ? 0.5f * share * (1 - share) : 0);
            if (lit)
                pen.Glow(x, y, 0.22f, 0.22f, colour.WithAlpha(130));
            if (sign.Kind == SignKind.Windows)
                pen.Box(x - 0.1f, y - 0.09f, 0.2f, 0.18f, lit ? Lamplight : UnlitWindows, 0.02f);
            else if (sign.Kind == SignKind.Bulbs)
                pen.Disc(x, y, 0.035f, lit ? Light(colour, 0.6f) : colour);
            else
            {
                // The caps go first, so that the lantern's body covers their middle and leaves the
                // ends showing.
                pen.Box(x - 0.04f, y - 0.115f, 0.08f, 0.23f, LanternCaps);
                pen.Oval(x, y, 0.1f, 0.09f, colour);
                // The flame takes the body's own colour when dark and so vanishes into it.
                pen.Oval(x, y, 0.04f, 0.07f, lit ? Lamplight : colour);
            }
        }
    }
}
