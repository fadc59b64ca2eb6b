namespace Baize.Game;

/// <summary>Shows the waiting rating prizes one after another, and credits each as it is shown.</summary>
public sealed class ViewPrizeRatingWindow : Component
{
    private static readonly string[] RatingNames = ["Tournament", "Rating Country", "Rating Global"];
    private static readonly string[] BoxNames = ["Simple Box", "Medium Box", "Hard Box"];

    private RatingWindow.RatingType shown;

    public required Image Backdrop { get; init; }
    public required SceneObject Confetti { get; init; }
    public required SceneObject _bg { get; init; }
    public required Text _textTop { get; init; }
    public required SceneObject _containerPrizeBox { get; init; }
    public required SceneObject _containerPrizeHardMoney { get; init; }
    public required Image _iconBoxPrize { get; init; }
    public required Text _textNameBox { get; init; }
    public required Text _textCountMoneySimple { get; init; }
    public required Text _textCountMoneyHard { get; init; }
    public required Button _buttonTakePrize { get; init; }

    /// <summary>The boxes pictured for third, second and first place. They are only a picture.</summary>
    public required Sprite[] _spriteAllBox { get; init; }

    /// <summary>The cup that stands in for a box below third place.</summary>
    public required SceneObject Cup { get; init; }

    public void ClickButtonTake()
    {
        RatingPrizes.Clear(shown);
        // The window clicks as it closes; a prize that follows needs its own.
        if (RatingPrizes.Next is not null)
            SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        ShowNext();
    }

    public void CloseWindow()
    {
        _buttonTakePrize.Interactable = false;
        Confetti.Hide();
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        _bg.MoveLocalY(-3 * Screen.Height, 1).Then(() => Backdrop.ColorTo(Color.Clear, 0.95f).Then(Object.Hide));
    }

    protected override void Awake() => _buttonTakePrize.Clicked += ClickButtonTake;

    protected override void OnEnable()
    {
        _buttonTakePrize.Interactable = false;
        Confetti.Hide();
        Backdrop.Color = Color.Clear;
        _bg.At(0, 3 * Screen.Height);
        // Filled in ahead, so that the panel does not arrive blank.
        if (RatingPrizes.Next is var (rating, place))
            Describe(rating, place);
        Backdrop.ColorTo(Color.Bytes(0, 0, 0, 147), 0.5f).Then(() => _bg.MoveLocalY(0, 1).Then(ShowNext));
    }

    private void ShowNext()
    {
        if (RatingPrizes.Next is not var (rating, place))
        {
            CloseWindow();
            return;
        }
        shown = rating;
        Describe(rating, place);
        RatingPrizes.Credit(rating);
        Confetti.Show();
        _buttonTakePrize.Interactable = true;
    }

    private void Describe(RatingWindow.RatingType rating, int place)
    {
        _textTop.Value = $"You took {place} place in the last {RatingNames[(int)rating]}!";
        if (place < 1)
            return;
        var (coins, rubies) = ConstanceRating.Prize(rating, place);
        (_textCountMoneySimple.Value, _textCountMoneyHard.Value) = ($"{coins}", $"{rubies}");
        var podium = place <= 3;
        _containerPrizeBox.SetActive(podium);
        _containerPrizeHardMoney.SetActive(podium);
        Cup.SetActive(!podium);
        if (podium)
            (_iconBoxPrize.Sprite, _textNameBox.Value) = (_spriteAllBox[3 - place], BoxNames[3 - place]);
    }
}
