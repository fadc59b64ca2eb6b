/*
 * Holds which rating is shown and paints it from the tables kept in RatingFillmethods. Enabling
 * the window starts at the tournament tab; a tab click goes through Choose, which restyles the
 * tabs, dispatches the tab's request and calls UpdateTable. That method reads the shown rating's
 * table afresh, so calling it again repaints with whatever standings are there by then. List rows
 * are made on demand and reused across ratings, while each tab brings its own row for the local
 * player.
 */
namespace Baize.Game;

/// <summary>Shows one of the three ratings. It never waits for the server: a tab asks for news and draws the table it has.</summary>
public sealed class RatingWindow : Component
{
    public const float RowPitch = 128;

    private readonly List<RateLine> rates = [];
    private RatingType shown;
    private bool closing;

    public enum RatingType
    {
        Tournament,
        Country,
        Global,
    }

    /// <summary>In the order of <see cref="RatingType"/>.</summary>
    public required Tab[] Tabs { get; init; }
    public required ScrollView List { get; init; }
    public required Func<SceneObject, RateLine> MakeRow { get; init; }

    /// <summary>Shown in place of a list that has no rows.</summary>
    public required SceneObject Waiting { get; init; }
    public required Sprite _spriteButtonActive { get; init; }
    public required Sprite _spriteButtonNoActive { get; init; }
    public required Button _buttonClose { get; init; }

    /// <summary>The label colour of the tabs not shown.</summary>
    public Color colorActiveText { get; } = Color.Bytes(26, 19, 107);

    /// <summary>The label colour of the tab shown.</summary>
    public Color colorNoActiveText { get; } = Color.White;
    public required SceneObject _containerTimerTournament { get; init; }
    public required Text _textTimerTournament { get; init; }

    private RatingTable? Table => shown switch
    {
        RatingType.Tournament => RatingFillmethods.Tournament,
        RatingType.Country => RatingFillmethods.CountryRating,
        _ => RatingFillmethods.GlobalRating,
    };

    /// <summary>
    /// Moves Clock.Now by the stamp's distance from Clock.UtcNow: a stamp 90 seconds ahead of
    /// UtcNow gives Now plus 90 seconds. UpdateTable subtracts Clock.Now again to get the time
    /// left.
    /// </summary>
    public static DateTime UnixTimeStampToLocalDateTime(long unixTimeStamp) =>
        Clock.Now + (DateTimeOffset.FromUnixTimeSeconds(unixTimeStamp) - Clock.UtcNow);

    public void FirstOpen() => Choose(RatingType.Tournament);

    public void UpdateTable()
    {
        var table = Table;
        var rows = table?.Contents ?? [];
        // Rows are added but not destroyed, and surplus ones are hidden below. Count is read
        // before the add, so the first row sits at -72 and the second at -200.
        while (rates.Count < rows.Length)
            rates.Add(MakeRow(List.Content).At(Side.Top, 0, -RowPitch * (rates.Count + 0.5f) - 8));
        foreach (var (index, line) in rates.Index())
            line.Object.SetActive(index < rows.Length);
        foreach (var (line, row) in rates.Zip(rows))
            line.Init(row.Name, row.Value, row.Position, row.Country, row.UserID == RequestManager.UserID);
        // Ten rows need 10 * 128 + 16 = 1296; a shorter list still takes the full height of the
        // view.
        List.Content.Size = List.Content.Size with { Y = Math.Max(List.Object.Size.Y, rows.Length * RowPitch + 16) };
        (List.Offset, List.Velocity) = (0, 0);
        Waiting.SetActive(rows.Length == 0);
        if (table is null || rows.Length == 0)
        {
            Log.Info(table is null ? "table == null" : "table.Contents.Length == 0");
            return;
        }

        _containerTimerTournament.Show();
        _textTimerTournament.Value = TimeLeft(UnixTimeStampToLocalDateTime(table.DateEnd) - Clock.Now);
        var own = table.LocalPlayer;
        Tabs[(int)shown].OwnRow.Init(own.Name, own.Value, own.Position, own.Country, isLocalPlayer: true);
    }

    public void Close()
    {
        if (closing)
            return;
        // Blocks a second click during the 0.7 second slide; OnEnable clears it when the window is
        // next shown.
        closing = true;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        this.StopTweens();
        this.MoveLocal(new Vector3(0, -3 * Screen.Height, 0), 0.7f).Then(Object.Hide);
    }

    protected override void Awake()
    {
        _buttonClose.Clicked += Close;
        foreach (var (index, tab) in Tabs.Index())
        {
            // Each pass has its own index, so a handler keeps the number of its tab. The cast to
            // RatingType relies on the order of Tabs.
            tab.Button.Clicked += () =>
            {
                SoundManager.Instance.PlaySound(SoundManager.ClickButtonSimple, 1);
                Choose((RatingType)index);
            };
        }
    }

    protected override void OnEnable()
    {
        closing = false;
        FirstOpen();
    }

    /// <summary>
    /// Zero days or hours are left out and seconds are dropped: 1 day and 5 minutes gives "1d 5m",
    /// 40 seconds gives "0m".
    /// </summary>
    private static string TimeLeft(TimeSpan span) => span <= TimeSpan.Zero
        ? "0m"
        : (span.Days > 0 ? $"{span.Days}d " : "") + (span.Hours > 0 ? $"{span.Hours}h " : "") + $"{span.Minutes}m";

    private void Choose(RatingType rating)
    {
        // Set before UpdateTable, which picks both the table and the own row by this field.
        shown = rating;
        var chosen = Tabs[(int)rating];
        foreach (var tab in Tabs)
        {
            tab.PrizePanel.SetActive(tab == chosen);
            tab.OwnRow.Object.SetActive(tab == chosen);
            tab.Button.Image.Sprite = tab == chosen ? _spriteButtonActive : _spriteButtonNoActive;
            // For a tab without a label the whole assignment is skipped, right side included.
            tab.Button.Label?.Style = tab.Button.Label.Style with { Color = tab == chosen ? colorNoActiveText : colorActiveText };
        }
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, chosen.Request);
        UpdateTable();
        NetworkingObserver.Dispatch(NetworkingEvent.Mock, chosen.Request);
    }

    /// <summary>What belongs to one rating, and the request that starts its chain.</summary>
    public sealed record Tab(Button Button, SceneObject PrizePanel, RateLine OwnRow, RequestManager.RequestType Request);
}
