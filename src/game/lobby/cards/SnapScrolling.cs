/*
 * Puts the list on its starting table and cross-fades the backgrounds as cards are chosen.
 * OnEnable picks the card and shows only the first background. Update then holds back until
 * Scrolling or Roll has cleared firstStart and the glide has ended, and schedules one fade for
 * each newly selected card.
 */
namespace Baize.Game;

/// <summary>The list of stake cards. It opens on the best table the player can afford, and its background follows the centred card.</summary>
public sealed class SnapScrolling : CardCarousel
{
    private const float MaxAlpha = 0.35f;
    private bool firstStart;
    private int? checkedCard;

    public required IReadOnlyList<CanvasGroup> Backgrounds { get; init; }

    public int NumberCardScrollStart { get; private set; } = 1;

    protected override float Crowding => 1.24f;

    protected override float MinScale => 0.85f;

    public override void Scrolling(bool scroll)
    {
        base.Scrolling(scroll);
        firstStart = false;
        scrollRect.DecelerationRate = 0.004f;
    }

    /// <summary>
    /// Only the unlocked tables count, and the dearest affordable one wins: with five unlocked and
    /// 4000 coins, the stake of 3600 gives table 4. With none affordable it gives 1.
    /// </summary>
    public void CheckScrollStart() => NumberCardScrollStart = StakeTable.All
        .Take(ProfilePlayerMultiplayer.GetCurrentBotCard)
        .LastOrDefault(table => table.Stake <= ProfilePlayerMultiplayer.GetCountMoneySimple)?.Number ?? 1;

    protected override void Roll(float notches)
    {
        base.Roll(notches);
        firstStart = false;
    }

    protected override void OnEnable()
    {
        CheckScrollStart();
        (Wanted, firstStart, checkedCard) = (NumberCardScrollStart - 1, true, null);
        for (var i = 0; i < Backgrounds.Count; i++)
            Backgrounds[i].Alpha = i == 0 ? MaxAlpha : 0;
    }

    protected override void Update()
    {
        base.Update();
        if (firstStart || IsGliding || checkedCard == selectedPanID)
            return;
        checkedCard = selectedPanID;
        After(0.5f, () =>
        {
            // Ends a running fade first, as two would pull the same alphas in opposite directions.
            StopAllRoutines();
            StartRoutine(FadeTo(Backgrounds[StakeTable.All[selectedPanID].Background - 1]));
        });
    }

    private IEnumerable<Wait> FadeTo(CanvasGroup wanted)
    {
        // Runs on until the wanted background is up and the others are down.
        while (Backgrounds.Any(each => each == wanted ? each.Alpha < 0.4f : each.Alpha > 0))
        {
            yield return Wait.Seconds(0.005f);
            foreach (var each in Backgrounds)
                each.Alpha += each == wanted ? 0.01f : -0.01f;
        }
    }
}
