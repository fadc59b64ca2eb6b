/*
 * Builds the stage for a single chest with two groups of controls, Ready with the OPEN button and
 * Timing with the clock and the two ways to shorten the wait. ViewOpenBoxWindow receives both
 * groups as masks, so it can switch between them as a whole. The slot strip is passed in and so
 * has to be built first.
 */
namespace Baize.Game;

/// <summary>Builds the window of one slot's box, hidden.</summary>
public static class BoxWindowScene
{
    public static ViewOpenBoxWindow Build(SceneObject parent, BottomBoxPanelStartMenu strip)
    {
        var window = parent.Stage(WindowNames.OpenBox, RewardArt.BlueStage).Object;
        var rays = LightRays.Build(window, 1400, Color.White, 5).At(0, 20);
        var purse = window.Purse(margin: 170);
        // A soft shadow where the chest meets the stage, so that it stands rather than floats.
        window.Picture("Shadow", Skins.ContactShadow, 900, 160).At(0, -285);
        var (open, speedUp) = (window.Child("Ready"), window.Child("Timing"));
        // Created with no text, since its label is handed over below as the price.
        var forRubies = speedUp.Button("OpenNow", "", Palette.Go, 560, 150, Icons.Ruby).At(330, -630);
        speedUp.Label("RubyHint", "Open it now", Lettering.Quiet.Sized(46), 560).At(330, -510);
        speedUp.Label("VideoHint", "Watch a video", Lettering.Quiet.Sized(46), 560).At(-330, -510);
        return window.Add(new ViewOpenBoxWindow
        {
            _purse = purse,
            _textTitle = window.Headline(),
            _luch = rays,
            _box = window.Picture("Box", null, 780, 728).At(0, 50),
            _maskOpen = open,
            _maskSpeedUp = speedUp,
            _buttonClose = window.CornerClose(),
            _buttonOpen = open.MainButton("Open", "OPEN"),
            _buttonSpeedUp = speedUp
                .Button("Video", $"-{ConstanceBox.TimeMinusForWatchVideo} MIN", Palette.Plain, 560, 150, RewardArt.VideoIcon)
                .At(-330, -630),
            _buttonOpenForMoney = forRubies,
            _buttonAddMoney = purse.Rubies.AddButton(),
            _textPrice = forRubies.Label!,
            _textTimer = speedUp.Panel("Clock", 480, 124, Skins.Track).At(0, -380).Label("Timer", "", Lettering.Figure.Sized(84), 420),
            _bottomBoxPanelStartMenu = strip,
        });
    }
}
