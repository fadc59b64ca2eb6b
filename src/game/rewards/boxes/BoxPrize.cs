namespace Baize.Game;

/// <summary>What an opened box holds. The block is granted already; the rest is owed until its card turns.</summary>
public sealed class BoxPrize
{
    private BoxPrize(int coins, int rubies, int experience, CueBlock? block)
    {
        (ResultSimpleMoney, ResultHardMoney, ResultExperience, Block) = (coins, rubies, experience, block);
        Coins = Owed.Record(Prize.Coins, coins);
        Experience = Owed.Record(Prize.Experience, experience);
        Rubies = Owed.Record(Prize.Rubies, rubies);
        Bonus = block is null ? Owed.Record(Prize.Coins, coins / 2) : null;
    }

    public int ResultSimpleMoney { get; }

    public int ResultHardMoney { get; }

    public int ResultExperience { get; }

    public CueBlock? Block { get; }

    public Debt Coins { get; }

    public Debt Experience { get; }

    public Debt Rubies { get; }

    /// <summary>Half the coins again, in place of a block once every cue is unlocked.</summary>
    public Debt? Bonus { get; }

    /// <summary>Opens a box numbered as <see cref="ConstanceBox.ThisBox"/> is. Call it inside a transaction.</summary>
    public static BoxPrize Unpack(int box, int card) => box <= 3
        ? new BoxPrize(
            ConstanceBox.GetSimpleMoneyInGameBoxForNumberCard(box, card),
            ConstanceBox.GetHardMoneyInGameBoxForNumberCard(box, card),
            ConstanceBox.GetExperienceInGameBoxForNumberCard(box, card),
            CueBlocks.Grant(eTypeCue.Premium))
        : new BoxPrize(
            ConstanceBox.GetSimpleMoneyInShopBoxForNumberCard(box - 3),
            ConstanceBox.GetHardMoneyInShopBoxForNumberCard(box - 3),
            ConstanceBox.GetExperienceInShopBoxForNumberCard(box - 3),
            CueBlocks.Grant(eTypeCue.Collection));
}
