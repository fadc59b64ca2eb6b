namespace Baize.Game;

/// <summary>
/// The music ducked under a window or a show, and given back when that one goes: at a press where its rules say so, or else when it
/// is hidden or destroyed, however that comes about. As with the window guard, the last to duck has it, and one that has lost it to
/// another since gives nothing back.
/// </summary>
public sealed class MusicDuck : Component
{
    private static MusicDuck? holder;

    /// <summary>Ducks the music under this window or show until it gives it back.</summary>
    public static void Under(SceneObject screen)
    {
        holder = Of(screen);
        SoundManager.Instance.EditValueMusicGame(SoundManager.DuckMusic);
    }

    /// <summary>Keeps the music ducked under this screen too, if something has it ducked: the duck passes to it, whole.</summary>
    public static void TakeOver(SceneObject screen)
    {
        if (holder is not null)
            holder = Of(screen);
    }

    /// <summary>Gives the music back before the screen has gone, as its rules ask at a press of its button.</summary>
    public static void GiveBack(SceneObject screen) => screen.Find<MusicDuck>()?.Release();

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    private static MusicDuck Of(SceneObject screen) => screen.Find<MusicDuck>() ?? screen.Add(new MusicDuck());

    private void Release()
    {
        if (holder != this)
            return;
        holder = null;
        // When the whole game closes, the sound manager may already have gone.
        if (SoundManager.Instance is { IsRunning: true } sound)
            sound.EditValueMusicGame(SoundManager.RestoreMusic);
    }
}
