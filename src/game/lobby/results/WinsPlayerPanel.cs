/*
 * Runs the result screen of a stake match as one routine of four acts: crowning the winner, flying
 * the pot's coins, counting the experience and sliding in the video offer. The result comes from
 * Settlement in OnEnable, and the debts it carries are paid while the acts play. The way out
 * starts in ClickOnTheButtonNext, goes through the level window if a level was gained, and ends in
 * the prize box after a win or in the menu after a loss.
 */
namespace Baize.Game;

/// <summary>The result of a one-on-one match: crowns the winner, pays the pot and the experience, and offers a video.</summary>
public sealed class WinsPlayerPanel : ResultScreen
{
    private static readonly Color ExperienceInk = Color.Bytes(26, 255, 255);
    private StakeResult result = null!;
    /// <summary>
    /// Set by AddExperience when the payment raised the level, and cleared by the first click on
    /// next, so the level window opens once.
    /// </summary>
    private bool newPlayerLevelGood;
    /// <summary>
    /// True only between opening the level window from here and its closing, so that
    /// CloseAfternewLevel can tell its own window from others.
    /// </summary>
    private bool waitsForLevelWindow;

    public required PrizePanelWinPanel _prizeBoxPanel { get; init; }
    public required SceneObject _panelNewLevel { get; init; }
    public required SceneObject _experiencePanel { get; init; }
    public required Image _imageLevel { get; init; }
    public required Text _textExperienceMatch { get; init; }

    /// <summary>What the video gives after a win, and after a loss.</summary>
    public required SceneObject _bottomMaskWin { get; init; }
    public required SceneObject _bottomMaskLose { get; init; }
    public required Text _textBottomWin { get; init; }
    public required Text _textBottomLose { get; init; }

    public required IReadOnlyList<Image> Coins { get; init; }

    public override void ClickOnTheButtonNext()
    {
        MusicDuck.GiveBack(Object);
        if (newPlayerLevelGood)
        {
            (newPlayerLevelGood, waitsForLevelWindow) = (false, true);
            _panelNewLevel.Show();
        }
        else
        {
            MoveOn();
        }
    }

    public void ClickButtonNextWhenWeGetPrizeBox() => Leave();

    public void CloseAfternewLevel()
    {
        // Any level-up window raises this event while the mode is still "Bot".
        if (!waitsForLevelWindow)
            return;
        waitsForLevelWindow = false;
        MoveOn();
    }

    protected override void OnEnable()
    {
        // Subscribed before the early return below, so the removal in OnDisable has a matching
        // addition on both paths.
        NewLevelWindow.OnCloseIfWinsMultiplayer += CloseAfternewLevel;
        // The music stays down from the match's closing show, which goes with its table, until this screen gives it back.
        MusicDuck.TakeOver(Object);
        if (Settlement.OfStakeMatch() is not { } settled)
        {
            After(0, Leave);
            return;
        }

        (result, newPlayerLevelGood, waitsForLevelWindow) = (settled, false, false);
        (Constance.ValueAnte, Constance.PlayerWatchVideoInWinPlayerPanel) = (0, false);
        Analytics.LogEvent(result.Won ? "Player_Win__Bot" : "Player_Lost__Bot", "Number", ProfilePlayer.GetLastOpenLevel + 1);
        var winner = SetUp(result.Won, timeScale: 2.5f);
        Venue.Show(result.Table);
        Venue.ShowPot(result.Pot);
        _textBottomWin.Value = _textBottomLose.Value = Constance.GetValueToFormat(result.Table.Stake);
        _bottomMaskWin.SetActive(result.Won);
        _bottomMaskLose.SetActive(!result.Won);
        // These start hidden because later steps bring them in: CountExperience shows the
        // experience panel and its text, and ClickOnTheButtonNext the level panel.
        SceneObject[] later = [_panelNewLevel, _experiencePanel, _textExperienceMatch.Object, Venue._stavka, Venue._blockPlayers];
        foreach (var each in later)
            each.Hide();
        // The acts are lazy iterators, so the body of each starts only when the one before has
        // ended. The experience, for example, isn't paid until the coins have flown.
        StartRoutine(FirstAct(winner).Concat(FlyCoins(winner)).Concat(CountExperience()).Concat(BottomPanel()));
    }

    protected override void OnDisable() => NewLevelWindow.OnCloseIfWinsMultiplayer -= CloseAfternewLevel;

    protected override void WatchVideo()
    {
        Clock.TimeScale = 2;
        Analytics.LogEvent(result.Won ? "View_Ads_For_Get_x2_Bet" : "View_Ads_For_Get_Return_Bet", "ProfilePlayer", "12");
        base.WatchVideo();
    }

    protected override void Good()
    {
        // Switched off so that one match can't give the video's reward twice.
        _buttonWatchVideo.Interactable = false;
        Constance.PlayerWatchVideoInWinPlayerPanel = true;
        if (!result.Won)
        {
            // After a loss the stake is credited straight away and the screen stays open; the
            // player leaves with the next button.
            ProfilePlayerMultiplayer.EditCountMoneySimple(result.Table.Stake);
            return;
        }
        // After a win the coins are only recorded as owed and handed to the prize panel: a stake
        // of 500 records 1000. This must precede the click below, which may open that panel.
        _prizeBoxPanel.VideoReward = Owed.Record(Prize.Coins, 2 * result.Table.Stake);
        ClickOnTheButtonNext();
    }

    protected override void No()
    {
        _buttonWatchVideo.Interactable = false;
        ClickOnTheButtonNext();
    }

