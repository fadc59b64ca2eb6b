namespace Baize.Game;

// The rules of eight-ball: what a drop counts for, and who plays next.
public sealed partial class GameControllerBot
{
    private const int FirstCardWithCalledPocket = 5;

    private bool pottedOwnBall;
    private bool pottedOtherBall;

    /// <summary>The groups were assigned in this shot.</summary>
    public bool PlayerHaveKingBallIThisStrike { get; private set; }

    /// <summary>Some ball has dropped in this shot.</summary>
    public bool InThisStrikeSameBallInPocket { get; private set; }
    public bool Ball_8InPocket { get; private set; }
    public bool WhiteBallInPocket => Rig.CueBall.WhiteInPocket;

    /// <summary>The pocket called for the eight.</summary>
    public eNamePocketBot SelectedPocketForWhiteBall { get; private set; }

    /// <summary>The side to play is on the eight and has yet to say where it will go.</summary>
    public bool AwaitsCall => EightIsCalled && SideToPlay.IsOnEight && SelectedPocketForWhiteBall == eNamePocketBot.None;

    private static bool EightIsCalled => Constance.GetNumberCardForCurrentBet() >= FirstCardWithCalledPocket;

    public static eBallKind GetBallKind(BallNumber number) => number switch
    {
        >= BallNumber.Ball_1 and <= BallNumber.Ball_7 => eBallKind.Solid,
        BallNumber.Ball_8 => eBallKind.Black,
        >= BallNumber.Ball_9 and <= BallNumber.Ball_15 => eBallKind.Striped,
        _ => eBallKind.None,
    };

    public eBallKind GetCurrentKind() => SideToPlay.Kind;

    /// <summary>Whether the side to play may hit this ball first.</summary>
    public bool IsTarget(Ball ball) => SideToPlay.MayHitFirst(GetBallKind(ball.BallNumber));

    /// <summary>A ball has dropped into the pocket that it now names.</summary>
    public void RecordDrop(Ball ball)
    {
        InThisStrikeSameBallInPocket = true;
        if (ball.IsCueBall)
            return;
        var kind = GetBallKind(ball.BallNumber);
        if (kind == eBallKind.Black)
        {
            Ball_8InPocket = true;
            if (EightIsCalled)
                FinishGame(SelectedPocketForWhiteBall == ball._eNamePocketWhen);
        }
        else if (GetCurrentKind() == eBallKind.None)
        {
            SetBallKindForPlayers(kind, ball.BallNumber);
        }
        else
        {
            SetBallInUIPanelPlayer(kind, ball.BallNumber);
        }
    }

    /// <summary>Leaves only the called pocket's marker lit, and frees the slider.</summary>
    public void CallPocket(eNamePocketBot pocket)
    {
        SelectedPocketForWhiteBall = pocket;
        StartSelectCalledPocket(false);
        _calledPocket.First(marker => marker._eNamePocket == pocket).ShowImagePocket();
    }

    /// <summary>The time foul: the bot gets the break, or after the break the cue ball in hand.</summary>
    public void PlayerTimeRanOut()
    {
        Shooter.StopTimePlayer();
        CloseWindows();
        Constance.WasStopTimerPlayer = true;
        if (Shooter.Shattering)
            ChangeStateFromAnyPosition();
        else
            PassTheBreak();
    }

    private void SetBallKindForPlayers(eBallKind ballKind, BallNumber ballNumber)
    {
        PlayerHaveKingBallIThisStrike = true;
        _player.Kind = _bot.Kind = ballKind == eBallKind.Solid ? eBallKind.Striped : eBallKind.Solid;
        (SideToPlay.Kind, SideToPlay.Potted) = (ballKind, 1);
        Hud.PlayerRow.AddAllBallInPanelPlayer((int)_player.Kind + 1, ballNumber);
        Hud.BotRow.AddAllBallInPanelPlayer((int)_bot.Kind + 1, ballNumber);
    }

