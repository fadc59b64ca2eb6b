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

    /// <summary>A tile on a panel, and a tab unchosen and chosen.</summary>
    public static readonly Color Tile = Color.Hex(0x2F3C7C);
    public static readonly Color Tab = Color.Hex(0x27316A);
    public static readonly Color ChosenTab = Color.Hex(0x1BA8D6);

    /// <summary>The deepest dark, at the top edge of a well or a slider's track.</summary>
    public static readonly Color WellTop = Color.Hex(0x04060F);

    /// <summary>Golden letters: their face, the warmer foot of their gradient, and their outline.</summary>
    public static readonly Color GoldLetters = Color.Hex(0xFFF6C8);
    public static readonly Color GoldFoot = Color.Hex(0xFFAE22);
    public static readonly Color GoldOutline = Color.Hex(0x5C2C00);

    /// <summary>The loading overlay's evening sky, from high up to the glow above the skyline.</summary>
    public static readonly Color DuskHigh = Color.Hex(0x2B2670);
    public static readonly Color DuskGlow = Color.Hex(0x8A3C88);

    /// <summary>The overlay's two skylines, the far one and the near one, and the street below them.</summary>
    public static readonly Color SkylineFar = Color.Hex(0x6A5AA8);
    public static readonly Color SkylineNear = Color.Hex(0xB4AEDC);
    public static readonly Color DuskStreet = Color.Hex(0x1A1644);

    /// <summary>The round badge that shows a player's level, and the online card's oval.</summary>
    public static readonly Color LevelBadge = Color.Hex(0x1593C4);
    public static readonly Color OnlineOval = Color.Hex(0x1583B5);

    /// <summary>A locked emblem in the profile, and the gold of a paid avatar's tile.</summary>
    public static readonly Color EmblemShade = Color.Hex(0x4A5280);
    public static readonly Color PaidTile = Color.Hex(0x7A5A1E);

    /// <summary>What darkens the result screen after a loss.</summary>
    public static readonly Color LossShade = Color.Hex(0x1C0616);

    /// <summary>The top bar's gift errand.</summary>
    public static readonly Color Gift = Color.Hex(0x7A3BC8);

    /// <summary>The outline of a settings page.</summary>
    public static readonly Color PageRule = Color.Hex(0xB4BEE6);

    /// <summary>The keys of the developers' panels.</summary>
    public static readonly Color DeveloperKey = Color.Hex(0x8892BC);

    /// <summary>The shade round the edges of a won match's show, and the gloom of a lost one.</summary>
    public static readonly Color WinVignette = Color.Hex(0x1A0A22);
    public static readonly Color LossGloom = Color.Hex(0x02030C);

    /// <summary>The stake that a chat bubble offers.</summary>
    public static readonly Color StakeInChat = Color.Hex(0xB86A06);

    /// <summary>The hall's banners, unlit and a little greyed so that they stay behind the table.</summary>
    public static readonly Color HallBanners = Color.Hex(0x9492A4);

    /// <summary>A closed pocket's cap, from its middle to its rim.</summary>
    public static readonly Color BlockerRed = Color.Hex(0x4A1020);
    public static readonly Color BlockerRim = Color.Hex(0x15080E);

    /// <summary>The soft shadow under a ball, in the cloth's darkest green.</summary>
    public static readonly Color BallShadow = Color.Hex(0x01100D);
}
