/*
 * Start hides the controls and runs the lessons as one chain of routines: the corner pot, the side
 * pot, then the farewell. A lesson sets the balls and the cue, shows a card through Say, brings in
 * the control it teaches and waits until the player has used it. Both lessons end in Pot, which
 * repeats the shot until the ball drops. Progress is read by polling the cue ball's controller,
 * the referee and the flags in ConstanseTutorial. Skip and Play both lead to Leave.
 */
namespace Baize.Game;

/// <summary>Leads a newcomer through two pots, bringing in one control at a time, and then on to the map.</summary>
public sealed class TutorialGuide : Component
{
    /// <summary>
    /// Must match the highest step that the lessons pass to Say, which is 5.
    /// </summary>
    public const int StepCount = 5;

    /// <summary>Near enough to the side pot's line for one pull on the wheel.</summary>
    private const float WheelStartAngle = 271.8f;
    /// <summary>
    /// Cue ball and target both lie at x 0, 1.8 apart, so the shot runs across the middle of the
    /// table.
    /// </summary>
    private static readonly Vector3 SideCueBall = new(0, -0.9f, Constance.PositionZBallsInTable);
    private static readonly Vector3 SideBall = new(0, 0.9f, Constance.PositionZBallsInTable);

    public required GameController Referee { get; init; }
    public required SceneObject Card { get; init; }
    public required Text Title { get; init; }
    public required Text Advice { get; init; }
    public required Image[] StepMarks { get; init; }
    public required SceneObject DragHint { get; init; }
    public required SceneObject SpinHint { get; init; }
    public required Button Skip { get; init; }

    /// <summary>The closing window and its button.</summary>
    public required SceneObject Farewell { get; init; }
    public required Button Play { get; init; }

    private static WhiteBallController Shooter => WhiteBallController.Instance;
    private TableControls Controls => Referee.Rig.Controls;

    protected override void Start()
    {
        Skip.Clicked += Leave;
        Play.Clicked += Leave;
        Constance.PlayMusicGame = true;
        // Writes the stored setting as well as the running one, so an earlier choice of silence is
        // replaced.
        Preferences.SetInt("MUSIC", 1);
        SoundManager.Instance.PlayMusic(true, 0.3f);
        // Pot brings the slider back, and SidePot the wheel and the spin button. The view button
        // is not shown again by this class.
        foreach (var control in new[] { Controls.Slider.Object, Controls.Wheel.Object, Controls.SpinButton, Controls.ViewButton })
            control.Hide();
        // Concat is lazy: no line of SidePot runs before CornerPot's last wait is over, so the
        // stage does not change early.
        StartRoutine(CornerPot().Concat(SidePot()).Concat(Finish()));
    }

    private IEnumerable<Wait> CornerPot()
    {
        // The level must have at least one ball, or the index throws. The static stage and flag
        // are then reset because they outlive a table; a flag left true would end the aiming step
        // at once.
        var (cueBall, ball) = (GameController.Level._positionWhiteBall, GameController.Level._ballsPosition![0]);
        (ConstanseTutorial.StageTutorial, ConstanseTutorial.VarticalCamera) = (1, false);
        Shooter.PrepareLesson(cueBall, ConstanseTutorial.AngleCueInBoardStage_1.Z);
        // The card grows in as the start's cover lifts, not unseen behind it.
        yield return Wait.Until(() => Shooter.HandedOver);
        Say(1, "AIM", "Drag to the right to aim at the red ball.");
        DragHint.Show();
        yield return Wait.Until(() => ConstanseTutorial.VarticalCamera);
        DragHint.Hide();
        Say(2, "SHOOT", "Pull the cue on the left down, then let go.");
        // Waiting for the nested routine holds the second lesson back until the ball has dropped.
        yield return Wait.For(StartRoutine(Pot(2, cueBall, ball)));
    }

