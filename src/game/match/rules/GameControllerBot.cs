/*
 * Runs the match from the rack to the final show. OnEnable racks the balls,
 * CheckMovingBallsInTable starts a watch on each shot, and when the balls rest EndShot judges it
 * and either begins the next turn or finishes the game. Wins, losses, a lost connection and
 * leaving the match all come together in End, which acts once. FinishGame takes the result for the
 * side to play and turns it into one for the player.
 */
namespace Baize.Game;

/// <summary>The referee of an eight-ball match: it racks the balls, waits out each shot, applies the rules and ends the match.</summary>
public sealed partial class GameControllerBot : Component, IMatchReferee
{
    /// <summary>
    /// These two go into Constance.GetWhyGameOver, where 0 stands for a match still undecided.
    /// </summary>
    private const int Lost = 1;
    private const int Won = 2;
    private const int BotBreaks = 2;
    private const float WaitingOpacity = 0.43f;
    private const float ConnectionNoticeSeconds = 4;

    private readonly List<Ball> balls = [];
    /// <summary>
    /// The session starts with objects of its own, not _player or _bot. It tells only whose turn it
    /// is; groups and potted counts are to be read through SideToPlay.
    /// </summary>
    private readonly GameSessionWithBot _gameSession = new(Constance.WhoFirstTurnBot == BotBreaks ? new Bot() : new TurnPlayer());
    private Routine? CheckMovingBallsCoroutine;

    /// <summary>The connection has been lost.</summary>
    private bool InternetFald;

    public required TableRig Rig { get; init; }
    public required MatchHud Hud { get; init; }
    public required IReadOnlyList<SelectPocketBot> _calledPocket { get; init; }

    public TurnPlayer _player { get; } = new();
    public Bot _bot { get; } = new();
    public IGameSessionWithBot _playerNow => _gameSession.StateSession;
    public bool IsBotsTurn => _playerNow.TargetSesion == eTargetSessionWithBot.bot;
    public MatchSide SideToPlay => IsBotsTurn ? _bot : _player;

    /// <summary>Balls 1 to 15, then the cue ball.</summary>
    public IReadOnlyList<Ball> _ballsInTableOneForOneMode => balls;

    /// <summary>
    /// False before the first shot too, when there is no routine yet.
    /// </summary>
    public bool BallsAreRolling => CheckMovingBallsCoroutine is { IsRunning: true };
    public bool IsOver { get; private set; }

    private static WhiteBallControllerBot Shooter => WhiteBallControllerBot.Instance;

    public Ball BallOf(BallNumber number) => balls.First(ball => ball.BallNumber == number);

    /// <summary>The cue ball has been struck: lets the balls go, and judges the shot when they have stopped.</summary>
    public void CheckMovingBallsInTable()
    {
        Hud.CueButton.Interactable = false;
        Clock.TimeScale = TableRig.TimeScale;
        // Cleared before the balls are released, so that drops of the new shot are not wiped.
        // Ball_8InPocket is left out because a shot that pots the eight ends the match.
        InThisStrikeSameBallInPocket = PlayerHaveKingBallIThisStrike = pottedOwnBall = pottedOtherBall = false;
        RestCheck.Release(balls);
        CheckMovingBallsCoroutine = StartRoutine(RestCheck.Watch(balls, () => false, EndShot));
    }

    /// <param name="state">Whether the side to play wins.</param>
    public void FinishGame(bool state) => End(playerWon: state != IsBotsTurn);

    public void ReturnLobby()
    {
        Clock.TimeScale = TableRig.TimeScale;
        // Leaving counts as a loss, but End ignores it once the match is decided, so a win cannot
        // be overturned.
        End(playerWon: false);
    }

    /// <summary>
    /// Either side's clock may call this when a turn has been held up too long, and the player
    /// loses in both cases.
    /// </summary>
    public void Lose_Because_BlockScreen() => End(playerWon: false);

    public void Win_Because_ErrorBot() => End(playerWon: true);

