namespace Baize.Game;

/// <summary>The game's colours, by role.</summary>
public static class Palette
{
    public static readonly Color NightDark = Color.Hex(0x0A0E22);
    public static readonly Color Night = Color.Hex(0x141B3C);
    public static readonly Color NightLight = Color.Hex(0x222C5C);
    public static readonly Color Cloth = Color.Hex(0x0F7F66);
    public static readonly Color ClothShade = Color.Hex(0x07463C);
    public static readonly Color Cyan = Color.Hex(0x2DE2FF);
    public static readonly Color Magenta = Color.Hex(0xFF3E9A);
    public static readonly Color Go = Color.Hex(0x2FD36B);
    public static readonly Color Coins = Color.Hex(0xFFC53D);
    public static readonly Color Rubies = Color.Hex(0xFF2D55);
    public static readonly Color Experience = Color.Hex(0x24FFFF);
    public static readonly Color Text = Color.Hex(0xF4F6FF);
    public static readonly Color QuietText = Color.Hex(0x9AA5D1);

    /// <summary>The thin lit edge of panels.</summary>
    public static readonly Color Edge = Color.Hex(0x6F86F0);

    /// <summary>Buttons that are not the screen's main action.</summary>
    public static readonly Color Plain = Color.Hex(0x4257C4);
}
