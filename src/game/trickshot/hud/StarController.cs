/*
 * Turns progress into a fill between 0 and 1 and sets the stars to match. A strike level fills the
 * bar from empty and checks the stars when the tween ends; a time level starts full and loses
 * stars as the countdown falls through its bands; a coins level fills by coins and lights all the
 * stars on completion. Outside coins levels, lit records which stars are on, so that CheckTrueStar
 * animates only those that change.
 */
namespace Baize.Game;

/// <summary>The bar with three stars that shows how a trick level is going. It is a display only.</summary>
public sealed class StarController : Component
{
    private const float LitScale = 1.4f;
    private const float UnlitScale = 0.8f;

    private static readonly float[] Places = [0.5f, 0.75f, 0.99f];

    private readonly bool[] lit = new bool[3];

    public static StarController? Instance { get; private set; }

    public required Image _imageStarProgress { get; init; }
    public required SceneObject _starBackground { get; init; }
    public required Image[] Stars { get; init; }

    /// <summary>The glint.</summary>
    public required SceneObject _yellowProgress { get; init; }

    private static LevelProfile Level => TrickUIController.Instance!._currentLevel;

    private static GameSceneUIController Hud => GameSceneUIController.Instance!;

    /// <summary>A ball dropped in a strike level and more remain.</summary>
    public void MonitoringCountStarBallStrike() =>
        _imageStarProgress.FillTo((float)Math.Round(0.5 * Hud.CountCurrentStrike / Hud.CountAllStrike, 2), 1).Then(CheckTrueStar);

    /// <summary>The last ball dropped.</summary>
    public void MonitoringCountStar()
    {
        if (Level._eTargetType != eTarget.BallStrike)
            return;
        // Each fill passes the places of just the stars earned: 0.65 passes 0.5, 0.85 also 0.75,
        // and 1 all three. With 6 strikes allowed, using 3 gives 1, using 5 gives 0.85 and using 6
        // gives 0.65.
        var fill = StarRules.ForStrikes(Hud.CountCurrentStrike, Hud.CountAllStrike) switch { 3 => 1, 2 => 0.85f, _ => 0.65f };
        _imageStarProgress.FillTo(fill, 1).Then(CheckTrueStar);
    }

    /// <summary>The countdown fell to two stars (2), one star (1) or none (3).</summary>
    public void CheckStarForBallTimeMode(int a)
    {
        if (a is < 1 or > 3)
            return;
        // The remainder turns 3 into 0 and leaves 1 and 2. It is both the number of stars left and
        // the index of the star just lost: with two left, index 2, the third star, goes out.
        var left = a % 3;
        _imageStarProgress.FillTo(left switch { 2 => 0.75f, 1 => 0.55f, _ => 0 }, 2).Then(() =>
        {
            // Every star is set, so that the bar is right even when it has been told of the bands out of turn.
            foreach (var (index, star) in Stars.Index().Where(each => each.Index != left))
                (lit[index], star.Sprite) = (index < left, index < left ? Icons.Star : Icons.EmptyStar);
            Switch(left, false, 1.5f);
        });
    }

    /// <summary>Fills the bar to the share of the coins collected.</summary>
    public void EditFillAmounitCoins(int CurrentCountCoins) =>
        _imageStarProgress.FillAmount = (float)Math.Round((double)CurrentCountCoins / Level.CountCoins, 2);

    public void CheckTrueStar()
    {
        foreach (var (index, star) in Stars.Index())
        {
            if (Level._eTargetType == eTarget.CoinsStrike)
            {
                star.Sprite = Icons.Star;
                star.ScaleTo(1.6f, 0.8f).Then(() => star.ScaleTo(LitScale, 0.8f));
            }
            else if (lit[index] != _imageStarProgress.FillAmount >= Places[index])
                Switch(index, !lit[index], 1.55f);
        }
    }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        if (Constance.GetGameMode != GameModes.Trick)
            return;
        var (full, width) = (Level._eTargetType == eTarget.BallTime, _starBackground.Size.X);
        _imageStarProgress.FillAmount = full ? 1 : 0;
        foreach (var (index, star) in Stars.Index())
        {
            lit[index] = full;
            star.Scaled(full ? LitScale : UnlitScale).Sprite = full ? Icons.Star : Icons.EmptyStar;
            // Subtracting 0.5 makes a place relative to the bar's centre: 0.75 lands a quarter of
            // the width to the right. In a coins level the stars huddle around the right end
            // instead.
            star.Object.LocalX = _starBackground.LocalX + (Level._eTargetType == eTarget.CoinsStrike
                ? width / 2 + (index - 1) * star.Object.Size.X / 5
                : (Places[index] - 0.5f) * width);
        }

        StartRoutine(MoveYellowProgress());
    }

    private void Switch(int index, bool on, float swell)
    {
        var star = Stars[index];
        // Recorded before the animation, so that a check made during it does not switch the star
        // again.
        lit[index] = on;
        star.ScaleTo(swell, 0.3f).Then(() =>
        {
            star.Sprite = on ? Icons.Star : Icons.EmptyStar;
            star.ScaleTo(on ? LitScale : UnlitScale, 0.4f);
        });
    }

    private IEnumerable<Wait> MoveYellowProgress()
    {
        for (var step = 1; ;)
        {
            yield return Wait.Seconds(0.2f);
            var x = _yellowProgress.LocalX += step;
            // The glint turns back at a fifth of its own width and at 0; in between it keeps its
            // direction.
            step = x >= _yellowProgress.Size.X / 5 ? -1 : x <= 0 ? 1 : step;
        }
    }
}
