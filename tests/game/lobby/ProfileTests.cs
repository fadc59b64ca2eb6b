/*
 * Checks the profile window: editing the name and country, and buying and choosing avatars. Both
 * tests start from InTheEditor, which opens the editor for a player with a given number of coins,
 * and then work through clicks and typed keys. They compare the stored profile with what the
 * screen shows, and the second one also restarts the game to prove that the choices were saved.
 */
using static Baize.Game.OtherProfilePlayerMultiplayer;

namespace Baize.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void OnlyWhatTheFieldHoldsAtApplyBecomesTheName()
    {
        using var game = InTheEditor(coins: 0);
        game.Click("Editor/NAME");
        Input.Type("Cancelled");
        game.Click("Editor/Cancel");
        // Cancel has put the old name back, so Apply stores "Player". The half second lets the
        // button return to its normal size after the press.
        game.Click("Editor/Apply");
        game.Wait(0.5);
        Assert.Equal(("Player", Vector3.One), (GetNamePlayer, game.Find("Editor/Apply").LocalScale));

        game.Click("Editor/Field");
        Input.Type("Escaped");
        Input.PressKey(Key.Escape);
        game.Click("Editor/Apply");
        Assert.Equal("Player", GetNamePlayer);

        game.Click("Editor/Field");
        Input.Type("   ");
        // A name of spaces alone is refused and the old one stays.
        Input.PressKey(Key.Enter);
        Assert.Equal("Player", GetNamePlayer);
        Input.PressKey(Key.Escape);

        game.Click("Editor/Field");
        // The line break and the tab are dropped and the rest is cut to 20 characters, which ends
        // it at "lo". Enter stores the name without a press of Apply.
        Input.Type("Жанна\n\t of the very long name");
        Input.PressKey(Key.Enter);
        Assert.Equal(("Жанна of the very lo", GetNamePlayer), (GetNamePlayer, game.TextOf("Top bar/Profile/Name")));
    }

    [Fact]
    public void ACountryAndAPaidAvatarAreKeptAndTheAvatarIsPaidForOnce()
    {
        using var game = InTheEditor(coins: 999);
        // The avatar costs 500, so 999 coins become 499, and that is too little for avatar 33.
        game.Click("32/Buy");
        Assert.Equal(("499", "Used"), (game.TextOf("Profile window/Coins"), game.TextOf("32/State")));
        Assert.False(game.Find("33/Buy").Get<Button>().Interactable);
        game.Click("Free avatars/3");
        Assert.Equal((3, "Use"), (GetNumberIcon, game.TextOf("32/State")));
        // Avatar 32 is already owned, so the same button now only selects it; the 499 coins after
        // the restart show that nothing more was paid.
        game.Click("32/Buy");
        game.Click("Editor/COUNTRY");
        game.Click("Countries/Belgium");
        game.Click("Editor/Done");
        Assert.Equal("Belgium", game.TextOf("Identity/Country"));
        game.Click("Profile window/Add coins");
        game.WaitUntil(() => !game.Shows("Profile window"));
        // The profile window has gone, yet the guard is still held, now for the coin shop that
        // took its place.
        Assert.Equal(("Money", true), (Constance.HowShop, Constance.SomeWindowWasOpen));

        game.Restart();
        game.ToStartScreen();
        Assert.Equal((32, "Belgium", 499), (GetNumberIcon, GetNameCountry, ProfilePlayerMultiplayer.GetCountMoneySimple));
        Assert.False(game.Shows("Top bar/Profile/New"));
    }

    private static GameDriver InTheEditor(int coins)
    {
        var game = new GameDriver();
        game.ToStartScreen().AsPlayer(level: 1, coins).Click("Top bar/Profile");
        game.Click("Profile window/Edit");
        return game;
    }
}
