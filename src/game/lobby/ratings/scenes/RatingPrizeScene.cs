namespace Baize.Game;

/// <summary>Builds the popup that pays a rating's prize.</summary>
public static class RatingPrizeScene
{
    public static ViewPrizeRatingWindow Build(SceneObject parent)
    {
        var frame = WindowFrame.Build(parent, WindowNames.PrizeRating, "CONGRATULATIONS", 1600, 1160, Palette.Coins);
        var panel = frame.Panel;
        // Behind the panel, to leave its words readable.
        var confetti = Confetti.Build(frame.Root);
        panel.SetParent(frame.Root);
        var stage = panel.Child("Stage").At(-330, -20);
        LightRays.Build(stage, 820, Palette.Coins);
        var box = stage.Child("Box");
        // The coins line up with the picture's middle when they come alone; rubies, on the podium, go under them.
        var coins = panel.Counter("Coins", Icons.Coin, 520, 130).At(370, 0);
        var rubies = panel.Counter("Rubies", Icons.Ruby, 520, 130).At(370, -180);
        return frame.Root.Add(new ViewPrizeRatingWindow
        {
            Backdrop = frame.Dimmer,
            Cup = stage.Picture("Cup", RatingArt.Cup, 440, 440).Object,
            Confetti = confetti.Object,
            _bg = panel,
            _textTop = panel.Label("Headline", "", Lettering.Name.Sized(58), 1460).At(0, 325),
            _containerPrizeBox = box,
            _containerPrizeHardMoney = rubies,
            _iconBoxPrize = box.Picture("Picture", null, 520, 490).At(0, 40),
            _textNameBox = box.Label("Name", "", Lettering.Gold.Sized(64), 560).At(0, -245),
            _textCountMoneySimple = coins.Amount(),
            _textCountMoneyHard = rubies.Amount(),
            _buttonTakePrize = panel.Button("Take", "TAKE", Palette.Go, 560).At(Side.Bottom, 0, 130),
            _spriteAllBox = [BoxArt.Steel.Closed, BoxArt.Silver.Closed, BoxArt.Golden.Closed],
        });
    }
}
