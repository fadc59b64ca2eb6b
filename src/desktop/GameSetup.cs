namespace Baize.Desktop;

/// <summary>Starts a game with everything outside it plugged in. The window, the tests and the workbench all come through here.</summary>
public sealed class GameSetup : IDisposable
{
    public GameSetup(RuntimeOptions options)
    {
        Runtime.Start(options);
        BaizeGame.Start();
    }

    public void Dispose() => Runtime.Quit();
}
