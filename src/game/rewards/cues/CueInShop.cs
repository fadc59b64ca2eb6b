/*
 * Draws one shop tile from the saved cue rows and handles its button. GetInformationAboutCue
 * caches ownership and the block count, and BuyNewCue decides by that cache, so the tile must be
 * redrawn whenever either changes. A click then buys, chooses, or leads to the box panel.
 */
namespace Baize.Game;

/// <summary>A cue in the shop: to buy, to choose, or still behind its blocks.</summary>
public sealed class CueInShop : Component
{
    private bool open;
    private int CountBlock;

    public required CueTile Tile { get; init; }

    private int Id => Tile._numberInDataBase;

    private eTypeCue Kind => ConstanceCue.KindOf(Id);

    private int Price => ConstanceCue.GetPriceCueForID(Id);

    public void GetInformationAboutCue()
    {
        (open, CountBlock) = (CueBlocks.IsOwned(Id), CueBlocks.Row(Id)?.last_open_block ?? 0);
        Tile._case.Show(Id, Kind == eTypeCue.Standart ? 0 : CountBlock);
        if (open)
            Tile.Offer(Tile.IsInUse ? "In Use" : "Used", Tile.IsInUse ? Palette.Plain : Palette.Go);
        else if (Kind == eTypeCue.Standart)
            Tile.Offer(null, Palette.Coins, ProfilePlayerMultiplayer.GetCountMoneySimple >= Price);
        else if (Kind == eTypeCue.Premium)
            Tile.Offer("Used", Palette.Go, pressable: false);
        else
            Tile.Offer("Get Box", Palette.Coins);
    }

    protected override void Awake() => Tile._buttomBuy.Clicked += BuyNewCue;

    protected override void OnEnable() => GetInformationAboutCue();

    private void BuyNewCue()
    {
        var buying = Kind == eTypeCue.Standart && !open;
        // Without a connection even an owned cue can't be chosen. The balance is read afresh,
        // since it may have changed after the tile was drawn.
        if (!ConnectionChecker.InternetAvailable || (buying && ProfilePlayerMultiplayer.GetCountMoneySimple < Price))
            return;
        if (Kind == eTypeCue.Collection && CountBlock > 0)
        {
            ViewShopWindow.Instance?.OpenBoxPanel();
            return;
        }
        Sfx.Play(buying ? SoundManager.Buy_the_cue : SoundManager.Chose_button);
        SaveFiles.InTransaction(() =>
        {
            if (buying)
                ProfilePlayerMultiplayer.EditCountMoneySimple(-Price);
            // This also runs when an owned cue is only chosen, and then writes again that it is
            // open with no blocks left.
            SaveFiles.Second.InsertCueModel(Id, 0, true);
            ProfilePlayerMultiplayer.EditCurrentCue(Id);
        });
        // The tile that was in use has to lose its caption too, so one redraw is not enough.
        Object.FindAbove<AllCuesInShop>()?.UpdateAllLevels();
    }
}
