namespace Baize.Game;

/// <summary>What can be owed to the player. The numbers are stored.</summary>
public enum Prize
{
    Coins = 0,
    Rubies = 1,
    Experience = 2,

    /// <summary>A box out of its slot or the shop but not open yet. The amount is its <see cref="ConstanceBox.ThisBox"/>.</summary>
    Box = 3,

    // The three prizes of a new level, kept apart so that the level-up window can find them.
    LevelCoins = 4,
    LevelRubies = 5,
    LevelBlock = 6,

    /// <summary>A box won in a match that has not reached its slot. Its amount is its <see cref="eTypeBox"/> plus one.</summary>
    SlotBox = 7,

    /// <summary>
    /// A match under way, struck off when it ends. Only a game closed in mid-match leaves it to pay, and paying it settles the match
    /// as lost. Its card is the stake card, or 0 for a cup.
    /// </summary>
    LeftMatch = 8,
}