    /// <summary>
    /// Reached directly from the next button, or from CloseAfternewLevel once the level window has
    /// closed.
    /// </summary>
    private void MoveOn()
    {
        Clock.TimeScale = 2;
        if (result.Won)
            _prizeBoxPanel.Offer(result.Table);
        else
            Leave();
    }

    private void Leave()
    {
        _prizeBoxPanel.Object.Hide();
        Object.Hide();
        foreach (var part in MenuParts)
            part.Show();
        StartMenu.Instance.WinPlayer();
    }

    private IEnumerable<Wait> FirstAct(Seat winner)
    {
        var (tally, count) = result.Won
            ? (Venue._player.Wins, OtherProfilePlayerMultiplayer.GetCountWins)
            : (Venue._player.Losses, OtherProfilePlayerMultiplayer.GetCountLost);
        // The count already includes this match, so a player with 12 wins first sees 11, and
        // Celebrate later turns it to 12.
        tally.Show(count - 1);
        yield return Wait.Seconds(5);
        MusicDuck.Under(Object);
        Venue.UnfoldPlayers();
        yield return Wait.Seconds(2);
        SoundManager.Instance.PlaySound(SoundManager.WinScale_1, 1);
        winner.WinnerMark.Scaled(0).Show();
        yield return Wait.Seconds(1.5f);
        SoundManager.Instance.PlaySound(SoundManager.WinScale_2, 1);
        winner.ScaleTo(1.2f, 1);
        yield return Wait.Seconds(1.5f);
        winner.PulseWinnerMark();
        yield return Wait.Seconds(2);
        tally.Celebrate(count, result.Won ? Color.Bytes(0, 255, 107) : Color.Bytes(255, 49, 96));
        yield return Wait.Seconds(1);
        Venue.DropPot();
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> FlyCoins(Seat winner)
    {
        SoundManager.Instance.PlaySound(SoundManager.FlyCoins, 1);
        // Each coin carries an equal share, so a pot of 1000 and ten coins give 100 each. Coins
        // must not be empty, as its count is the divisor.
        var oneMonet = result.Pot / Coins.Count;
        for (var i = 0; i < Coins.Count; i++)
        {
            yield return Wait.Seconds(i == 0 ? 0.1f : 0.3f);
            // The shown pot runs one coin ahead. With 1000 and ten coins the first leaves 800, the
            // ninth 0, and Max keeps the tenth from showing -100.
            Venue.ShowPot(Math.Max(0, result.Pot - (i + 2) * oneMonet));
            // The share is paid in the callback, not here; when no pot is owed to the player, the
            // coins fly without paying.
            Venue.Fly(Coins[i], Venue.PotCoin, winner.Avatar, () => result.OwedPot?.Pay(oneMonet));
        }
        if (result.Won)
            Settlement.Report(result.Pot);
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> CountExperience()
    {
        _imageLevel.FillAmount = PlayerPanel.ExperienceFill;
        _experiencePanel.Show();
        yield return Wait.Seconds(1);
        _textExperienceMatch.Color = ExperienceInk;
        _textExperienceMatch.Object.Show();
        // Seconds for each point: slow after a loss, quicker after a win, quickest from 20 points
        // up. A win with 30 points fills the bar in 3 seconds.
        var step = !result.Won ? 0.8f : result.Experience < 20 ? 0.3f : 0.1f;
        // Called before the loop, so the bar fills while the number counts up.
        AddExperience(step * result.Experience);
        for (var shown = 0; shown <= result.Experience; shown++)
        {
            _textExperienceMatch.Value = $"+{shown} xp";
            yield return Wait.Seconds(step);
        }
        yield return Wait.Seconds(result.Won ? 0.5f : 1);
        _textExperienceMatch.FadeTo(0, 0.5f).Then(_textExperienceMatch.Object.Hide);
        yield return Wait.Seconds(result.Won ? 0.2f : 2.1f);
    }

    private void AddExperience(float time)
    {
        // Read before Pay changes them: the old level shows whether one was gained, and the old
        // experience goes to the level window.
        var (level, experience) = (ProfilePlayerMultiplayer.GetPlayerLevel, ProfilePlayerMultiplayer.GetPlayerExperience);
        result.OwedExperience.Pay();
        newPlayerLevelGood = ProfilePlayerMultiplayer.GetPlayerLevel > level;
        if (!newPlayerLevelGood)
        {
            _imageLevel.FillTo(PlayerPanel.ExperienceFill, time);
            return;
        }

        Constance.LastExperienceForWindowNewLevel = experience;
        // With a new level the bar takes two halves: up to full, then from empty to the new fill.
        // A time of 3 seconds gives 1.5 to each.
        _imageLevel.FillTo(1, time / 2).Then(() =>
        {
            _imageLevel.FillAmount = 0;
            _imageLevel.FillTo(PlayerPanel.ExperienceFill, time / 2);
            var label = Venue._player.Level;
            label.ColorTo(Color.Bytes(98, 255, 99), 1);
            label.ScaleTo(1.4f, 1).Then(() =>
            {
                label.Value = $"{level + 1}";
                label.ScaleTo(1, 1).Then(() => label.ColorTo(Color.White, 1));
            });
        });
    }

    private IEnumerable<Wait> BottomPanel()
    {
        SlideOfferIn(screensBelow: 3.5f, 0.5f);
        yield return Wait.Seconds(2);
        // Comes last, two seconds after the offer starts to slide, when the experience has been
        // paid and the new-level flag is settled.
        _buttonNext.Object.Show();
    }
}
