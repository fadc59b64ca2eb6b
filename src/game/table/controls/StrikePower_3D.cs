namespace Baize.Game;

/// <summary>The power slider: pull the cue down and let go to shoot. It also acts out the bot's pull.</summary>
public sealed class StrikePower_3D : Component
{
    private const float StepsPerForce = 4;
    private const float StepsPerForceAtBreak = 4.15f;
    private static readonly Color Idle = Color.Bytes(150, 150, 150, 155);

    private Vector3 initialPosition;
    private Routine? botPull;

    /// <summary>The hand and arrows that show a newcomer what to do.</summary>
    public required SceneObject _tutorial { get; init; }
    public required Camera _Camera { get; init; }
    public required Image ColorIndicatorImage { get; init; }

    /// <summary>The finger's height at which the pull is nothing.</summary>
    public required SceneObject StartPositionObject { get; init; }

    /// <summary>Where the slider's cue is at full pull.</summary>
    public required SceneObject EndPosition { get; init; }
    public required SceneObject Cue { get; init; }
    public required Image CuePicture { get; init; }

    /// <summary>The cue's model on the table, which backs away towards <see cref="PositionDetection"/>.</summary>
    public required SceneObject CueInBoard { get; init; }
    public required SceneObject PositionDetection { get; init; }

    public bool CanStrike { get; set; }

    /// <summary>The slider is held.</summary>
    public bool mouseDown { get; set; }

    /// <summary>Where the cue's model rests, in the cue's own frame.</summary>
    public Vector3 StartPositionCueBeforeStrikePlayer { get; private set; }

    /// <summary>From 0 at rest to 1 at full pull.</summary>
    public float Pull => Depth / Travel;

    public float Travel => initialPosition.Y - EndPosition.LocalY;

    /// <summary>What a full pull is worth to the player now.</summary>
    public static float FullSteps =>
        ConstanceCue.GetCueStrikePowerPlayer() * (ActiveTable.Match is { Shattering: false } ? StepsPerForceAtBreak : StepsPerForce);

    private float Depth => initialPosition.Y - Cue.LocalY;

    public void SetVisualCue(int Number) => CuePicture.Sprite = GetCue(Number);

    public static Sprite? GetCue(int Number) => ConstanceCue.Picture(Number);

    public void BotPowerStrike(float Power)
    {
        botPull?.Stop();
        botPull = StartRoutine(ShowBotPowerStrike(Power));
    }

    /// <summary>Drops a pull, the player's or the bot's, without a shot.</summary>
    public void LetGo()
    {
        botPull?.Stop();
        (mouseDown, Constance.StrikePowerTouch) = (false, false);
        Rest();
        CueInBoard.LocalPosition = StartPositionCueBeforeStrikePlayer;
    }

    protected override void Awake() =>
        (initialPosition, StartPositionCueBeforeStrikePlayer) = (Cue.LocalPosition, CueInBoard.LocalPosition);

    protected override void OnEnable()
    {
        _tutorial.SetActive(ActiveTable.IsTutorial);
        if (ActiveTable.Match is null)
            SetVisualCue(ActiveTable.IsTutorial ? 0 : ProfilePlayerMultiplayer.GetCurrentCue);
        Rest();
        CanStrike = true;
    }

    protected override void OnPointerDown()
    {
        if (!CanStrike || !ActiveTable.TakesInput)
            return;
        Rest();
        (mouseDown, Constance.StrikePowerTouch) = (true, true);
        ColorIndicatorImage.Color = Color.White;
    }

    protected override void OnPointerDrag()
    {
        if (!Constance.StrikePowerTouch)
            return;
        if (mouseDown && CanStrike && ActiveTable.TakesInput)
            PullTo(Math.Clamp(StartPositionObject.Position.Y - _Camera.ScreenToWorld(Input.Pointer).Y, 0, Travel), divisor: 10);
        else
            OnPointerCancel();
    }

    protected override void OnPointerUp()
    {
        var steps = ActiveTable.Match is null ? MathF.Truncate(FullSteps * Pull) : FullSteps * Pull;
        if (!mouseDown || !CanStrike || !ActiveTable.TakesInput || steps == 0)
        {
            OnPointerCancel();
            return;
        }
        Constance.StrikePowerTouch = false;
        _tutorial.Hide();
        ColorIndicatorImage.Color = Color.White;
        Fire(steps, returnSeconds: 1.6f);
    }

    protected override void OnPointerCancel()
    {
        // The bot may have begun its own pull since this finger came down.
        if (botPull is { IsRunning: true })
            (mouseDown, Constance.StrikePowerTouch) = (false, false);
        else if (Constance.StrikePowerTouch)
            LetGo();
    }

    private IEnumerable<Wait> ShowBotPowerStrike(float power)
    {
        Rest();
        // A full pull of the slider is worth 45, to the nearest tenth of its travel.
        var target = Math.Round((double)(power * -3 / 45), 1, MidpointRounding.ToEven);
        // Counted in tenths, so that rounding never adds one more.
        for (var tenths = 1; tenths == 1 || target < Math.Round(initialPosition.Y - (tenths - 1) / 10.0, 3); tenths++)
        {
            yield return Wait.PhysicsStep;
            PullTo(tenths / 10f, Constance.MaxDistanseFromBallAndCueWhenPowerStrikeNotNull);
        }
        yield return Wait.Seconds(Dice.Range(0.1f, 1f));
        Fire(MathF.Truncate(Constance.GetStrikePower * 11 * Pull), returnSeconds: 1.2f);
    }

    private void PullTo(float depth, float divisor)
    {
        Cue.LocalY = initialPosition.Y - depth;
        CueInBoard.LocalPosition = Maths.MoveTowards(StartPositionCueBeforeStrikePlayer, PositionDetection.LocalPosition, depth / divisor);
        var grey = Math.Min((depth * 45 + 150) / 255, 1);
        ColorIndicatorImage.Color = new Color(grey, grey, grey, ColorIndicatorImage.Color.A);
    }

    private void Fire(float steps, float returnSeconds)
    {
        ActiveTable.Controller.Steps = steps;
        ActiveTable.Controller.Strike();
        Cue.MoveLocal(initialPosition, returnSeconds);
        ColorIndicatorImage.Color = ColorIndicatorImage.Color.WithAlpha(0);
        ColorIndicatorImage.ColorTo(Idle, 1.2f);
    }

    private void Rest()
    {
        Cue.StopTweens();
        ColorIndicatorImage.StopTweens();
        (Cue.LocalPosition, ColorIndicatorImage.Color) = (initialPosition, Idle);
    }
}
