namespace Baize.Driver;

/// <summary>Plays on whichever table is up: by real pointer input, or through the controls' own operations for an exact replay.</summary>
public static class TableSteps
{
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
        TrickUIController.Instance!.OpenNextLevel(level);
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

    /// <summary>Drags, then turns the wheel, until the shot goes this many degrees counter-clockwise from +x.</summary>
    public static void AimByHand(this GameDriver game, float degrees)
    {
        game.TurnByHand(degrees, tolerance: 0.6f);
        Steer(game, degrees, game.PointOf(Rig.Controls.Wheel.Object), Vector2.UnitY, pixelsPerDegree: 150, tolerance: 0.005f);
    }

    /// <summary>Only the drag of <see cref="AimByHand"/>. It starts above the cue ball, which may be in hand and would be picked up.</summary>
    public static void TurnByHand(this GameDriver game, float degrees, float tolerance) =>
        Steer(game, degrees, Screen.Size * new Vector2(0.5f, 0.4f), Vector2.UnitX, pixelsPerDegree: 1.2f, tolerance);

    /// <param name="dot">A share of the picker's radius, right and up positive.</param>
    public static void SpinByHand(this GameDriver game, Vector2 dot)
    {
        game.Click("Spin button");
        game.Wait(0.6);
        var camera = Rig.Controls._cameraPointStrikeWhiteBall;
        game.Drag(Screen.Size / 2, camera.WorldToScreen((dot * SpinController.Rim).WithZ(0)).XY());
        game.Click("Close spin");
        game.Wait(0.3);
    }

    /// <param name="pull">From 0 to 1.</param>
    public static void PullSlider(this GameDriver game, float pull, bool release = true)
    {
        var slider = Rig.Controls.Slider;
        var top = slider.StartPositionObject.Position;
        var bottom = top - new Vector3(0, pull * slider.Travel, 0);
        game.Drag(slider._Camera.WorldToScreen(top).XY(), slider._Camera.WorldToScreen(bottom).XY(), 0.2, release);
    }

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

    private static void Steer(GameDriver game, float degrees, Vector2 finger, Vector2 axis, float pixelsPerDegree, float tolerance)
    {
        Input.Press(finger);
        game.Frame();
        game.WaitUntil(() =>
        {
            var error = Maths.DeltaAngle(Shooter.CueAngle, degrees + 180);
            if (Math.Abs(error) < tolerance)
                return true;
            Input.Move(finger += axis * Math.Clamp(error * pixelsPerDegree * Screen.Height / 720, -40, 40));
            return false;
        }, what: $"the cue to point at {degrees}");
        Input.Release(finger);
        game.Frame();
    }
}
