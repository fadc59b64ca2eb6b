namespace Baize.Driver;

/// <summary>Plays on whichever table is up: by real pointer input, or through the controls' own operations for an exact replay.</summary>
public static class TableSteps
{
    /// <summary>The most pixels that a finger steering the cue moves in a frame: a quick swipe.</summary>
    private const float FastestMove = 100;

    /// <summary>Across the screen, above the cue ball, where a drag that turns the cue may begin.</summary>
    private static readonly float[] Grips = [0.5f, 0.45f, 0.55f, 0.4f, 0.6f, 0.35f, 0.65f];

    public static ShotController Shooter => (ShotController)ActiveTable.Controller;

    public static TableRig Rig => Shooter.Rig;

    /// <summary>The player has the cue and the controls.</summary>
    public static bool CanShoot => ActiveTable.Controller is ShotController { IsRunning: true, IsTurning: false } && ActiveTable.TakesInput
        && Rig.Controls.Slider.CanStrike && Rig.Controls._cameraStrikePower.IsRunning && Rig.CueInBoard.IsActive;

    /// <summary>Opens a trick level from the menu without walking the map to it, and waits for the cue.</summary>
    /// <param name="edit">May change the level's record before the table is built from it.</param>
    public static GameDriver StartTrickLevel(this GameDriver game, int level, Action<LevelProfile>? edit = null)
    {
        if (StartMenu.Instance.IsRunning)
            StartMenu.Instance.ClickButtonTrickShot();
        // The level's record, filled as the level window fills it but without the window or its hold, as the tutorial's loader does.
        TrickUIController.Instance!.OpenLevelTutorial(level);
        edit?.Invoke(TrickUIController.Instance._currentLevel);
        (Constance.GetCurrentLevelTrick, Constance.GetGameMode) = (level, "Trick");
        WindowController.Instance.StartGameLevel();
        game.WaitForCue();
        return game;
    }

    /// <summary>Replaces a level's balls, for a shot that is set up by hand.</summary>
    public static void SetBalls(this LevelProfile level, Vector2 cueBall, params Vector2[] balls)
    {
        level._positionWhiteBall = cueBall.WithZ(TableGeometry.BallZ);
        level._ballsPosition = [.. balls.Select(ball => ball.WithZ(TableGeometry.BallZ))];
        level._numberBallsTexture = [.. balls.Select((_, i) => i % 15)];
        level._ballsRotation = [.. balls.Select(_ => Quaternion.Identity)];
        level.CountBall = balls.Length;
    }

    public static void WaitForCue(this GameDriver game) => game.WaitUntil(() => CanShoot);

    /// <summary>Waits out a shot: until the cue is back, or a window has opened.</summary>
    public static void WaitForShot(this GameDriver game) => game.WaitUntil(() => CanShoot || Constance.SomeWindowWasOpen);

    /// <summary>Where a point of the table is on screen.</summary>
    public static Vector2 OnScreen(Vector3 point) => Rig.Views.Showing!.WorldToScreen(point).XY();

    /// <summary>Drags, then turns the wheel, until the shot goes this many degrees counter-clockwise from +x, to 0.005°.</summary>
    /// <param name="finest">Then on to the nearest that a whole pixel of the wheel can give.</param>
    public static void AimByHand(this GameDriver game, float degrees, bool finest = false)
    {
        game.TurnByHand(degrees, tolerance: 0.6f);
        var wheel = game.PointOf(Rig.Controls.Wheel.Object);
        Steer(game, degrees, () => wheel, Vector2.UnitY, pixelsPerDegree: 150, tolerance: 0.005f, finest);
    }

    /// <summary>Only the drag of <see cref="AimByHand"/>.</summary>
    public static void TurnByHand(this GameDriver game, float degrees, float tolerance) =>
        Steer(game, degrees, BareCloth, Vector2.UnitX, pixelsPerDegree: 1.2f, tolerance);

    /// <param name="dot">A share of the picker's radius, right and up positive.</param>
    public static void SpinByHand(this GameDriver game, Vector2 dot)
    {
        game.Click("Spin button");
        game.Wait(0.6);
        var camera = Rig.Controls._cameraPointStrikeWhiteBall;
        game.Drag(Screen.Size / 2, Pixel(camera.WorldToScreen((dot * SpinController.Rim).WithZ(0)).XY()));
        game.Click("Close spin");
        game.Wait(0.3);
    }

    /// <param name="pull">From 0 to 1, to the nearest whole pixel.</param>
    public static void PullSlider(this GameDriver game, float pull, bool release = true)
    {
        var slider = Rig.Controls.Slider;
        var top = slider.StartPositionObject.Position;
        var bottom = top - new Vector3(0, pull * slider.Travel, 0);
        game.Drag(Pixel(slider._Camera.WorldToScreen(top).XY()), Pixel(slider._Camera.WorldToScreen(bottom).XY()), 0.2, release);
    }

    /// <summary>
    /// The pull that strikes with these steps on the trick table, which counts only the whole steps of a pull: the middle of the
    /// nearest whole one, so that a pixel either way gives the same.
    /// </summary>
    public static float PullFor(float steps) => Math.Clamp((MathF.Round(steps) + 0.5f) / StrikePower_3D.FullSteps, 0, 1);

