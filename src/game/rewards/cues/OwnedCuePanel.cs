namespace Baize.Game;

/// <summary>The list of the player's cues, any of which can be chosen.</summary>
public sealed class OwnedCuePanel : Component
{
    public required IReadOnlyList<OwnedStandartAndPremiumCues> StandartAndPremiumCues { get; init; }
    public required ScrollView _list { get; init; }

    public void UpdateAllLevels()
    {
        foreach (var cue in StandartAndPremiumCues)
            cue.GetInformation();
    }

    protected override void OnEnable()
    {
        CueListScene.Stack(_list, [.. StandartAndPremiumCues.Where(cue => cue.CheckActivation()).Select(cue => cue.Object)]);
        UpdateAllLevels();
    }
}