    private IEnumerable<Wait> SidePot()
    {
        ConstanseTutorial.StageTutorial = 2;
        Referee.LayOutBalls([SideBall]);
        Shooter.PrepareLesson(SideCueBall, WheelStartAngle);
        Say(3, "FINE AIM", "Drag the wheel on the right down until the red line meets the pocket.");
        Controls.Wheel.Object.Show();
        // Pulling the wheel lowers the angle from 271.8, so SidePotAngle has to be below that
        // start or this step would be over before it began.
        yield return Wait.Until(() => Shooter.CueAngle <= WhiteBallController.SidePotAngle);
        Controls.Wheel.Object.Hide();
        Controls.SpinButton.Show();
        // If the spin panel is closed with the spin still at zero, the lesson asks again, so the
        // last shot is never offered without spin.
        do
        {
            Say(4, "SPIN", "Tap the white ball on the right.");
            SpinHint.Show();
            yield return Wait.Until(Shooter.OpenPointStrike);
            SpinHint.Hide();
            Say(4, "SPIN", "Drag the dot down to draw the cue ball back, then tap the tick.");
            yield return Wait.Until(() => !Shooter.OpenPointStrike());
        }
        while (Shooter.TrickShotAdd == Vector3.Zero);
        Say(5, "POT IT", "The farther you pull, the harder the shot.");
        yield return Wait.For(StartRoutine(Pot(5, SideCueBall, SideBall)));
    }

    /// <summary>Offers the lined-up shot until the ball drops.</summary>
    private IEnumerable<Wait> Pot(int step, Vector3 cueBall, Vector3 ball)
    {
        while (true)
        {
            Controls.Slider.Object.Show();
            yield return Wait.Until(() => Shooter.WasStrikeTrickMode);
            Card.Hide();
            // Ends on whichever comes first, a potted ball or the end of the strike. Praise
            // therefore appears while the balls may still be rolling.
            yield return Wait.Until(() => Referee.CheckCountPottedBall > 0 || !Shooter.WasStrikeTrickMode);
            var potted = Referee.CheckCountPottedBall > 0;
            if (potted)
                Say(step, "NICE SHOT!", "Right in the pocket.");
            // Gives the praise at least 2.5 seconds on screen; a miss goes on without this pause.
            yield return Wait.Seconds(potted ? 2.5f : 0);
            // The strike must be over before the slider is hidden and the balls are laid out
            // again, or they would be moved in mid-shot.
            yield return Wait.Until(() => !Shooter.WasStrikeTrickMode);
            Controls.Slider.Object.Hide();
            if (potted)
                yield break;
            Referee.LayOutBalls([ball]);
            // The cue ball returns to its place but the current angle is kept, so a miss does not
            // cost the player the aim already found.
            Shooter.PrepareLesson(cueBall, Shooter.CueAngle);
            Say(step, "TRY AGAIN", "Pull about halfway down, then let go.");
        }
    }

    private IEnumerable<Wait> Finish()
    {
        Card.Hide();
        // The farewell's own button does the same as Skip, so only one way out is left on screen.
        Skip.Object.Hide();
        // Its own hold keeps the table still under it.
        WindowGuard.Open(Farewell, card => card.Show());
        // The button's parent is what grows from nothing, so the window around the button opens
        // with it.
        yield return Wait.For(Play.Object.Parent!.Scaled(0).ScaleTo(1, 0.7f).Eased(Ease.OutBack));
    }

    private void Say(int step, string title, string advice)
    {
        (Title.Value, Advice.Value) = (title, advice);
        // Steps count from 1 and marks from 0, so step 3 lights marks 0, 1 and 2 and dims the
        // rest.
        foreach (var (i, mark) in StepMarks.Index())
            mark.Color = i < step ? Palette.Cyan : Palette.QuietText.WithAlpha(0.3f);
        // Pot hides the card during a shot, so it has to be shown again before it springs up.
        Card.Show();
        Card.Scaled(0.85f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Skipping counts as finishing: either button ends the tutorial for good through
    /// TutorialStartMenu.Leave, which returns to the map and clears the first-start flag.
    /// </summary>
    private void Leave()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        TutorialStartMenu.Leave();
    }
}
