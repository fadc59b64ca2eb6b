namespace Baize.Game;

/// <summary>A lock block just taken off a cue.</summary>
/// <param name="PartForDestroy">The block's number: 4 goes first, and 1 frees the cue.</param>
public sealed record CueBlock(int Cue, int PartForDestroy)
{
    public string Name => ProfilePlayerMultiplayer.GetNameCueForNumberInDataBase(Cue);

    public string Progress => $"{CueBlocks.PerCue + 1 - PartForDestroy}/{CueBlocks.PerCue}";
}
