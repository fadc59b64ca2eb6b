/*
 * Plays the bot's turn as one routine, PlayTurn, while the search runs elsewhere and reports
 * through TakeAim. ContinueStateBot clears the last result and starts the routine, which sweeps
 * the cue to a target ball, waits for the result, perhaps hesitates in CheckSession, turns to the
 * aim and hands angle and power to the Shooter. Each movement goes through Angle, whose setter
 * also redraws the guides. StopTimerBot breaks the turn off at any point.
 */
namespace Baize.Game;

/// <summary>The cue that is seen in the bot's turn. It dithers like a person while the shot is worked out unseen, then settles on it.</summary>
public sealed class CueBot : Component
{
    private const float ThinkingSeconds = 7;
    /// <summary>
    /// At half a second each, these add up to 5 s to ThinkingSeconds.
    /// </summary>
    private const int MostPolls = 10;

    /// <summary>The cue angle that the search has decided on.</summary>
    private float? result;

    public static CueBot Instance { get; private set; } = null!;

    public required GameControllerBot _gameController { get; init; }
    public required SceneObject CueInBoard { get; init; }
    public required CueModel3D Model { get; init; }
    public required AimGuides Guides { get; init; }
    public required SlowAim Wheel { get; init; }

    public float PowerValue { get; private set; }

    private static WhiteBallControllerBot Shooter => WhiteBallControllerBot.Instance;

    private float Angle
    {
        get => Object.LocalEulerAngles.Z;
        // Redrawing with each change keeps Guides.AimedBall in step with the cue, which the sweep
        // in PlayTurn relies on.
        set => Guides.Draw(Shooter.GetPositionWhiteBall, Object.Turned(value).DirectionToWorld(-Vector3.UnitX));
    }

    /// <summary>Starts the bot's turn with the cue at this angle.</summary>
    public void ContinueStateBot(float angle)
    {
        result = null;
        Object.Position = Shooter.GetPositionWhiteBall with { Z = WhiteBallControllerBot.CueZ };
        Angle = angle;
        Model.Show(Constance.CurrentCueOpponent);
        Shooter.Rig.Views.ChangeMaskCamera(watchCue: true);
        StartRoutine(PlayTurn());
    }

    /// <summary>The search has decided.</summary>
    public void TakeAim(float angle, float power) => (result, PowerValue) = (Maths.DeltaAngle(0, angle), power);

    /// <summary>
    /// The tweens are stopped as well as the routines, since a turn under way would go on moving
    /// the cue and drawing the guides.
    /// </summary>
    public void StopTimerBot()
    {
        StopAllRoutines();
        Object.StopTweens();
        CueInBoard.Hide();
        Guides._targetLine.Hide();
    }

    protected override void Awake() => Instance = this;

    /// <summary>The angle whose rotation has its z component scaled and shifted: a swing that is wide or slight by where the cue points.</summary>
    private static float Skewed(float angle, float shift, float scale = 1)
    {
        // Half angles, as in a quaternion. DeltaAngle keeps w from being negative, so that a
        // positive shift raises the angle instead of lowering it.
        var (z, w) = MathF.SinCos(float.DegreesToRadians(Maths.DeltaAngle(0, angle)) / 2);
        // A shift of 0.04 swings 4.6 degrees at angle 0 but nothing at 180, where w is 0. A scale
        // of 0.5 turns 90 into 53.
        return float.RadiansToDegrees(2 * MathF.Atan2(z * scale + shift, w));
    }

    private IEnumerable<Wait> PlayTurn()
    {
        // One degree per physics step, for one full circle at most; if no target ball is met, the
        // turn goes on regardless.
        for (var step = 0; step < 360 && !(Guides.AimedBall is { } ball && _gameController.IsTarget(ball)); step++)
        {
            yield return Wait.PhysicsStep;
            Angle++;
        }
        CueInBoard.Show();
        Guides._targetLine.Show();
        yield return Wait.Seconds(ThinkingSeconds);
        for (var poll = 0; poll < MostPolls && result is null; poll++)
            yield return Wait.Seconds(0.5f);
        // ExtraStrikeBot must have called TakeAim by the time it returns, because the result is
        // read right after and a null would throw.
        if (result is null)
            Shooter.ExtraStrikeBot();
        var aim = result!.Value;

        if (_gameController.AwaitsCall)
            _gameController.CallPocket(Shooter.PocketForBall8);
        // The waits have to be passed on one by one: calling CheckSession alone would run none of
        // it.
        foreach (var wait in Shooter.GoodStrikeBot ? CheckSession(aim) : [])
            yield return wait;
        Log.Info("ФИНАЛЬНЫЙ поворот");
        var settling = Dice.Range(1.5f, 2.1f);
        yield return Turn(aim, settling, wait: settling + 1.5f);
        CueInBoard.Hide();
        Wheel.ResetPositionSlowAim();
        Shooter.ActiveCueAndTargetLine(PowerValue, aim);
    }

