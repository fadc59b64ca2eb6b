namespace Baize.Services;

/// <summary>Starts a game with everything outside it plugged in. The window, the tests and the workbench all come through here.</summary>
public sealed class GameSetup : IDisposable
{
    public GameSetup(RuntimeOptions options)
    {
        Runtime.Start(options);
        Services = new LocalServices(options.DataFolder, options.Time);
        BaizeGame.Start();
    }

    public LocalServices Services { get; }

    public void Dispose()
    {
        Runtime.Quit();
        Services.Dispose();
    }
}
