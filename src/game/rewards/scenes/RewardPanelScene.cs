/*
 * Assembles the panel that shows what a box held: the box itself, a card for each kind of reward,
 * and tokens that fly from the cards to the counters. The pieces go to a RewardsBoxPanel component
 * on the stage's object. The level-up window is built inside this panel, so it can be seen only
 * while the panel is shown.
 */
namespace Baize.Game;

/// <summary>Builds the reward panel, hidden.</summary>
public static class RewardPanelScene
{
    public static RewardsBoxPanel Build(SceneObject parent, TopPanelStartMenu topBar)
    {
        var stage = parent.Stage(WindowNames.Rewards, RewardArt.BlueStage);
        var panel = stage.Object;
        // The box, strip, purse and first three cards are made ahead of the component because the
        // tokens need them as start and end points. Coins and rubies land in the purse, experience
        // on the bar of the player strip.
        var (box, player, purse) = (panel.Box(), panel.Player(), panel.Purse());
        var (coins, experience, rubies) = (panel.Card("CoinCard"), panel.Card("ExperienceCard"), panel.Card("RubyCard"));
        return panel.Add(new RewardsBoxPanel
        {
            _background = stage,
            _player = player,
            _purse = purse,
            _textTopNameBox = panel.Headline(),
            _box = box,
            _cardSimpleMoney = coins,
            _cardExperience = experience,
            _cardHardMoney = rubies,
            _cardCollectionsCue = panel.Card("CueCard"),
            _cardWatchVideo = panel.Card("VideoCard"),
            _flySimpleMoney = panel.CoinTokens(coins, purse),
            _flyExperience = FlyingTokens.Build(panel, Icons.Experience, experience.Object, player._imageLevel.Object, 1, 0.25f, 1.2f),
            _flyHardMoney = panel.RubyTokens(rubies, purse),
            _bottomCuePanel = panel.RisingCase(),
            _buttonTakePrize = panel.MainButton("Take", "TAKE PRIZE"),
            _panelNewLevel = NewLevelScene.Build(panel),
            _topPanelStartMenu = topBar,
        });
    }
}