    /// <summary>Strikes exactly: at so many degrees counter-clockwise from +x, with the slider's steps and the picker's dot.</summary>
    public static void Shoot(this GameDriver game, float degrees, float steps, Vector2 dot = default)
    {
        game.WaitForCue();
        Shooter.CueAngle = degrees + 180;
        Shooter.DrawDirectionLines();
        Rig.Controls.Spin.MoveDot(dot * SpinController.Rim);
        Shooter.Steps = steps;
        Shooter.Strike();
    }

    /// <summary>Plays the tutorial by pointer from a first start to its closing window, telling of each step as it is reached.</summary>
    public static void PlayTutorial(this GameDriver game, Action<string>? reached = null)
    {
        Reach("AIM", "aim");
        while (!ConstanseTutorial.VarticalCamera)
            game.FollowTutorial();
        foreach (var (title, step) in new[] { ("SHOOT", "shoot"), ("FINE AIM", "wheel"), ("SPIN", "spin"), ("POT IT", "pot") })
        {
            Reach(title, step);
            game.FollowTutorial();
        }
        game.WaitUntil(() => game.Shows("Farewell"));
        game.Wait(0.5);
        reached?.Invoke("done");

        void Reach(string title, string step)
        {
            game.WaitUntil(() => game.Shows("Tutorial/Title") && game.TextOf("Tutorial/Title") == title, what: title);
            game.Wait(step == "wheel" ? 2 : 1.3);
            reached?.Invoke(step);
        }
    }

    /// <summary>Does by pointer what the tutorial's card asks for now; false if it asks for nothing that can be done yet.</summary>
    public static bool FollowTutorial(this GameDriver game)
    {
        switch (game.Shows("Tutorial/Title") ? game.TextOf("Tutorial/Title") : "")
        {
            case "AIM":
                game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.7f, 0.3f));
                return true;
            case "SHOOT" or "POT IT" or "TRY AGAIN" when Rig.Controls.Slider.Object.IsActive:
                game.PullSlider(0.6f);
                return true;
            case "FINE AIM" when Rig.Controls.Wheel.Object.IsActive:
                var wheel = game.PointOf(Rig.Controls.Wheel.Object);
                game.Drag(wheel + new Vector2(0, Screen.Height * 0.15f), wheel with { Y = 0 });
                return true;
            case "SPIN" when !Shooter.OpenPointStrike() && game.FindAll("Spin button").Any(game.CanPress):
                game.SpinByHand(new Vector2(0, -0.8f));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Moves a finger along an axis, in whole pixels as a mouse does, until the cue is within the tolerance of its aim. The turn that
    /// a pixel gives differs from place to place, and jumps where the aim leaves a ball, so each move is judged by what the last one
    /// did, and shortened each time it went past; a finger that would leave the screen is lifted and put down again at its grip.
    /// </summary>
    /// <param name="finest">Then goes on a pixel at a time for as long as each brings the cue nearer.</param>
    private static void Steer(
        GameDriver game, float degrees, Func<Vector2> grip, Vector2 axis, float pixelsPerDegree, float tolerance, bool finest = false)
    {
        var gain = pixelsPerDegree * Screen.Height / 720;
        var finger = Pixel(grip());
        var (wanted, lastError, moved, step, reach) = (finger, Error(), 0f, 0f, FastestMove);
        Input.Press(finger);
        game.Frame();
        game.WaitUntil(() =>
        {
            // A timed level may end while the cue turns.
            var error = Error();
            if (Math.Abs(error) < tolerance || Constance.SomeWindowWasOpen)
                return true;
            var turned = lastError - error;
            if (Math.Abs(moved) >= 3 && turned * moved > 0)
                gain = moved / turned;
            // Each time past the aim, the steps are at most half the one that went past: a pixel's turn changes on the way.
            if (error * lastError < 0)
                reach = Math.Max(step / 2, 1);
            step = Math.Min(Math.Abs(error * gain), reach);
            (lastError, moved) = (error, 0);
            wanted += axis * MathF.Sign(error) * step;
            if (Vector2.Clamp(wanted, Vector2.Zero, Screen.Size) != wanted)
            {
                Input.Release(finger);
                game.Frame();
                Input.Press(wanted = finger = Pixel(grip()));
            }
            else if (Pixel(wanted) != finger)
            {
                moved = Vector2.Dot(Pixel(wanted) - finger, axis);
                Input.Move(finger = Pixel(wanted));
            }
            return false;
        }, what: $"the cue to point at {degrees}");
        for (var error = Error(); finest && error != 0 && !Constance.SomeWindowWasOpen;)
        {
            Input.Move(finger += axis * MathF.Sign(error));
            game.Frame();
            var nearer = Error();
            if (Math.Abs(nearer) >= Math.Abs(error))
            {
                Input.Move(finger -= axis * MathF.Sign(error));
                game.Frame();
                break;
            }
            error = nearer;
        }
        Input.Release(finger);
        game.Frame();

        float Error() => Maths.DeltaAngle(Shooter.CueAngle, degrees + 180);
    }

    /// <summary>
    /// Where a drag that turns the cue begins: above the cue ball, which may be in hand and would be picked up, and on bare cloth,
    /// for the table takes a drag of less than 0.3 s that began on a ball for a tap on it, and turns the cue to that ball.
    /// </summary>
    private static Vector2 BareCloth()
    {
        Vector2[] near = [.. Grips.Select(x => Screen.Size * new Vector2(x, 0.4f))];
        return near.FirstOrDefault(point => Pointing.ColliderAt(point)?.Object.Find<Ball>() is null, near[0]);
    }

    private static Vector2 Pixel(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
