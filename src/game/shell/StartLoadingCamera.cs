/*
 * Resets the flags of a run when the loading scene is enabled, then loads the Menu scene in a
 * routine that drives the progress bar. The flags are set before the routine starts, because
 * StartMenu reads FistStartGame and GetGameMode as it is enabled.
 */
namespace Baize.Game;

/// <summary>The loading scene's one component: readies a new run and loads the menu behind a progress bar.</summary>
public sealed class StartLoadingCamera : Component
{
    private const string LaunchCounter = "CountStartGameNew";

    public required SceneObject _loadingScreen { get; init; }

    public required Slider _slider { get; init; }

    public required Func<SceneObject, IEnumerable<float>> BuildMenu { get; init; }

    protected override void OnEnable()
    {
        CountLaunch();
        ProfilePlayerMultiplayer.GetInformation();
        Owed.PayAll();
        Constance.FistStartSeching = Constance.FistStartGame = Constance.FistStartSechingTourney = true;
        Constance.Wins = false;
        _loadingScreen.Show();
        _slider.Value = 0.05f;
        Constance.PlayMusicGame = Constance.PlaySoundGame = true;
        Constance.GetGameMode = GameModes.Start;
        if (ProfilePlayer.GetFirstStart)
            ConstanseTutorial.StageTutorial = 1;
        StartRoutine(LoadAsynchronously());
    }

    /// <summary>
    /// A stored 0 logs Into_Game_1 and becomes 1; a stored 1 logs Into_Game_2 and becomes 100,
    /// which ends the method early at later launches.
    /// </summary>
    private static void CountLaunch()
    {
        var counter = Preferences.GetInt(LaunchCounter);
        if (counter is not (0 or 1))
            return;
        var name = $"Into_Game_{counter + 1}";
        Log.Info(name);
        Preferences.SetInt(LaunchCounter, counter == 0 ? 1 : 100);
        Analytics.LogEvent(name, "ProfilePlayer", "12");
    }

    private IEnumerable<Wait> LoadAsynchronously()
    {
        yield return Wait.Seconds(0.1f);
        var load = Scene.LoadAsync("Menu", BuildMenu);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            // The scene is held back until its progress reaches Built; from then on the bar stands
            // at full while the loop waits for IsDone.
            load.AllowActivation = load.Progress >= SceneLoad.Built;
            _slider.Value = load.AllowActivation ? 1 : load.Progress;
            yield return Wait.DrawnFrame;
        }
    }
}
