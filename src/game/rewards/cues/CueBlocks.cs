namespace Baize.Game;

/// <summary>Premium and collection cues are unlocked by four blocks each, which are handed out in a fixed order.</summary>
public static class CueBlocks
{
    public const int PerCue = 4;

    private static readonly int[] PremiumOrder =
        [21, 22, 21, 23, 21, 24, 22, 25, 22, 24, 23, 21, 22, 24, 23, 25, 23, 25, 24, 26, 27, 27, 26, 27, 25, 26, 26, 27];

    private static readonly int[] CollectionOrder =
    [
        36, 37, 38, 37, 41, 38, 42, 36, 37, 37, 36, 38, 38, 36, 42, 41, 42, 41,
        48, 41, 42, 43, 46, 43, 46, 43, 46, 43, 46, 48, 47, 48, 47, 48, 47, 47,
    ];

    public static int GetNumberPremiumCueForOpenBlock() =>
        PremiumOrder.ElementAtOrDefault(OtherProfilePlayerMultiplayer.GetPremiumCueOpen - 1);

    public static int GetNumberCollectionsCueForOpenBlock() =>
        CollectionOrder.ElementAtOrDefault(OtherProfilePlayerMultiplayer.GetCollectionsCueOpen - 1);

    /// <summary>Takes the next block of that kind off its cue; null if there is none to take. Call it inside a transaction.</summary>
    public static CueBlock? Grant(eTypeCue kind)
    {
        var premium = kind == eTypeCue.Premium;
        var cue = premium ? GetNumberPremiumCueForOpenBlock() : GetNumberCollectionsCueForOpenBlock();
        if (cue == 0)
            return null;
        if (premium)
            OtherProfilePlayerMultiplayer.EditPremiumCueOpen();
        else
            OtherProfilePlayerMultiplayer.EditCollectionsCueOpen();
        if (Row(cue) is not { last_open_block: >= 1 and <= PerCue and var left })
            return null;
        SaveFiles.Second.InsertCueModel(cue, left - 1, left == 1);
        return new CueBlock(cue, left);
    }

    public static CueModel? Row(int cue) => SaveFiles.Second.GetInformationAboutCue(cue).LastOrDefault();

    public static bool IsOwned(int cue) => cue == 0 || Row(cue) is { open: true };
}
