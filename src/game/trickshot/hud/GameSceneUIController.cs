/*
 * Holds the counts of the running level, redraws them after a change and decides some of the ways
 * in which a level ends. OnEnable sets the counts from the level profile. After that, lives are
 * taken for shots that pot nothing, a routine runs the countdown of a time level, and a coins
 * level is judged through CheckState, which the coins controller calls once the ball has stopped.
 * The outcome goes to GameController, and the star bar is told of progress.
 */
namespace Baize.Game;

/// <summary>The trick table's counters. It also keeps the lives, runs the countdown and judges each strike of a coins level.</summary>
public sealed class GameSceneUIController : Component
{
    private const float SecondLength = 1.9f;

    private Routine? countdown;
    private int timeStars;

    public static GameSceneUIController? Instance { get; private set; }

    public required GameController _gameController { get; init; }
    public required TrickCoinsObjectController _trickCoinsController { get; init; }
    public required SceneObject _pointStrikeWhiteBall { get; init; }
    public required SceneObject _trickPanel { get; init; }
    public required SceneObject _buttonOpenSettings { get; init; }
    public required SceneObject _countLivePanel { get; init; }
    public required SceneObject _countTimePanel { get; init; }
    public required SceneObject _countStrikePanel { get; init; }
    public required SceneObject _countBallInPocketPanel { get; init; }
    public required SceneObject _countCoinsPanel { get; init; }
    public required LifeHeart Heart { get; init; }

    public int CountAllStrike { get; set; }
    public int CountCurrentStrike { get; set; }
    public int CountPottedBall { get; set; }
    public int CountAllBall { get; set; }
    public int CountLife { get; set; }
    public int CountSecond { get; set; }
    public int CountAllCoins { get; set; }
    public int CountCurrentCoins { get; set; }

    /// <summary>The countdown reached zero while a shot was in flight.</summary>
    public bool StopTimer { get; set; }

    /// <summary>The current shot has potted nothing yet.</summary>
    public bool MinusCountLife { get; set; }

    private static LevelProfile Level => TrickUIController.Instance!._currentLevel;

    private static StarController Bar => StarController.Instance!;

    private static WhiteBallController Shot => WhiteBallController.Instance!;

    /// <summary>
    /// The count may reach 0 with the level still going; only the next loss, to -1, ends it. That
    /// one returns early, without a redraw, sound or burst, and leaves MinusCountLife set. The
    /// combo ends in either case.
    /// </summary>
    public void MinusLife()
    {
        Constance.CountCombo = 0;
        if (--CountLife < 0)
            return;
        MinusCountLife = false;
        ShowCounts();
        SoundManager.Instance.PlaySound(SoundManager.NegativeStrike, 1);
        Heart.Burst();
    }

    /// <summary>Takes a life if the shot potted nothing, and says whether the level goes on.</summary>
    public bool CheckMinusLife()
    {
        if (!MinusCountLife)
            return true;
        MinusLife();
        return CountLife >= 0;
    }

    public void AddLife(int count)
    {
        CountLife += count;
        ShowCounts();
    }

    public void AddPottedBall()
    {
        CountPottedBall++;
        ShowCounts();
        // While balls remain, the bar creeps up with the strikes used; with the last one down it
        // moves to the stars earned. Outside strike levels the second call returns at once, as the
        // bar is driven from elsewhere.
        if (Level._eTargetType == eTarget.BallStrike && _gameController.CheckCountPottedBall != CountAllBall)
            Bar.MonitoringCountStarBallStrike();
        else
            Bar.MonitoringCountStar();
    }

    public void AddCurrentCountStrike()
    {
        // In a time level the result is the seconds left, which a strike must not add to.
        if (Level._eTargetType != eTarget.BallTime)
            Constance.ResultWinsLevel++;
        CountCurrentStrike++;
        ShowCounts();
    }

    public void StopTimerCoroutine() => countdown?.Stop();

    public void AddTimeForWatchVideo(int count)
    {
        // A countdown that still runs has to stop first, since two at once would take the seconds
        // off twice as fast.
        StopAllRoutines();
        Log.Info($"AddTimeForWatchVideo = {count}");
        (CountSecond, StopTimer) = (count, false);
        ShowCounts();
        countdown = StartRoutine(TimerStart());
    }

    /// <summary>
    /// Only the allowance grows: the strikes used and the coins won are kept, and play resumes from
    /// a newly placed ball.
    /// </summary>
    public void AddStrikeForWatchVideo(int count)
    {
        CountAllStrike += count;
        ShowCounts();
        NextCoinsStrike();
    }

