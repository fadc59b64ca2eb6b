namespace Baize.Game;

/// <summary>The four stored slots in which won boxes wait. One of them at a time runs its opening time.</summary>
public static class BoxSlots
{
    public const int Count = 4;

    /// <summary>The slot that is timing or has finished; 0 if none.</summary>
    public static int Timing => OtherProfilePlayerMultiplayer.GetBoxOpenNow;

    /// <summary>0 if all are taken.</summary>
    public static int FirstEmpty => Enumerable.Range(1, Count).FirstOrDefault(slot => Row(slot).what == 0);

    public static BoxModel Row(int slot) => SaveFiles.Second.GetInformationAboutSection(slot).LastOrDefault() ?? new BoxModel();

    public static TimeSpan Remaining(int slot) => DateText.Read(Row(slot).finish_time) - Clock.Now;

    /// <summary>Puts a box in the first empty slot, if there is one. Only in slot 1 does it start by itself.</summary>
    public static void Add(eTypeBox kind, int card) => SaveFiles.InTransaction(() =>
    {
        var slot = FirstEmpty;
        if (slot == 0 || !Enum.IsDefined(kind))
            return;
        ReleaseEmptyTimer();
        Write(slot, Clock.Now.AddMinutes(ConstanceBox.OpeningMinutes[(int)kind]), (int)kind + 1, card);
        if (slot == 1 && Timing == 0)
            OtherProfilePlayerMultiplayer.EditBoxOpenNow(1);
    });

    public static void Start(int slot) => SaveFiles.InTransaction(() =>
    {
        if (Timing != 0 || Row(slot) is not { what: >= 1 and <= 3 } row)
            return;
        OtherProfilePlayerMultiplayer.EditBoxOpenNow(slot);
        Write(slot, Clock.Now.AddMinutes(ConstanceBox.OpeningMinutes[row.what - 1]), row.what, row.card_open_box);
    });

    /// <summary>Brings the finish forward.</summary>
    public static void Cut(int slot, TimeSpan time)
    {
        if (Row(slot) is { what: > 0 } row)
            Write(slot, DateText.Read(row.finish_time) - time, row.what, row.card_open_box);
    }

    /// <summary>Empties the timing slot; its box is owed from the same moment.</summary>
    public static void TakeOut() => SaveFiles.InTransaction(() =>
    {
        var row = Row(Timing);
        Owed.RecordBox(row.what, row.card_open_box);
        SaveFiles.Second.UpdateInformationAboutSection(Timing, "0", "0", 0, row.card_open_box);
        OtherProfilePlayerMultiplayer.EditBoxOpenNow(0);
    });

    /// <summary>An empty slot that counted as timing would lock every start button.</summary>
    public static void ReleaseEmptyTimer()
    {
        if (Timing != 0 && Row(Timing).what == 0)
            OtherProfilePlayerMultiplayer.EditBoxOpenNow(0);
    }

    private static void Write(int slot, DateTime finish, int what, int card) =>
        SaveFiles.Second.UpdateInformationAboutSection(slot, DateText.Write(Clock.Now), DateText.Write(finish), what, card);
}
