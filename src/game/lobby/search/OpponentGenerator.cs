/*
 * Draws a random opponent and stores the result in the static fields of Constance, so a new draw
 * overwrites the last one. Invent sets the face, name, country and level, and the record if asked;
 * the cue and the first turn are drawn by separate static calls that the lobbies make before and
 * after the search.
 */
namespace Baize.Game;

/// <summary>Invents the player that the bot appears as, and leaves them in <see cref="Constance"/>.</summary>
/// <param name="withRecord">The opponent also gets wins and losses.</param>
public sealed class OpponentGenerator(OpponentNames names, bool withRecord)
{
    public const int AvatarCount = 43;

    /// <summary>Bit n is set when avatar n shows a man.</summary>
    private const long Men = 0x1DAA9F404EF6;

    /// <summary>
    /// The shift binds tighter than the mask, so the avatar's bit is moved to the lowest place and
    /// then isolated. A long shifts by at most 63, which bounds the avatar numbers.
    /// </summary>
    public static bool ShowsMan(int avatar) => (Men >> avatar & 1) != 0;

    /// <summary>
    /// The first matching arm wins, so each limit belongs to the lower band: level 15 is in the
    /// third arm, 16 in the fourth.
    /// </summary>
    public static void CheckCueOpponent() => Constance.CurrentCueOpponent = ProfilePlayerMultiplayer.GetPlayerLevel switch
    {
        < 1 => 0,
        <= 5 => Dice.Range(1, 6),
        <= 15 => Dice.Range(21, 27),
        <= 20 => Dice.Range(36, 38),
        <= 25 => 41,
        _ => 46,
    };

    public static void DrawFirstTurn() => Constance.WhoFirstTurnBot = Dice.Range(1, 3);

    public void Invent()
    {
        GetResultIcon();
        if (withRecord)
            GetWinsLostOpponent();
        GetResultIconCountryOpponent();
        GetLevelOpponent();
    }

    private static void GetWinsLostOpponent()
    {
        // The floor stops at zero for beginners: with 4 wins the bounds are 0 and 14, with 30 they
        // are 20 and 40.
        var wins = OtherProfilePlayerMultiplayer.GetCountWins;
        Constance.CountWinsOpponent = Dice.Range(Math.Max(0, wins - 10), wins + 10);
        Constance.CountLostOpponent = Dice.Range(Math.Max(0, wins - 10), wins + 10);
    }

    private static void GetResultIconCountryOpponent() => Constance.NameCountryOpponent = $"{Dice.Range(23, 27)}";

    private static void GetLevelOpponent()
    {
        var level = ProfilePlayerMultiplayer.GetPlayerLevel;
        // The opponent stays within one level of the player and never drops below 1: at level 1
        // the first arm gives 1, not 0.
        Constance.CurrentLevelOpponent = Dice.Range(1, 4) switch
        {
            1 => Math.Max(1, level - 1),
            2 => level + 1,
            _ => level,
        };
    }

    private void GetResultIcon()
    {
        // The avatar has to be drawn first, because its bit decides which list the name comes
        // from.
        Constance.IconOpponentNumber = Dice.Range(1, AvatarCount + 1);
        var list = ShowsMan(Constance.IconOpponentNumber) ? names.Men : names.Women;
        Constance.NameOpponent = list[Dice.Range(0, list.Count - 1)];
    }
}
