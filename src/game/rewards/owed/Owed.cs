namespace Baize.Game;

/// <summary>
/// Prizes that are won but not credited yet. Record one in the transaction that uses up its cause, and pay it when the animation
/// gets there; whatever a closed game left unpaid is paid at the next start.
/// </summary>
public static class Owed
{
    public static Debt Record(Prize prize, int amount, int card = 0) => Add(new OwedModel { prize = prize, amount = amount, card = card });

    /// <summary>Records a box for the reward panel to open.</summary>
    public static void RecordBox(int box, int card = 0) => Add(new OwedModel { prize = Prize.Box, amount = box, card = card });

    public static void RecordSlotBox(eTypeBox kind, int card) => Add(new OwedModel { prize = Prize.SlotBox, amount = (int)kind + 1, card = card });

    public static void PayAll()
    {
        // Paying can add entries: a box holds experience, and a new level has prizes.
        while (Rows().FirstOrDefault() is { } row)
            Pay(row.id, int.MaxValue);
    }

    public static void PayAll(Prize prize)
    {
        foreach (var row in Rows(prize))
            Pay(row.id, int.MaxValue);
    }

    /// <summary>Strikes off the newest entry of a kind, for a caller that hands it over itself in the same transaction.</summary>
    public static void Strike(Prize prize)
    {
        if (Rows(prize).LastOrDefault() is { } row)
            SaveFiles.Second.Run(db => db.Delete(row));
    }

    internal static void Grow(int id, int amount) => SaveFiles.InTransaction(() =>
    {
        if (Rows().FirstOrDefault(each => each.id == id) is not { } row)
            return;
        row.amount += amount;
        SaveFiles.Second.Run(db => db.Update(row));
    });

    internal static void Cancel(int id)
    {
        if (Rows().FirstOrDefault(each => each.id == id) is { } row)
            SaveFiles.Second.Run(db => db.Delete(row));
    }

    internal static void Pay(int id, int atMost) => SaveFiles.InTransaction(() =>
    {
        if (Rows().FirstOrDefault(each => each.id == id) is not { } row)
            return;
        var amount = Math.Min(row.amount, atMost);
        row.amount -= amount;
        SaveFiles.Second.Run(db => row.amount == 0 ? db.Delete(row) : db.Update(row));
        Credit(row.prize, amount, row.card);
    });

    private static Debt Add(OwedModel row)
    {
        SaveFiles.Second.Run(db => db.Insert(row));
        return new Debt(row.id);
    }

    private static List<OwedModel> Rows() => SaveFiles.Second.Run(db => db.Query<OwedModel>("select * from OwedModel order by id"));

    private static List<OwedModel> Rows(Prize prize) => Rows().FindAll(row => row.prize == prize);

    private static void Credit(Prize prize, int amount, int card)
    {
        switch (prize)
        {
            case Prize.Coins or Prize.LevelCoins:
                ProfilePlayerMultiplayer.EditCountMoneySimple(amount);
                break;
            case Prize.Rubies or Prize.LevelRubies:
                ProfilePlayerMultiplayer.EditCountMoneyHard(amount);
                break;
            case Prize.Experience:
                LevelUps.Gain(amount);
                break;
            case Prize.SlotBox when BoxSlots.FirstEmpty == 0:
                // Only a box not taken before the game closed comes this way; the win screen tells of full slots itself.
                Notices.Tell("Your four box slots were full, so the box from your last won match was not kept.");
                break;
            case Prize.SlotBox:
                BoxSlots.Add((eTypeBox)(amount - 1), card);
                break;
            case Prize.Box:
                BoxPrize.Unpack(amount, card);
                break;
            case Prize.LevelBlock:
                CueBlocks.Grant(eTypeCue.Premium);
                break;
            case Prize.LeftMatch:
                Settlement.Forfeit(card);
                break;
        }
    }
}
