namespace Baize.Game;

/// <summary>The prices, times and contents of boxes, and which box is being opened.</summary>
public static class ConstanceBox
{
    public const int PriceShopBox_1 = 30;
    public const int PriceShopBox_2 = 60;
    public const int PriceShopBox_3 = 80;

    // Minutes.
    public const int TimeForSteelBox = 60;
    public const int TimeForSilverBox = 180;
    public const int TimeForGoldenBox = 240;
    public const int TimeMinusForWatchVideo = 30;

    public const int MoneyOpenSteelBox = 5;
    public const int MoneyOpenSilverBox = 10;
    public const int MoneyOpenGoldenBox = 13;

    // The same numbers by eTypeBox.
    public static readonly IReadOnlyList<int> ShopPrices = [PriceShopBox_1, PriceShopBox_2, PriceShopBox_3];
    public static readonly IReadOnlyList<int> OpeningMinutes = [TimeForSteelBox, TimeForSilverBox, TimeForGoldenBox];
    public static readonly IReadOnlyList<int> OpeningPrices = [MoneyOpenSteelBox, MoneyOpenSilverBox, MoneyOpenGoldenBox];

    /// <summary>By stake card.</summary>
    private static readonly Contents[] GameBoxes =
    [
        new(50, 5, 5),
        new(150, 8, 10),
        new(400, 11, 15),
        new(1800, 20, 20),
        new(6000, 23, 30),
        new(15000, 26, 40),
        new(100000, 35, 45),
        new(300000, 38, 60),
        new(500000, 40, 70),
        new(1000000, 45, 100),
    ];

    /// <summary>By the highest stake card unlocked and then by kind, before the shop's mark-up.</summary>
    private static readonly Contents[][] ShopBoxes =
    [
        [new(100, 5, 10), new(150, 8, 15), new(200, 10, 20)],
        [new(300, 8, 20), new(450, 10, 30), new(600, 12, 40)],
        [new(800, 10, 30), new(1200, 15, 45), new(1600, 15, 60)],
        [new(2400, 12, 40), new(3600, 22, 60), new(4800, 20, 80)],
        [new(8000, 15, 55), new(12000, 25, 82), new(16000, 25, 110)],
        [new(20000, 18, 75), new(30000, 30, 112), new(40000, 35, 150)],
        [new(100000, 20, 95), new(150000, 35, 145), new(200000, 45, 190)],
        [new(300000, 22, 120), new(450000, 42, 180), new(600000, 55, 240)],
        [new(500000, 25, 145), new(750000, 50, 217), new(1000000, 60, 290)],
        [new(1000000, 28, 200), new(1500000, 55, 300), new(2000000, 75, 400)],
    ];

    /// <summary>The box to open: 1 to 3 are the steel, silver and golden game boxes, and 4 to 6 the shop's.</summary>
    public static int ThisBox { get; set; }

    /// <summary>The stake card at which that game box was won.</summary>
    public static int CardOpen { get; set; }

    /// <summary>1 if the box window is to open a finished box, 0 if it is to hurry a timing one.</summary>
    public static int WantOpenBox { get; set; }

    /// <summary>The slot whose speed-up button was pressed.</summary>
    public static int ClickSection { get; set; }

    /// <summary>The kind of a box numbered as <see cref="ThisBox"/> is.</summary>
    public static eTypeBox KindOf(int box) => (eTypeBox)((box + 2) % 3);

    public static int GetSimpleMoneyInGameBoxForNumberCard(int numberBox, int numberCard) => InGameBox(numberBox, numberCard).Coins;

    public static int GetHardMoneyInGameBoxForNumberCard(int numberBox, int numberCard) => InGameBox(numberBox, numberCard).Rubies;

    public static int GetExperienceInGameBoxForNumberCard(int numberBox, int numberCard) => InGameBox(numberBox, numberCard).Experience;

    // The products must stay in single precision: in double, 100 coins come to 179.
    public static int GetSimpleMoneyInShopBoxForNumberCard(int numberBox) => (int)(InShopBox(numberBox).Coins * 1.8f);

    public static int GetHardMoneyInShopBoxForNumberCard(int numberBox) => (int)(InShopBox(numberBox).Rubies * 1.8f);

    public static int GetExperienceInShopBoxForNumberCard(int numberBox) => (int)(InShopBox(numberBox).Experience * 1.2f);

    private static Contents InGameBox(int kind, int card) =>
        card is >= 1 and <= 10 && kind == Math.Min(3, (card + 2) / 3) ? GameBoxes[card - 1] : default;

    private static Contents InShopBox(int kind) =>
        ProfilePlayerMultiplayer.GetCurrentBotCard is >= 1 and <= 10 and var card && kind is >= 1 and <= 3
            ? ShopBoxes[card - 1][kind - 1]
            : default;

    private readonly record struct Contents(int Coins, int Rubies, int Experience);
}