    public void AddCountCoins(int count)
    {
        CountCurrentCoins += count;
        Bar.EditFillAmounitCoins(CountCurrentCoins);
        ShowCounts();
    }

    /// <summary>Judges a strike of a coins level, after a pause in which its award can be seen.</summary>
    public void CheckState() => After(2, CheckStateCoins);

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        var (timed, coins) = (Level._eTargetType == eTarget.BallTime, Level._eTargetType == eTarget.CoinsStrike);
        // ResultWinsLevel holds the strikes used or, in a time level, the seconds left; there the
        // countdown overwrites this zero at its first tick.
        Constance.ResultWinsLevel = CountPottedBall = CountCurrentCoins = CountCurrentStrike = 0;
        (MinusCountLife, StopTimer, timeStars) = (false, false, 3);
        CountLife = Level.CountStrike + 3;
        CountAllStrike = StarRules.StrikesAllowed(Level._eTargetType, Level.CountStrike);
        CountAllBall = coins ? 0 : Level.CountBall;
        CountAllCoins = coins ? Level.CountCoins : 0;
        CountSecond = timed ? Level.CountTime + 2 : 0;
        _countLivePanel.SetActive(!timed && !coins);
        _countTimePanel.SetActive(timed);
        _countStrikePanel.SetActive(coins);
        _countCoinsPanel.SetActive(coins);
        _countBallInPocketPanel.SetActive(!coins);
        _pointStrikeWhiteBall.SetActive(!coins);
        _trickPanel.SetActive(!ProfilePlayer.GetFirstStart);
        _buttonOpenSettings.SetActive(!ProfilePlayer.GetFirstStart);
        ShowCounts();
        if (timed)
            countdown = StartRoutine(TimerStart());
    }

    private void ShowCounts()
    {
        _countLivePanel.Amount().Value = $"{Math.Max(CountLife, 0)}";
        _countLivePanel.Amount().Color = CountLife > 0 ? Color.White : new Color(1, 0, 0);
        _countTimePanel.Amount().Value = $"{CountSecond}";
        _countStrikePanel.Amount().Value = $"{CountCurrentStrike} / {CountAllStrike}";
        _countBallInPocketPanel.Amount().Value = $"{CountPottedBall} / {CountAllBall}";
        _countCoinsPanel.Amount().Value = $"{CountCurrentCoins} / {CountAllCoins}";
    }

    private IEnumerable<Wait> TimerStart()
    {
        while (CountSecond > 0)
        {
            // Each counted second waits 1.9 seconds, so a count of 60 takes about 114.
            yield return Wait.Seconds(SecondLength);
            Constance.ResultWinsLevel = --CountSecond;
            // With a CountTime of 100 there are three stars down to 60 left, two down to 40, one
            // down to 13 and then none. The bar is told only when the band falls, so at 59, 39 and
            // 12; no stars is passed on as 3.
            var stars = StarRules.ForTime(CountSecond, Level.CountTime);
            if (stars < timeStars)
            {
                timeStars = stars;
                Bar.CheckStarForBallTimeMode(stars == 0 ? 3 : stars);
            }

            ShowCounts();
        }

        // At zero a shot under way may still decide the level, so it is not failed here; the flag
        // records that the time ran out, and the routine ends.
        StopTimer = Shot.WasStrikeTrickMode;
        if (StopTimer)
            yield break;
        _gameController.TrickLevelFaild();
        _gameController.StopTimerTrickModeTime();
    }

    private void CheckStateCoins()
    {
        // Coins are checked before strikes, so reaching the target with the last strike wins. With
        // 3 of 3 strikes used, 500 of 500 coins completes the level and 450 fails it.
        if (CountCurrentCoins >= CountAllCoins)
        {
            Bar.CheckTrueStar();
            _trickCoinsController.DeactiveSectors();
            _gameController.TrickLevelComplete();
        }
        else if (CountCurrentStrike >= CountAllStrike)
        {
            Shot.FaildCoinsLevel();
            _gameController.TrickLevelFaild();
        }
        else
            NextCoinsStrike();
    }

    private void NextCoinsStrike()
    {
        Shot.ContinueGameTrickModeCoins();
        // The sector on which the ball stopped has stayed lit until now, because the sectors are
        // no longer refreshed once the ball's routine ends.
        _trickCoinsController.ResetColorSector();
    }
}
