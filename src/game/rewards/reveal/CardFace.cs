namespace Baize.Game;

/// <summary>What is printed on a prize card.</summary>
public sealed record CardFace(Color Color, Sprite Picture, string Amount, string Caption)
{
    private static readonly Sprite CoinHeap = RewardArt.Heap(Icons.Coin, 3);
    private static readonly Sprite RubyHeap = RewardArt.Heap(Icons.Ruby, 2);

    public static CardFace Video => new(Palette.Magenta, RewardArt.VideoIcon, "+50%", "Watch a video");

    /// <summary>Stands in for a block when there are none left to win.</summary>
    public static CardFace AllCues => new(Palette.Rewards.PremiumCues, Icons.Star, "7/7", "Premium cues");

    public Sprite Plate => RewardArt.Plate(Color);

    /// <param name="grouped">Only the contents of a box group their thousands; bonuses and level prizes are written plain.</param>
    public static CardFace Coins(int amount, bool grouped = false) => new(Palette.Coins, CoinHeap, Figure(amount, grouped), "Coins");

    public static CardFace Rubies(int amount, bool grouped = false) => new(Palette.Rubies, RubyHeap, Figure(amount, grouped), "Rubies");

    public static CardFace Experience(int amount) => new(Palette.Experience, Icons.Experience, $"{amount}", "Experience");

    public static CardFace Cue(CueBlock block) =>
        new(RewardArt.ColorOf(block.Cue), RewardArt.CueHalves(block.Cue), block.Progress, block.Name);

    private static string Figure(int amount, bool grouped) => grouped ? Constance.GetValueToFormat(amount) : $"{amount}";
}