    public void ClickButtonContinue()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        SinteticPreloaderBot.Instance.BackToMenu();
    }

    public bool OpenPointStrike() => Shooter.OpenPointStrike();

    /// <summary>
    /// The bot gives no refusal of its own; the stake panel checks, when the wait is over, whether
    /// the raise can still go through.
    /// </summary>
    public void PlayerOffersToUnteUp() => After(Dice.Range(4, 10), Hud.Stake.BotAnswerGoodAnteUp);

    public void ClickButtonChat()
    {
        if (OpenPointStrike())
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        if (Hud.ChatPanel.ActiveSelf)
        {
            CloseChat();
        }
        else
        {
            WindowGuard.Open(Hud.ChatPanel, each => each.Show());
        }
    }

    /// <summary>The bot's bubbles call this too; hiding the panel gives back its own hold and no other.</summary>
    public void CloseChat() => Hud.ChatPanel.Hide();

    public void OpenAllSettings()
    {
        if (OpenPointStrike())
            return;
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        WindowControllerBot.Instance.ShowWindow(WindowNames.MatchSettings);
    }

    protected override void OnEnable()
    {
        Screen.KeepAwake = true;
        // A later enabling keeps the balls as they lie and does not rack again.
        if (balls.Count > 0)
            return;
        Constance.GetWhyGameOver = 0;
        foreach (var (i, spot) in Racks.GetNewPiramid().Index())
        {
            var ball = Rig.AddBall(BallNumber.Ball_1 + i, eTextureOnBall.Texture_0 + i, spot, Quaternion.Identity);
            balls.Add(ball.With(new PocketForBall { Ball = ball, _whiteBall = Rig.CueBall }));
        }
        // The cue ball goes in last, which keeps ball n at index n - 1: the eight is at 7.
        balls.Add(Rig.CueBall);
        RestCheck.Freeze(balls);
        ShowWhoPlays();
    }

    protected override void OnDisable() => Screen.KeepAwake = false;

    protected override void FixedUpdate()
    {
        // InternetFald is not cleared again, so a connection that returns within the four seconds
        // does not save the match.
        if (ConnectionChecker.InternetAvailable || InternetFald || IsOver)
            return;
        InternetFald = true;
        CloseWindows();
        Hud.ConnectionLost.Show();
        After(ConnectionNoticeSeconds, () => End(playerWon: false));
    }

    private void ShowWhoPlays()
    {
        (Hud.Player.Opacity, Hud.Bot.Opacity) = IsBotsTurn ? (WaitingOpacity, 1f) : (1f, WaitingOpacity);
        Hud.CueButton.Interactable = !IsBotsTurn;
    }

    private void CloseWindows()
    {
        CloseChat();
        WindowControllerBot.Instance.CloseAllWindow();
    }

    /// <summary>The first end stands, whatever else comes about during the show.</summary>
    private void End(bool playerWon)
    {
        if (IsOver)
            return;
        IsOver = true;
        // Set before Settlement.Record, which is given no argument. A value other than 0 also
        // keeps a late raise from being paid.
        Constance.GetWhyGameOver = playerWon ? Won : Lost;
        Settlement.Record();
        // Ends the watch on rolling balls as well, so a match decided in mid-shot is not judged
        // again when they stop.
        StopAllRoutines();
        Hud.ConnectionLost.Hide();
        Hud.CallPocketHint.Hide();
        Shooter.StartStateMatchFinish();
        // The table is cleared by the show through this callback, not here.
        Hud.Shows.Play(playerWon, ClearTable);
    }

    private void ClearTable()
    {
        ShowImageSelectPocket();
        Rig.Views.Show(null);
        foreach (var ball in balls)
        {
            ball.Check = false;
            ball.FakeShadow.Hide();
            ball.Object.Hide();
        }
        // The balls are not seen again at this table, and the show that follows paints large pictures of its own.
        foreach (var face in BallFaces.All)
            face.LetSurfaceGo();
    }
}
