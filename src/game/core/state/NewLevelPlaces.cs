namespace Baize.Game;

/// <summary>The values of <see cref="Constance.WhereNewLevel"/>: where the level-up window is opening.</summary>
public static class NewLevelPlaces
{
    /// <summary>Set each time the start menu is shown, but for the return from a trick level to the map.</summary>
    public const string Menu = "Menu";

    /// <summary>Set when a trick level's result window opens.</summary>
    public const string Game = "Game";
}
