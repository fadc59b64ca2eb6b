/*
 * Puts together the level-up window: a blue stage with light rays, the level badge, the player
 * strip, a purse and four reward cards. The cards and their hint share one container, so they can
 * be shown or hidden together. All texts that depend on the player start empty, and the
 * NewLevelWindow component added at the end receives the references to fill them.
 */
namespace Baize.Game;

/// <summary>Builds the level-up window, hidden, under a parent that fills the screen.</summary>
public static class NewLevelScene
{
    public static NewLevelWindow Build(SceneObject parent)
    {
        var window = parent.Stage("NewLevel", RewardArt.BlueStage).Object;
        LightRays.Build(window, 1700, Palette.Cyan.WithAlpha(0.5f)).At(0, -20);
        var badge = window.Picture("Badge", RewardArt.Badge, 540, 540).At(0, -30).Object;
        var cards = window.Child("Cards");
        // These three come first because the flying tokens below need both ends of their flight:
        // the card they leave and the purse they land in.
        var (coins, rubies, purse) = (cards.Card("CoinCard"), cards.Card("RubyCard"), window.Purse());
        return window.Add(new NewLevelWindow
        {
            _player = window.Player(),
            _purse = purse,
            _textTop = window.Headline(),
            _containerLevel = badge,
            _textNewLevel = badge.Label("Number", "", Lettering.Gold.Sized(210), 300).At(0, -24),
            _confeti = Confetti.Build(window).Object,
            _buttonNext = window.MainButton("Next", "NEXT"),
            _bgCard = cards,
            _cardSimpleMoney = coins,
            _cardHardMoney = rubies,
            _cardPremiumCue = cards.Card("CueCard"),
            _cardWatchVideo = cards.Card("VideoCard"),
            _textHint = cards.Label("Hint", "Turn each card over", Lettering.Quiet.Sized(54), 1200).At(0, -440),
            _flySimpleMoney = window.CoinTokens(coins, purse),
            _flyHardMoney = window.RubyTokens(rubies, purse),
            _bottomCuePanel = window.RisingCase(),
            _buttonContinue = window.MainButton("Continue", "CONTINUE"),
        });
    }
}
