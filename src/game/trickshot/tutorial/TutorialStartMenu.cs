namespace Baize.Game;

/// <summary>Takes a first-time player from the menu straight to the tutorial's table, and from there to the map.</summary>
public sealed class TutorialStartMenu : Component
{
    /// <summary>
    /// Game time that the cover stays up after the table is made, for its pictures to be painted behind it a frame's share at a time:
    /// fifteen frames at thirty a second, some 375 ms of painting, where the whole table takes 140-290 ms.
    /// </summary>
    private const float PaintedFor = 0.5f;

    public required Template _prefabGame { get; init; }
    public required SceneObject _menu { get; init; }

    /// <summary>The start's loading screen, kept up on a first start until the tutorial's table behind it has been drawn once.</summary>
    public required TutorialCover Cover { get; init; }

    /// <summary>Ends the tutorial for good, finished or skipped.</summary>
    public static void Leave()
    {
        // The menu comes back on whichever screen it was left at.
        StartMenu.Instance.ClickButtonTrickShot();
        WindowController.Instance.BackToMenu();
        // Only now, so that the map has begun its introduction of the first level.
        ProfilePlayer.GetFirstStart = false;
        ProfilePlayer.UpdateFirstStart();
    }

    protected override void Start()
    {
        if (ProfilePlayer.GetFirstStart)
            Cover.Object.Show();
        After(1, Enter);
    }

    private void Enter()
    {
        if (!ProfilePlayer.GetFirstStart)
        {
            Cover.Object.Hide();
            return;
        }
        WindowGuard.StartClear();
        Constance.GetCurrentLevelTrick = ConstanseTutorial.Level;
        TrickUIController.Instance!.OpenLevelTutorial(ConstanseTutorial.Level);
        Constance.GetGameMode = GameModes.Trick;
        _menu.Hide();
        _prefabGame.Create();
        // The garbage of the start and of building the table goes while the cover is up, before the table's pictures are painted.
        LoadingOverlay.HandBackMemory();
        // As behind a trick level's overlay: the view is made while it is off, and the cue and view are handed over as the cover lifts.
        var shooter = WhiteBallController.Instance;
        shooter.Rig.Views._cameraInCue.ComeNext();
        Cover.LiftAfter(PaintedFor, shooter.ActiveCueInBoardAndCueCamera);
    }
}
