/*
 * Plays the stake lobby as a chain of callbacks and timed steps: OnEnable resets the screen and
 * unfolds the seats, Search finds the opponent, and PlaceStakes flies the coins and hands over.
 * The player's money leaves coin by coin in TakeCoin, and stakeBack carries the matching debt to
 * HandOver.
 */
namespace Baize.Game;

/// <summary>The one-on-one lobby. It runs by itself: it finds an opponent, takes the stake coin by coin, and starts the match.</summary>
public sealed class SearchPlayerPanel : Lobby
{
    public const int CoinsPerSide = 5;

    private static readonly OpponentGenerator Generator = new(OpponentNames.OneOnOne, withRecord: true);

    /// <summary>Holds both stakes and the pot.</summary>
    public required SceneObject _blockMoney { get; init; }

    public required Stake PlayerStake { get; init; }
    public required Stake OpponentStake { get; init; }
    public required SceneObject _buttonBack { get; init; }

    /// <summary>What one flying coin is worth.</summary>
    private static int OneMonet => Constance.CurrentBet / CoinsPerSide;

    /// <summary>The coins in the pot, owed back until the match begins, so that closing the game in the lobby costs nothing.</summary>
    private Debt? stakeBack;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The panel is enabled again for later matches, and an old debt left here would be grown
        // instead of a new one being recorded.
        stakeBack = null;
        MusicDuck.Under(Object);
        _buttonBack.Hide();
        if (StakeTable.Find(Constance.NumberCurrentCardOneOnOne) is { } table)
            Venue.Show(table);
        Venue.ShowPot(0);
        foreach (var later in new[] { Venue._stavka, Venue.PotCoin.Object, Venue._vsIcon.Object, PlayerStake.Block, OpponentStake.Block })
            later.Hide();
        OpponentGenerator.CheckCueOpponent();
        Venue.UnfoldPlayers().Then(() =>
        {
            Venue._vsIcon.Object.Show();
            Search(Generator, PlaceStakes);
        });
    }

    private static void SlideIn(Stake stake, int side)
    {
        // The resting place must be read before the block is moved off screen, because the slide
        // ends there. Side -1 comes from the left, 1 from the right.
        var rest = stake.Block.LocalX;
        stake.Amount.Value = Constance.GetValueToFormat(Constance.CurrentBet);
        stake.Block.LocalX = side * 3 * Screen.Width;
        stake.Block.Show();
        stake.Block.MoveLocalX(rest, 1.5f).Then(() => SoundManager.Instance.PlaySound(SoundManager.Merge_bets, 1));
    }

    private IEnumerable<Wait> PlaceStakes()
    {
        _blockMoney.LocalScale = new Vector3(1, 0, 1);
        _blockMoney.ScaleTo(1, 1);
        yield return Wait.Seconds(1.3f);
        SlideIn(PlayerStake, -1);
        yield return Wait.Seconds(1.5f);
        SlideIn(OpponentStake, 1);
        yield return Wait.Seconds(0.3f);
        Venue.DropPot();
        yield return Wait.Seconds(1);
        Venue.PotCoin.Object.Show();
        yield return Wait.Seconds(0.6f);

        SoundManager.Instance.PlaySound(SoundManager.CoinsStartFlyInSearchPanel, 1);
        var pot = 0;
        for (var i = 0; i < 2 * CoinsPerSide; i++)
        {
            // Even steps send the player's coins, odd ones the opponent's. With a bet of 100, step
            // 0 leaves the player 80, and step 9 sends the opponent's fifth coin, leaves 0 and
            // hides the block.
            var (stake, sent) = (i % 2 == 0 ? PlayerStake : OpponentStake, i / 2 + 1);
            stake.Amount.Value = Constance.GetValueToFormat(Constance.CurrentBet - sent * OneMonet);
            stake.Block.SetActive(sent < CoinsPerSide);
            // The callback runs as the coin lands. Only the player's coins touch the balance,
            // while both sides add to the one shared pot variable.
            Venue.Fly(stake.Coins[sent - 1], stake.Block, Venue.PotCoin, () =>
            {
                if (stake == PlayerStake)
                    TakeCoin();
                Venue.ShowPot(pot += OneMonet);
            });
            yield return Wait.Seconds(i < 2 * CoinsPerSide - 1 ? 0.25f : 2);
        }

        // Scales the height to zero and keeps the width, folding the block flat. The waits give
        // the last coin time to land, so that the debt is complete when it is handed over.
        _blockMoney.ScaleTo(Vector3.UnitX, 1);
        yield return Wait.Seconds(3);
        HandOver(GameModes.Bot, stakeBack);
    }

    /// <summary>
    /// Balance and debt change in one transaction, so that neither is saved without the other. For
    /// a bet of 100 the first coin records a debt of 20, and the next four raise it to 100.
    /// </summary>
    private void TakeCoin() => SaveFiles.InTransaction(() =>
    {
        ProfilePlayerMultiplayer.EditCountMoneySimple(-OneMonet);
        if (stakeBack is { } debt)
            debt.Grow(OneMonet);
        else
            stakeBack = Owed.Record(Prize.Coins, OneMonet);
    });

    /// <summary>One side's money on its way to the pot.</summary>
    public sealed record Stake(SceneObject Block, Text Amount, IReadOnlyList<Image> Coins);
}
