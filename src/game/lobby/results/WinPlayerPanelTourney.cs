/*
 * Plays the result of a cup match. OnEnable fetches the settled result, sets up the seats through
 * the base and starts Act, which crowns the winner, then shows the stage bar or the video offer,
 * and last the button that leads on. That button returns to the cup list, or to WinnerTourney when
 * a reward is owed. The video's outcome arrives in Good or No.
 */
namespace Baize.Game;

/// <summary>The result of a cup's match: one stage on after a win; after a loss one back, unless a video is watched.</summary>
public sealed class WinPlayerPanelTourney : ResultScreen
{
    private CupResult result = null!;
    private bool playerWatchVideo;

    public required Text _textCurrentStage { get; init; }

    /// <summary>The bar of stages, shown after a win.</summary>
    public required Bracket _bottomProgresTourney { get; init; }

    /// <summary>The stage that the video would keep.</summary>
    public required Text _textProgreesInBottomPanel { get; init; }

    public required WinnerTourney _winnerTourney { get; init; }

    public override void ClickOnTheButtonNext()
    {
        // An owed reward keeps this panel open beneath the celebration;
        // WinnerTourney.ClickButtonNext hides it later, so BackToList must not run here.
        if (result.OwedReward is not null)
        {
            SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
            _buttonNext.Object.Hide();
            _winnerTourney.Celebrate(result);
            return;
        }

        if (!result.Won)
        {
            var name = playerWatchVideo ? "Lost_Tourney_Watch_Ads_For_Save_Progress" : "Lost_Tourney_No_Watch_Ads_For_Save_Progress";
            Analytics.LogEvent(name, "ProfilePlayer", "12");
        }
        BackToList();
        if (result.Won)
            StartMenu.Instance.OpenSearchPanelTourney();
    }

    protected override void OnEnable()
    {
        if (Settlement.OfCupMatch() is not { } settled)
        {
            // With nothing settled there is no result to show, and the panel leaves through After
            // instead of hiding itself inside its own enabling.
            After(0, BackToList);
            return;
        }

        (result, playerWatchVideo) = (settled, false);
        var winner = SetUp(result.Won, timeScale: 2);
        Venue.Show(result.Cup);
        // Stages count from 1 and the names from 0, so stage 1 reads StageNames[0].
        _textCurrentStage.Value = _textProgreesInBottomPanel.Value = Tournament.StageNames[result.Stage - 1];
        _bottomProgresTourney.Object.Hide();
        StartRoutine(Act(winner));
    }

    protected override void Good()
    {
        // Must be set before ClickOnTheButtonNext, which picks the name of the logged event by it.
        playerWatchVideo = true;
        // Puts the cup back on the stage just played, which undoes the loss.
        result.Cup.MoveTo(result.Stage);
        _bottomPanel.Hide();
        ClickOnTheButtonNext();
    }

    protected override void No() => _bottomPanel.Hide();

    private void BackToList()
    {
        Object.Hide();
        StartMenu.Instance.ClickButtonTourney();
    }

    private IEnumerable<Wait> Act(Seat winner)
    {
        yield return Wait.Seconds(6);
        SoundManager.Instance.PlaySound(SoundManager.WinScale_1, 1);
        winner.WinnerMark.Show();
        yield return Wait.Seconds(1.5f);
        SoundManager.Instance.PlaySound(SoundManager.WinScale_2, 1);
        winner.ScaleTo(1.2f, 0.5f);
        yield return Wait.Seconds(1);
        winner.PulseWinnerMark();
        yield return Wait.Seconds(1);
        if (result.Won)
        {
            _bottomProgresTourney.Show(result.Cup, result.Stage);
            _bottomProgresTourney.Object.Show();
            // Waits for the bar's own animation to end, so the next button can't appear while it
            // is still moving.
            yield return Wait.For(StartRoutine(_bottomProgresTourney.AnimationBottomPanel(result.Stage)));
        }
        else
        {
            SlideOfferIn(screensBelow: 2.5f, 2);
            yield return Wait.Seconds(3);
        }
        _buttonNext.Object.Show();
    }
}