    /// <summary>One of seven ways to hesitate over an aim.</summary>
    private IEnumerable<Wait> CheckSession(float aim)
    {
        // The eight is never tapped. Without a target the draw below is narrower, and way 5 turns
        // to the aim instead.
        var target = Shooter.ChosenShot?.BallNumber is { } number and not BallNumber.Ball_8 ? _gameController.BallOf(number) : null;
        switch (Dice.Range(1, target is null ? 7 : 8))
        {
            case 1:
                yield return Sway(aim, Dice.Range(0.02f, 0.04f), Dice.Range(2f, 3f), rest: 2);
                break;
            case 2:
                yield return Turn(Skewed(aim, 0, 0.5f), 2.5f, wait: 4);
                yield return Turn(aim, 4.5f, wait: 5.5f);
                break;
            case 3:
                yield return Turn(Skewed(aim, 0, 0.5f), 1.6f, wait: 2.7f);
                yield return Sway(aim, Dice.Range(0.03f, 0.05f), Dice.Range(1.9f, 2.6f), rest: 2.1f);
                break;
            case 4:
                // Starts from where the cue stands, not from the aim: a small nudge, then a swing
                // past the aim, then back to it.
                yield return Turn(Skewed(Angle, Dice.Range(0.04f, 0.05f)), 2.5f, wait: 4);
                yield return Turn(Skewed(aim, Dice.Range(0.06f, 0.08f)), 1.5f, wait: 3);
                yield return Turn(aim, 3.5f, wait: 4.5f);
                break;
            case 5:
                yield return Turn(target is null ? aim : Tap(target), 0.25f, wait: 1.8f);
                yield return Sway(aim, Dice.Range(0.03f, 0.05f), Dice.Range(1.9f, 2.4f), rest: 1.1f);
                break;
            case 6:
                yield return Sway(aim, Dice.Range(0.05f, 0.07f), Dice.Range(3f, 4f), rest: 0.5f);
                break;
            default:
                yield return Turn(Skewed(aim, 0, 1 / 3f), 2, wait: 3.5f);
                yield return Turn(aim, 3.5f, wait: 4.7f);
                break;
        }
    }

    /// <summary>Taps a ball as a player would, and gives the angle that points at it.</summary>
    private static float Tap(Ball ball)
    {
        Shooter.Rig.TapMarker.Show(ball.Object.Position, AimGuides.GetColorClick(ball.TextureOnBall), () => { });
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheBall, 1);
        return Shooter.AngleTowards(ball.Object.Position);
    }

    /// <summary>
    /// Ends on the far side of the aim, not on it; the last turn in PlayTurn brings the cue home.
    /// With seconds 2 and rest 2 it waits 6 s.
    /// </summary>
    private Wait Sway(float aim, float reach, float seconds, float rest)
    {
        TurnTo(Skewed(aim, reach), seconds).Then(() => TurnTo(Skewed(aim, -reach), seconds));
        return Wait.Seconds(2 * seconds + rest);
    }

    /// <summary>
    /// The wait must be longer than the turn, or the next tween would start while this one still
    /// sets Angle.
    /// </summary>
    private Wait Turn(float angle, float seconds, float wait)
    {
        TurnTo(angle, seconds);
        return Wait.Seconds(wait);
    }

    /// <summary>
    /// Goes the short way round: from 350 to 10 it runs up to 370, not back through 180.
    /// </summary>
    private Tween TurnTo(float angle, float seconds) =>
        this.TweenValue(Angle, Angle + Maths.DeltaAngle(Angle, angle), seconds, now => Angle = now);
}
