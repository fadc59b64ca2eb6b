namespace Baize.Game;

/// <summary>The game's entry point, for a host that has started the engine.</summary>
public static class BaizeGame
{
    public static void Start() => Scene.Load("Loading", LoadingScene.Build);
}
