namespace Baize.Game;

/// <summary>What both result screens have: the two players, a mood, a video offer and Next.</summary>
public abstract class ResultScreen : Component
{
    public required Venue Venue { get; init; }
    public required SceneObject _winsBg { get; init; }
    public required SceneObject _loseBG { get; init; }
    public required Button _buttonNext { get; init; }
    public required Button _buttonWatchVideo { get; init; }

    /// <summary>The video offer, which slides in from below.</summary>
    public required SceneObject _bottomPanel { get; init; }

    /// <summary>The parts of the menu that are put away while the result shows.</summary>
    public required IReadOnlyList<SceneObject> MenuParts { get; init; }

    public abstract void ClickOnTheButtonNext();

    protected override void Start()
    {
        _buttonNext.Clicked += ClickOnTheButtonNext;
        _buttonWatchVideo.Clicked += WatchVideo;
    }

    protected virtual void WatchVideo()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        AdsService.Instance?.WatchAd(Good, No);
    }

    /// <summary>The video was watched to its end.</summary>
    protected abstract void Good();

    /// <summary>The video failed or was skipped.</summary>
    protected abstract void No();

    /// <summary>Seats both players and returns the winner.</summary>
    protected Seat SetUp(bool won, float timeScale)
    {
        Clock.TimeScale = timeScale;
        foreach (var part in MenuParts)
            part.Hide();
        Venue._player.ShowPlayer();
        Venue._opponent.ShowOpponent();
        _winsBg.SetActive(won);
        _loseBG.SetActive(!won);
        _buttonNext.Object.Hide();
        _buttonWatchVideo.Interactable = true;
        _bottomPanel.Hide();
        return won ? Venue._player : Venue._opponent;
    }

    protected void SlideOfferIn(float screensBelow, float seconds)
    {
        var rest = _bottomPanel.LocalY;
        _bottomPanel.LocalY = -screensBelow * Screen.Height;
        _bottomPanel.Show();
        _bottomPanel.MoveLocalY(rest, seconds);
    }
}
