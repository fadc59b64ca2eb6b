/*
 * Drives the trick table's controls with simulated presses and drags, and checks the shot, aim,
 * spin and camera that result. Each test case gets its own game, with the cue ball at (-2, -0.4),
 * one ball straight ahead of it on +x and another off that line. The outcome is read mostly from
 * shared state such as Shooter, Rig and Constance, so a test lets frames pass before it looks for
 * late effects.
 */
using static Baize.Driver.TableSteps;

namespace Baize.Game.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().ToStartScreen()
        .StartTrickLevel(5, level => level.SetBalls(new(-2, -0.4f), new(0, -0.4f), new(1, 0.8f)));

    /// <summary>
    /// Balls[0] is the one straight ahead and Balls[1] the one at (1, 0.8); the cue ball is reached
    /// through Shooter instead.
    /// </summary>
    private static IReadOnlyList<Ball> Balls => Scene.Find<GameController>()!._ballsInTableTrickMode;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSliderShootsByTheDepthOfItsPullAndEveryOtherEndingFreesTheTouch()
    {
        // A pull this short must not shoot, and must leave the slider at rest.
        game.PullSlider(0.005f);
        AssertStillAiming();

        game.PullSlider(0.5f, release: false);
        Runtime.SetFocus(false);
        game.Wait(0.1);
        AssertStillAiming();

        game.PullSlider(0.5f, release: false);
        var window = new WindowHold();
        // The window takes over while the slider is held, so the release that follows must end the
        // touch without shooting.
        window.Take();
        Input.Release(Input.Pointer);
        game.Wait(0.1);
        window.Release();
        AssertStillAiming();

        var aim = Shooter.CueAngle;
        // The pointer leaves the slider and crosses the table, which must neither end the pull nor
        // turn the cue.
        game.Drag(game.PointOf(Rig.Controls.Slider.Object), new Vector2(900, -300));
        Assert.Equal((MathF.Truncate(ConstanceCue.GetCueStrikePowerPlayer() * 4), aim), (Shooter.Steps, Shooter.CueAngle));
        game.WaitUntil(() => Shooter.WhiteBall.Velocity.X > 1, atMost: 1);
    }

    /// <summary>A press a few pixels inside the slider's picture takes the slider, and one a few pixels beside it does not.</summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void TheSliderTakesAPressOnItsPictureAndNoneBesideIt(int across, int up)
    {
        var (slider, track) = (Rig.Controls.Slider, game.Find("Controls/Slider/Track"));
        var middle = slider._Camera.WorldToScreen(track.ToWorld(track.RectCentre.WithZ(0))).XY();
        var edge = slider._Camera.WorldToScreen(track.ToWorld((track.RectCentre + track.Size / 2 * new Vector2(across, up)).WithZ(0))).XY();
        foreach (var (pixels, takes) in new[] { (3f, false), (-3f, true) })
        {
            // The vector from middle to edge points outwards, so 3 px lands beside the picture and
            // -3 px inside it.
            var point = edge + Vector2.Normalize(edge - middle) * pixels;
            Input.Press(point);
            game.Frame();
            Assert.True(takes == slider.mouseDown, $"A press {pixels} px beyond the picture's edge, at {point}.");
            Input.Release(point);
            game.Wait(0.5);
        }
        AssertStillAiming();
    }

    [Fact]
    public void TheWheelTurnsTheCueFinelyAndLetsGoEvenUnderAWindow()
    {
        var (wheel, aim) = (game.PointOf(Rig.Controls.Wheel.Object), Shooter.CueAngle);
        // Pixels to one world unit on the wheel's camera, whose orthographic size is half its
        // height: a size of 6 on 720 px would give 60. The 200 px across in the drag must add
        // nothing to the turn.
        var unit = Screen.Height / 2 / Rig.Controls.Wheel.Camera.OrthographicSize;
        game.Drag(wheel, wheel + new Vector2(-200, unit), release: false);
        Assert.Equal(aim + 0.35f, Shooter.CueAngle, 0.001f);

        new WindowHold().Take();
        Input.Release(Input.Pointer);
        game.Wait(0.1);
        Assert.False(Constance.SlowAimTouch || Rig.Controls.Wheel.Move);
    }

    /// <summary>The turn belongs to the wheel's picture, not to the window's pixels: the strip's height is the same turn at any size.</summary>
    [Theory]
    [InlineData(921, 518)]
    [InlineData(1280, 720)]
    [InlineData(3440, 1440)]
    public void AStrokeOverTheWholeWheelTurnsTheCueAsFarAtEverySize(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            game.Wait(0.1);
            var (strip, camera, aim) = (game.Find("Wheel/Strip"), Rig.Controls.Wheel.Camera, Shooter.CueAngle);
            Vector2 Edge(float side) => camera.WorldToScreen(strip.ToWorld((strip.RectCentre + new Vector2(0, side * strip.Size.Y / 2)).WithZ(0))).XY();
            var (top, bottom) = (Edge(1), Edge(-1));
            Assert.True(top.Y - bottom.Y > height / 3f, $"the strip is only {top.Y - bottom.Y} px tall");
            game.Drag(top, bottom, seconds: 0.5);
            // Dragging down lowers the angle, hence aim minus the new angle.
            Assert.Equal(strip.Size.Y * Constance.SpeedSlowAimRotateCueInBoard * 0.5f, aim - Shooter.CueAngle, 0.005f);
        }
        finally
        {
            // The screen is shared with other tests, so the usual size has to come back even after
            // a failure.
            Screen.Resize(1280, 720);
        }
    }

    [Fact]
    public void AClickOnABallAimsAtItButAHoldDoesNotAndIsForgotten()
    {
        var (ball, aim) = (Balls[1].Object.Position, Shooter.CueAngle);
        game.Drag(OnScreen(ball), OnScreen(ball), seconds: 0.5);
        // If the hold had been remembered, this tap elsewhere could complete an aim at the ball;
        // the wait leaves time for a late one.
        game.Tap(Screen.Size * new Vector2(0.7f, 0.2f));
        game.Wait(0.6);
        Assert.Equal(aim, Shooter.CueAngle);

        game.Drag(OnScreen(ball), OnScreen(ball), seconds: 0.17);
        game.Wait(0.6);
        // DeltaAngle compares around the circle, so that 359.9 and -0.1 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(Shooter.AngleTowards(ball), Shooter.CueAngle), 0.001f);
        Assert.Same(Balls[1], Rig.Guides.AimedBall);
    }

    [Fact]
    public void ThePickerBlocksTheOtherControlsAndItsDrawBringsTheCueBallBack()
    {
        var aim = Shooter.CueAngle;
        game.Click("Spin button");
        game.PullSlider(0.5f);
        game.Drag(new Vector2(200, 600), new Vector2(400, 600));
        Assert.Equal((true, aim), (Rig.Controls.Slider.CanStrike, Shooter.CueAngle));
        game.WaitUntil(() => game.Shows("Close spin"));
        var close = game.PointOf(game.Find("Close spin"));
        // A press that slides 20 px must still close the picker, and must not turn the cue.
        game.Drag(close, close + new Vector2(20, 0));
        Assert.Equal((false, aim), (Shooter.OpenPointStrike(), Shooter.CueAngle));
        game.Wait(0.3);

        game.SpinByHand(new Vector2(0, -1.25f));
        Assert.Equal(-SpinController.Rim, Rig.Controls.Spin.CircleInBigBall.LocalY, 0.01f);
        game.PullSlider(1);
        game.WaitUntil(() => Balls[0].Body.Velocity.X > 1);
        game.Wait(0.25);
        // The cue ball was sent along +x, so a negative X shows that the draw has pulled it back
        // after the hit.
        Assert.True(Shooter.WhiteBall.Velocity.X < -0.3f);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (Shooter.TrickShotAdd, Rig.Controls.Spin.CircleInBallButton.LocalPosition));
    }

    [Fact]
    public void OfTheTablesWindowsOnlyTheSettingsWaitForThePickerToClose()
    {
        game.Click("Spin button");
        game.Wait(0.6);
        var windows = WindowControllerTrickShot.Instance!;
        windows.ShowWindow(WindowNames.TrickSettings);
        game.Wait(1);
        Assert.False(game.Shows("Settings window") || Constance.SomeWindowWasOpen);
        // This window must open over the picker, where the settings, asked for just before, did
        // not.
        windows.ShowWindow(WindowNames.CheckConnection);
        game.Wait(1);
        Assert.True(game.Shows("No video") && Constance.SomeWindowWasOpen);
    }

    [Fact]
    public void BothBallsLeaveAlongTheGuidesOfAShotAimedByHand()
    {
        game.AimByHand(4);
        var (ball, cueBall) = (Rig.Guides.LineDirectionBallAfterStrike, Rig.Guides.LineDirectionWhiteBallAfterStrike);
        game.PullSlider(1);
        // Short frames let the velocities be read just after the hit, before the cue ball's path
        // has bent much.
        game.FramesPerSecond = 200;
        game.WaitUntil(() => !Balls[0].Body.IsSleeping);
        Assert.InRange(Maths.Angle(ball.To - ball.From, Balls[0].Body.Velocity), 0, 0.3f);
        Assert.InRange(Maths.Angle((cueBall.To - cueBall.From) with { Z = 0 }, Shooter.WhiteBall.Velocity), 0, 5);
    }

    [Fact]
    public void DragsTurnTheCueFromAboveAndTheRigInTheOverview()
    {
        var aim = Shooter.CueAngle;
        game.Click("View button");
        Assert.False(game.Shows("Overview button"));
        game.Drag(new Vector2(900, 300), new Vector2(900, 360));
        Assert.Equal(eTypeCamera.camera2D, Rig.Views.Current);
        Assert.InRange(Shooter.CueAngle - aim, 4, 9);

        // Read again because the drag from above has just turned the cue; the overview drag must
        // not.
        aim = Shooter.CueAngle;
        game.Click("View button");
        game.Click("Overview button");
        game.Drag(new Vector2(300, 300), new Vector2(750, 300));
        Assert.Equal(29.75f, Rig.Views.Showing!.FieldOfView, 0.01f);
        Assert.Equal(aim, Shooter.CueAngle);
        game.Click("Overview button");
        Assert.Equal(eTypeCamera.cameraInCue, Rig.Views.Current);
    }

    private static void AssertStillAiming() =>
        Assert.True(CanShoot && !Constance.StrikePowerTouch && !Rig.Controls.Slider.mouseDown && Rig.Controls.Slider.Pull == 0);

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheCueBallStaysInThePictureHoweverFarTheCameraIsTilted(int way)
    {
        for (var drags = 0; drags < 4; drags++)
            game.Drag(new Vector2(300, 360 - way * 250), new Vector2(300, 360 + way * 250));
        // Z grows downwards, so -7.4 is high above the cloth. Way -1 drags down the screen four
        // times and must end up there; way 1 drags up and must end low, near -1.5.
        var height = Rig.Views._cameraInCue.Object.Position.Z;
        Assert.True(way < 0 ? height is < -7.4f and > -7.86f : height is > -1.7f and < -1.3f, $"{height}");
        Assert.InRange(OnScreen(Shooter.GetPositionWhiteBall).Y / Screen.Height, 0.08f, 0.5f);
    }
}