    private void SetBallInUIPanelPlayer(eBallKind kind, BallNumber ballNumber)
    {
        var (owner, row) = kind == _player.Kind ? ((MatchSide)_player, Hud.PlayerRow) : (_bot, Hud.BotRow);
        owner.Potted++;
        row.DeleteBallInPlayerPanel(ballNumber);
        pottedOwnBall |= owner == SideToPlay;
        pottedOtherBall |= owner != SideToPlay;
    }

    private void EndShot()
    {
        RestCheck.Freeze(balls);
        if (Ball_8InPocket)
            FinishGame(SideToPlay.IsOnEight);
        else
            CheckRules_Three_Four_Cards();
    }

    /// <summary>Judges a shot that has left the eight on the table, on every card.</summary>
    private void CheckRules_Three_Four_Cards()
    {
        var firstTouch = Shooter.FirstTouchKindBall;
        var pottedCleanly = PlayerHaveKingBallIThisStrike || (pottedOwnBall && !pottedOtherBall && firstTouch == GetCurrentKind());
        if (!InThisStrikeSameBallInPocket && !Shooter.Shattering)
        {
            ReturnCueBall();
            PassTheBreak();
        }
        else if (!InThisStrikeSameBallInPocket && SideToPlay.MayHitFirst(firstTouch))
        {
            ChangeStateFromCurrentPosition();
        }
        else if (pottedCleanly && !WhiteBallInPocket)
        {
            ContinueState();
        }
        else
        {
            ChangeStateFromAnyPosition();
        }
    }

    private void ContinueState()
    {
        (IsBotsTurn ? (SidePanel)Hud.Bot : Hud.Player).StartTimerTurn();
        BeginTurn(Shooter.ContinueState);
    }

    private void ChangeStateFromCurrentPosition()
    {
        _gameSession.ChangeState();
        BeginTurn(Shooter.ChangeStateFromCurrentPosition);
    }

    private void ChangeStateFromAnyPosition()
    {
        Hud.Bot.BotSayIfWhiteBallInPocket();
        _gameSession.ChangeState();
        if (WhiteBallInPocket)
            ReturnCueBall();
        BeginTurn(Shooter.ChangeStateFromAnyPosition);
    }

    private void PassTheBreak()
    {
        _gameSession.ChangeState();
        BeginTurn(Shooter.OfferBreak);
    }

    private void BeginTurn(Action handOver)
    {
        SelectedPocketForWhiteBall = eNamePocketBot.None;
        if (IsBotsTurn)
            Constance.GetErrorBot();
        StartSelectCalledPocket(AwaitsCall);
        ShowWhoPlays();
        handOver();
    }

    /// <summary>Puts the cue ball at the front of the break area, or as near to it as the other balls allow.</summary>
    private void ReturnCueBall()
    {
        var area = Rig.Hand!._whiteBallLimits;
        Shooter.GetPositionWhiteBall = FreeSpot.Nearest(area.Position.XY() + new Vector2(area.Size.X / 2, 0), Rig.CueBall);
    }

    /// <summary>Offers all six pockets and locks the slider, or the reverse.</summary>
    private void StartSelectCalledPocket(bool state)
    {
        ShowImageSelectPocket();
        if (state)
        {
            foreach (var marker in _calledPocket)
                marker.Offer();
        }
        Rig.Controls.Slider.CanStrike = !state;
        // The call locks the controls at the sides, and a ring that lies under one is still to be tapped.
        Rig.Controls.MakeWay(state);
        Hud.CallPocketHint.SetActive(state && !IsBotsTurn);
        if (state && !IsBotsTurn)
            Log.Info("Player must select pocket");
    }

    /// <summary>Hides every marker.</summary>
    private void ShowImageSelectPocket()
    {
        foreach (var marker in _calledPocket)
            marker.Object.Hide();
    }
}
