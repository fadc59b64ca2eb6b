/*
 * Makes the round pictures for the sound and music switches. The two for on are plain round
 * buttons, while Off paints such a button in another colour and strikes a line through it.
 */
namespace Baize.Game;

/// <summary>The sound and music switches, on and off.</summary>
public static class SwitchArt
{
    private const string Speaker = "speaker-high-fill";
    private const string Notes = "music-notes-fill";

    public static readonly Sprite SoundOn = Skins.RoundButton(Palette.Go, Speaker);
    public static readonly Sprite MusicOn = Skins.RoundButton(Palette.Go, Notes);
    public static readonly Sprite SoundOff = Off(Speaker);
    public static readonly Sprite MusicOff = Off(Notes);

    /// <summary>
    /// Measures are shares of the box, so the stroke scales with the button: at 150 it runs from
    /// (36, 33) to (114, 108), 12 thick.
    /// </summary>
    private static Sprite Off(string icon) => Sprite.Stretchy((canvas, box) =>
    {
        Skins.RoundButton(Palette.Settings.SwitchOff, icon).Paint(canvas, new Vector2(box.Width, box.Height));
        canvas.Line(box.Width * 0.24f, box.Height * 0.22f, box.Width * 0.76f, box.Height * 0.72f, box.Width * 0.08f, Palette.Rubies);
    }, bleed: 30);
}
