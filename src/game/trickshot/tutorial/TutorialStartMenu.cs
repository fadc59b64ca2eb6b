namespace Baize.Game;

/// <summary>Takes a first-time player from the menu straight to the tutorial's table, and from there to the map.</summary>
public sealed class TutorialStartMenu : Component
{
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
        WhiteBallController.Instance.ActiveCueInBoardAndCueCamera();
        // The garbage of the start and of building the table goes while the cover is up.
        LoadingOverlay.HandBackMemory();
        Cover.LiftAfterThisFrame();
    }
}
