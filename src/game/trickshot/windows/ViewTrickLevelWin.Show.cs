/*
 * Runs the animated part of the win window as a chain of routines. EffectStar starts the stars and
 * waits them out, then ShowTrickStrike brings the badges, and on a first clear FlyExperience pays
 * the experience and opens the bottom buttons. Along the way AddMoneyReward raises the counter by
 * the same shares that LevelClear.CoinsFor adds up. Leaving the window stops the chain wherever it
 * stands, so no step may be the only one to save or pay something.
 */
namespace Baize.Game;

// The show that the window puts on: stars, then praise badges, then experience.
public sealed partial class ViewTrickLevelWin
{
    private const float StarGrowth = 0.9f;

    /// <summary>
    /// Indexed by the number of stars, 0 to 3. Each pause must outlast RaiseStars: three stars take
    /// 0.2 + 3 * 0.9 = 2.9 seconds, and EffectStar waits 0.2 + 4 = 4.2.
    /// </summary>
    private static readonly float[] PauseAfterStars = [0, 1.5f, 2.5f, 4];

    public required Image[] Stars { get; init; }
    public required SceneObject[] StarEffects { get; init; }

    /// <summary>The rays behind the stars.</summary>
    public required SceneObject _luch { get; init; }
    public required SceneObject _trickShot { get; init; }
    public required SceneObject _combo { get; init; }
    public required SceneObject _amazing { get; init; }
    public required SceneObject _maskFirst { get; init; }
    public required SceneObject _maskLast { get; init; }
    public required Text _textCountExperience { get; init; }
    public required SceneObject _bottomButtonsPanel { get; init; }

    private IEnumerable<Wait> EffectStar(int count)
    {
        yield return Wait.Frame;
        // Without stars RaiseStars must not start, since it adds the first star's coins before its
        // loop.
        if (count > 0)
        {
            StartRoutine(RaiseStars(count));
            yield return Wait.Seconds(0.2f + PauseAfterStars[count]);
        }

        _luch.Scaled(0).Show();
        _luch.ScaleTo(1, 0.5f);
        // OnEnable switched the button off. From here the player may go on without waiting for
        // badges or experience.
        _buttonNextLevel.Interactable = true;
        StartRoutine(ShowTrickStrike());
        if (count == 3)
            After(3, () => Array.ForEach(StarEffects, effect => effect.Hide()));
    }

    private IEnumerable<Wait> RaiseStars(int count)
    {
        SoundManager.Sound[] chimes = [SoundManager.SoundStarOne, SoundManager.SoundStarTwo, SoundManager.SoundStarThree];
        var coins = ConstanceExperience.GetCountMoneyForOneStarInLevelInTrickShot(Constance.GetCurrentLevelTrick);
        AddMoneyReward(coins);
        yield return Wait.Seconds(0.2f);
        for (var index = 0; index < count; index++)
        {
            SoundManager.Instance.PlaySound(chimes[index], 1);
            StarEffects[index].Show();
            yield return Wait.For(Stars[index].ScaleTo(1, StarGrowth).Eased(Ease.OutBack));
            // The first star's coins were added above, before it grew; the others add theirs once
            // grown. Three stars thus make three additions.
            if (index > 0)
                AddMoneyReward(coins);
        }
    }

    private IEnumerable<Wait> ShowTrickStrike()
    {
        (SceneObject Badge, int Count, int Shown)[] badges =
        [
            (_trickShot, Constance.ResultTrickShot, Constance.ResultTrickShot),
            (_combo, Constance.ResultCombo, Constance.ResultCombo - 1),
            (_amazing, Constance.ResultAmazing, Constance.ResultAmazing),
        ];
        // Count picks the badge and its coins, Shown is only the printed number. A combo of 4
        // prints x3, and a combo of 2 prints nothing, as its 1 is below the printed range.
        foreach (var (badge, count, shown) in badges.Where(each => each.Count > 0))
        {
            yield return Wait.Seconds(1);
            badge.Scaled(0).Show();
            badge.ScaleTo(1, 0.5f);
            After(0.5f, () =>
            {
                badge.Amount().Value = shown is >= 2 and <= 12 ? $"x{shown}" : "";
                if (firstClear)
                    AddMoneyReward((int)ConstanceExperience.GetCoefExperienceForTrickStrikeInTrickShot(count));
            });
        }

        // Leaves time for the last badge's delayed callback, half a second after it appears, to
        // add its coins.
        yield return Wait.Seconds(2);
        _maskLast.SetActive(!firstClear);
        if (firstClear)
            StartRoutine(FlyExperience());
    }

    private IEnumerable<Wait> FlyExperience()
    {
        yield return Wait.Frame;
        _textCountExperience.Value = $"+{LevelClear.ExperienceFor(Constance.GetCurrentLevelTrick)} xp";
        yield return Wait.Seconds(1);
        AddExperience();
        _textCountExperience.FadeTo(0, 1);
        yield return Wait.Seconds(1.2f);
        // Read only now that stars and badges are counted. With 50 coins and a multiplier of 4 it
        // promises 200, and Good then adds the missing 150.
        _textCountMoneyButtonWatch.Value = $"{MnozMoney * CountMoneyReward}";
        _bottomButtonsPanel.Show();
    }
}
