namespace Baize.Game;

/// <summary>The game's entry point, for a host that has started the engine.</summary>
public static class BaizeGame
{
    public static void Start()
    {
        ProvidePictures();
        Scene.Load("Loading", LoadingScene.Build);
    }

    /// <summary>
    /// The painted families of pictures, by resource path. Before anything asks for one: a path asked too soon is remembered as
    /// having no picture. Each game provides them again, which changes nothing.
    /// </summary>
    private static void ProvidePictures()
    {
        BallLooks.Provide();
        CueDesigns.Provide();
        CitySprites.Provide();
        LevelPictures.Provide();
    }
}
