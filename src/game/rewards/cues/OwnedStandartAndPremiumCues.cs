namespace Baize.Game;

/// <summary>One row of the owned list; despite the name, of a cue of any kind.</summary>
public sealed class OwnedStandartAndPremiumCues : Component
{
    public required CueTile Tile { get; init; }

    /// <summary>Shows the row if its cue is owned, and says whether it is.</summary>
    public bool CheckActivation()
    {
        Object.SetActive(CueBlocks.IsOwned(Tile._numberInDataBase));
        return Object.ActiveSelf;
    }

    public void GetInformation() => Tile.Offer(Tile.IsInUse ? "In use" : "Use", Tile.IsInUse ? Palette.Plain : Palette.Go);

    protected override void Awake()
    {
        Tile._case.Show(Tile._numberInDataBase, 0);
        Tile._buttomBuy.Clicked += BuyNewCue;
    }

    private void BuyNewCue()
    {
        Sfx.Play(SoundManager.Chose_button);
        ProfilePlayerMultiplayer.EditCurrentCue(Tile._numberInDataBase);
        Object.FindAbove<OwnedCuePanel>()?.UpdateAllLevels();
    }
}
