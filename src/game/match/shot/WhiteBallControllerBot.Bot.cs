namespace Baize.Game;

// The bot's side: its break, and its search for a shot with the hidden cue while its visible one acts the part.
public sealed partial class WhiteBallControllerBot
{
    private const float BreakPower = 38;
    private const float TouchPower = 19;
    private const float LastResortPower = 25;

    private static readonly Vector2[] BreakAims =
    [
        new(2.123f, -0.207f), new(2.366f, -0.624f), new(1.886f, -0.348f), new(2.603f, -0.765f), new(2.8421f, 0.195f),
        new(2.123f, -0.491f), new(2.366f, -0.075f), new(2.605f, 0.06f), new(2.84f, -0.903f),
    ];

    private static readonly Vector2[] BreakSpots =
    [
        new(-2.482f, 1.548f), new(-3.1f, 1.11f), new(-2.551f, -1.438f), new(-3.435f, -0.906f), new(-4.036f, -0.1f),
        new(-4.036f, 1.032f), new(-4.088f, -0.993f), new(-4.002f, -2.168f), new(-3.59f, -1.971f), new(-3.418f, -1.422f),
        new(-3.401f, -0.521f), new(-2.758f, 0.423f), new(-2.509f, -1.035f), new(-2.492f, -2.09f),
    ];

    private Routine? botSearch;

    /// <summary>The last pot that was worked out. The fall-backs have no measures of their own, and take their power from it.</summary>
    private BotShot lastShot;

    /// <summary>The pot that the bot is going for in this turn, if it has found one.</summary>
    public BotShot? ChosenShot { get; private set; }

    /// <summary>The bot has something worth aiming at with care.</summary>
    public bool GoodStrikeBot { get; private set; }

    /// <summary>The pocket that the bot calls when it is on the eight.</summary>
    public eNamePocketBot PocketForBall8 => ChosenShot?.Pocket ?? eNamePocketBot.DownRight;

    private bool BotMastStrikeBall_8 => _gameController._bot.IsOnEight;

    private float ContactOffset => !Constance.ErrorBot || Constance.GetTypeErrorBot != eTypeErrorBot.Accurency
        ? TableGeometry.BallDiameter
        : BotMastStrikeBall_8 ? 0.3f : Constance.GetAccuracy();

    /// <summary>The search has taken too long: gives it up for a shot at the middle of the table.</summary>
    public void ExtraStrikeBot()
    {
        botSearch?.Stop();
        GoodStrikeBot = false;
        CueBot.Instance.TakeAim(AngleTowards(Vector3.Zero), LastResortPower);
    }

    /// <summary>Takes over from the bot's visible cue, and plays the stroke.</summary>
    public void ActiveCueAndTargetLine(float PowerStrike, float cueAngle)
    {
        CueAngle = cueAngle;
        LayCue();
        Slider.BotPowerStrike(PowerStrike);
    }

    private void ClearDataBot()
    {
        GoodStrikeBot = true;
        Constance.GetSpeedMoveCueBot = 1;
        botSearch = StartRoutine(BotRotateCueFindBalls());
    }

    private IEnumerable<Wait> BotRotateCueFindBalls()
    {
        var inSight = new List<Ball>();
        for (var step = 0; step < 360; step++)
        {
            yield return Wait.PhysicsStep;
            if (TurnAndLook() is { } ball && _gameController.IsTarget(ball) && !inSight.Contains(ball))
                inSight.Add(ball);
        }
        if (inSight.Count == 0)
            botSearch = StartRoutine(WhenNotHaveAsBallForStrike());
        else
            StartStrikeBot(inSight);
    }

    /// <summary>Takes the first pot that works, trying each once, from the ball nearest to its pocket outwards.</summary>
    private void StartStrikeBot(List<Ball> inSight)
    {
        ChosenShot = inSight.SelectMany(ball => ball.Object.Get<PocketForBall>().CheckCountElement())
            .OrderBy(candidate => candidate.Distance)
            .Select(candidate => candidate.Evaluator.FindPointStrikeInBall(candidate.Pocket, ContactOffset))
            .FirstOrDefault(shot => shot is not null);
        if (ChosenShot is { } chosen)
        {
            lastShot = chosen;
            AimAt(chosen.PointStrikeResult);
        }
        else if (BotMastStrikeBall_8)
        {
            lastShot = lastShot with { Pocket = PocketForBall8, DistanceBallFromPocket = 10 };
            AimAt(inSight[0].Object.Position);
        }
        else
        {
            GoodStrikeBot = false;
            if (_gameController.GetCurrentKind() == eBallKind.None)
                AimAt(inSight[0].Object.Position);
            else
                botSearch = StartRoutine(CanTouchBallBot());
        }
    }

    /// <summary>Nothing can be potted: touches a ball of its own, or after a full turn plays at a cushion.</summary>
    private IEnumerable<Wait> CanTouchBallBot()
    {
        for (var step = 1; ; step++)
        {
            yield return Wait.PhysicsStep;
            var ball = TurnAndLook();
            GoodStrikeBot = ball is not null && _gameController.IsTarget(ball);
            if (!GoodStrikeBot && (step < 360 || ball is not null))
                continue;
            CueBot.Instance.TakeAim(CueAngle, GoodStrikeBot ? TouchPower : BotPower.GetResultPower(lastShot));
            yield break;
        }
    }

    /// <summary>Snookered: plays at the first cushion in sight.</summary>
    private IEnumerable<Wait> WhenNotHaveAsBallForStrike()
    {
        var seesCushion = false;
        for (var step = 0; step < 360 && !seesCushion; step++)
        {
            yield return Wait.PhysicsStep;
            seesCushion = TurnAndLook() is null;
        }
        CueBot.Instance.TakeAim(CueAngle, seesCushion ? CushionPower() : TouchPower);
    }

    private float CushionPower()
    {
        if (!Constance.ErrorBot)
            return BotPower.GetResultPower(lastShot);
        var previous = CueBot.Instance.PowerValue;
        if (Constance.GetTypeErrorBot == eTypeErrorBot.Accurency)
            return previous;
        return previous / (BotMastStrikeBall_8 ? Dice.Range(1.2f, 1.5f) : Dice.Range(1.1f, 1.4f));
    }

    /// <summary>Turns the hidden cue one step on, and gives the ball that it then points at.</summary>
    private Ball? TurnAndLook()
    {
        CueAngle += Constance.GetSpeedMoveCueBot;
        return PocketForBall.Cast(Object.Position, Direction)?.Object.Find<Ball>();
    }

    private void AimAt(Vector3 point) => CueBot.Instance.TakeAim(AngleTowards(point), BotPower.GetResultPower(lastShot));

    /// <summary>The bot's break.</summary>
    private IEnumerable<Wait> BotShattering()
    {
        yield return Wait.Seconds(7.5f);
        var aim = BreakAims[Dice.Range(0, BreakAims.Length)].WithZ(Constance.PositionZBallsInTable);
        var spot = BreakSpots[Dice.Range(0, BreakSpots.Length)].WithZ(Constance.PositionZBallsInTable);
        CarryForBot(true);
        Object.MoveTo(spot, 2).Then(() => CarryForBot(false));
        yield return Wait.Seconds(2.9f);
        TurnTowards(aim, 3.25f);
        yield return Wait.Seconds(4);
        Slider.BotPowerStrike(BreakPower);
    }

    private void CarryForBot(bool carrying)
    {
        Hand.HandMoveForWhiteBall = carrying;
        Hand._whiteBallLimits.SetActive(carrying);
        Rig.CueInBoard.SetActive(!carrying);
        WhiteBallInHand(carrying);
    }
}
