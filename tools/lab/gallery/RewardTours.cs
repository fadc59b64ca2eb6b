/*
 * Follows rewards from the moment they are offered until they are taken: a box opened early, the
 * shop's tabs and the daily gift. The reveals run by themselves, so the tours wait for an object
 * that marks a stage, let a set time pass and then snap. The private Snap extension joins those
 * last two steps.
 */
namespace Baize.Lab;

internal static class RewardTours
{
    [Tour("box")]
    public static void Boxes(GameDriver game, Snap snap)
    {
        var strip = game.ToStartScreen().Find("BoxStrip").Get<BottomBoxPanelStartMenu>();
        strip.PlayerBuyNewBox(eTypeBox.SilverBox, 4);
        strip.PlayerBuyNewBox(eTypeBox.SteelBox, 1);
        strip.PlayerBuyNewBox(eTypeBox.GoldenBox, 7);
        // With the game as its receiver this is the extension at the bottom of the class, while a
        // plain snap(name) calls the delegate and takes the picture at once.
        game.Snap(snap, 1, "box-strip");
        game.Click("Slot1/SpeedUp");
        game.Snap(snap, 1, "box-timing");
        game.Click("OpenNow");
        game.Snap(snap, 0.5, "box-ready");
        game.Click("OpenBoxWindow/Open");
        // The reveal is followed by its objects in order: rays, sparkle, coin card, case and at
        // last the Take button. Each delay is counted from the object's appearance, so a slower
        // stage before it does not shift the picture.
        game.WaitUntil(() => game.Shows("RewardsPanel/Box/Rays"));
        game.Snap(snap, 0.4, "box-reveal-lid");
        game.WaitUntil(() => game.Shows("Sparkle"));
        game.Snap(snap, 0.8, "box-reveal-burst");
        game.WaitUntil(() => game.Shows("CoinCard/Front"));
        game.Snap(snap, 0.75, "box-reveal-coins");
        game.WaitUntil(() => game.Shows("RewardsPanel/Case"));
        game.Snap(snap, 2.3, "box-reveal-case");
        game.WaitUntil(() => game.Shows("Take"));
        snap("box-reveal-done");
        game.Click("Take");
        game.WaitUntil(() => game.Shows("Next"));
        snap("box-level-badge");
        game.Click("Next");
        // The cards are opened by clicks. The coin card is pictured alone before the other two are
        // opened.
        game.Click("NewLevel/CoinCard");
        game.Snap(snap, 1.5, "box-level-cards");
        game.Click("NewLevel/RubyCard");
        game.Click("NewLevel/CueCard");
        game.Snap(snap, 2, "box-level-done");
    }

    [Tour("shop")]
    public static void Shop(GameDriver game, Snap snap)
    {
        game.ToStartScreen();
        ProfilePlayerMultiplayer.EditCountMoneySimple(5400);
        ProfilePlayerMultiplayer.EditCountMoneyHard(60);
        // Twelve grants of each kind are made before the shop opens, so its tabs have cue blocks
        // to show.
        for (var i = 0; i < 12; i++)
        {
            CueBlocks.Grant(eTypeCue.Premium);
            CueBlocks.Grant(eTypeCue.Collection);
        }
        game.Click("Top bar/Shop");
        // Bought before the tabs are visited, so that the purchase is already made when the Owned
        // tab is pictured.
        game.Click("Cue1/Buy");
        foreach (var tab in new[] { "Standard", "Premium", "Collections", "Owned", "Boxes", "Money" })
        {
            game.Click($"{tab}Tab");
            game.Snap(snap, 0.7, $"shop-{tab.ToLowerInvariant()}");
        }
        game.Click("ShopWindow/Close");
        SelectCueScene.Build(game.Find("Windows"), () => { }).Object.Show();
        game.Snap(snap, 2.2, "shop-select-cue");
    }

    [Tour("gift")]
    public static void Gift(GameDriver game, Snap snap)
    {
        game.ToStartScreen().Click("Top bar/Gift");
        game.Snap(snap, 2, "gift-ready");
        game.Click("Daily/Get");
        game.WaitUntil(() => game.Shows("Sparkle"));
        game.Snap(snap, 0.8, "gift-burst");
        game.WaitUntil(() => game.Shows("Take"));
        snap("gift-cards");
        game.Click("Take");
        // The gift has just been taken, so the same button now leads to the waiting state.
        game.Click("Top bar/Gift");
        game.Snap(snap, 1.5, "gift-waiting");
    }

    private static void Snap(this GameDriver game, Snap snap, double after, string name)
    {
        game.Wait(after);
        snap(name);
    }
}
