namespace Baize.Game;

/// <summary>Stands above the shop's cue tiles, to redraw them together.</summary>
public sealed class AllCuesInShop : Component
{
    public void UpdateAllLevels()
    {
        foreach (var cue in Object.FindBelow<CueInShop>())
            cue.GetInformationAboutCue();
    }
}
