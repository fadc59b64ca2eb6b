namespace Baize.Game;

/// <summary>The countries' flags, four wide by three high. An id without a flag gives no picture.</summary>
public static class FlagsCountry
{
    public static Sprite? GetSprite(int ID) => GetSpriteForName($"{ID}");

    /// <summary>The flag of a country id that is written as text.</summary>
    public static Sprite? GetSpriteForName(string? Name) => Resources.FindSprite("UICountryFlags/" + Name);
}
