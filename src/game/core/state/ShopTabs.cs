namespace Baize.Game;

/// <summary>The values of <see cref="Constance.HowShop"/>: the tab that the shop opens on.</summary>
public static class ShopTabs
{
    public const string Cues = "Cues";
    public const string Box = "Box";
    public const string Money = "Money";
}
