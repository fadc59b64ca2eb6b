/*
 * Lays out two gift blocks side by side in a hidden dimmer, one for the daily gift and one for the
 * video gift, and adds a hidden stage on which the prize is shown. Build makes every piece first,
 * then hands them to a ViewPrizeWindow component on the dimmer's object, which holds the
 * references from then on. Block makes the part that both gifts share, so Build adds only what
 * differs: the buttons and the clock.
 */
namespace Baize.Game;

/// <summary>Builds the gift window, hidden.</summary>
public static class GiftScene
{
    private const float ButtonY = -400;

    public static ViewPrizeWindow Build(SceneObject parent)
    {
        var dimmer = parent.Dimmer(WindowNames.Gift).Hidden();
        var window = dimmer.Object;
        var daily = Block(window, "Daily", BoxArt.DailyGift, "100 – 250", "Free, once a day");
        var video = Block(window, "Video", BoxArt.VideoGift, $"{ViewPrizeWindow.VideoGift}", "For each video you watch");
        var take = daily.Button("Get", "OPEN", Palette.Go, 560, 150).At(0, ButtonY);
        var watch = video.Button("Watch", "WATCH", Palette.Plain, 560, 150, RewardArt.VideoIcon).At(0, ButtonY);
        take.Face().Glint().RepeatSeconds = 3;
        watch.Face().Glint().RepeatSeconds = 3;
        // The clock has the size and place of the OPEN button, so the two fill one spot: move or
        // resize them together. The window receives them as _maskTimer and _maskPresent.
        var waiting = daily.Panel("Clock", 560, 150, Skins.Track).At(0, ButtonY);
        waiting.Label("Hint", "NEXT GIFT IN", Lettering.Caption.Sized(32), 400).At(0, 42);
        var stage = window.Stage("Stage", RewardArt.PurpleStage).Object;
        // The take button hangs from the window and not from the stage, so the stage's CanvasGroup
        // does not cover it.
        return window.Add(new ViewPrizeWindow
        {
            _bgWindow = dimmer,
            _blockDealy = daily,
            _blockWatch = video,
            _maskPresent = take.Object,
            _maskTimer = waiting,
            _textTimer = waiting.Label("Timer", "", Lettering.Figure.Sized(72), 440).At(0, -22),
            _buttonClose = window.RoundButton("Close", "x-bold", 128, Palette.Rubies.Darker(0.1f)).At(1110, 490),
            _buttonWatch = watch,
            _buttonGetPresent = take,
            _stage = stage.Add(new CanvasGroup()),
            _box = stage.Box(),
            _textTitle = stage.Headline(),
            _purse = stage.Purse(),
            _cardSimpleMoney = stage.Card("CoinCard"),
            _cardWatchVideo = stage.Card("VideoCard"),
            _buttonTakePrize = window.MainButton("Take", "TAKE PRIZE"),
        });
    }

    private static SceneObject Block(SceneObject window, string name, BoxArt art, string coins, string terms)
    {
        var block = window.Panel(name, 920, 1100, RewardArt.Plate(art.Glow));
        LightRays.Build(block, 860, art.Glow.Lighter(0.4f)).At(0, 110);
        block.Label("Title", art.Name.ToUpperInvariant(), Lettering.Title, 800).At(0, 450);
        block.Picture("Box", art.Closed, 560, 524).At(0, 150);
        block.Label("Coins", coins, Lettering.Gold, 600).At(50, -180).WithIcon(Icons.Coin);
        block.Label("Terms", terms, Lettering.Quiet.Sized(44), 800).At(0, -272);
        return block;
    }
}
