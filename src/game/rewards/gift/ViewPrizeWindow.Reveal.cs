/*
 * Plays the reveal of a chosen gift and credits its coins. Open records the coins as owed before
 * anything moves, and StartAnimBox pays that debt when the coin card turns. The second card offers
 * a video for half as much again, which GoodWatchCard records and pays in the same way. An
 * animation cut short therefore leaves a debt in the record and loses no coins.
 */
namespace Baize.Game;

// Opening the chosen box, and its two cards.
public sealed partial class ViewPrizeWindow
{
    private int ResultSimpleMoney;

    public required CanvasGroup _stage { get; init; }
    public required Text _textTitle { get; init; }
    public required Purse _purse { get; init; }
    public required OpeningBox _box { get; init; }
    public required RewardCard _cardSimpleMoney { get; init; }
    public required RewardCard _cardWatchVideo { get; init; }

    private void Open(bool daily, int coins)
    {
        (openedDaily, ResultSimpleMoney) = (daily, coins);
        _purse.Refresh();
        var art = daily ? BoxArt.DailyGift : BoxArt.VideoGift;
        _box.Prepare(art);
        _textTitle.Value = art.Name;
        _cardSimpleMoney.Deal(CardFace.Coins(coins), -290);
        _cardWatchVideo.Deal(CardFace.Video, 290);
        _buttonClose.ScaleTo(0, 0.25f);
        SlideBlocks(Object.Size.X);
        // Made transparent before it is shown, so the stage doesn't flash up ahead of its delayed
        // fade.
        _stage.Alpha = 0;
        _stage.Object.Show();
        _stage.FadeTo(1, 1).Delayed(0.5f);
        // The debt is recorded here, as the argument is evaluated, and not when the routine first
        // runs. For the daily gift that puts it inside the transaction of GetPresent.
        StartRoutine(StartAnimBox(Owed.Record(Prize.Coins, coins)));
    }

    private IEnumerable<Wait> StartAnimBox(Debt gift)
    {
        yield return Wait.Seconds(1.5f);
        yield return Wait.Seconds(0.5f);
        // The thud is timed for a box that starts to fall with it.
        Sfx.Play(SoundManager.CreateDrop);
        _box.Drop();
        yield return Wait.Seconds(0.7f);
        _box.Unlock();
        yield return Wait.Seconds(1.1f);
        // The strain lasts as long as the wait after it, so change both numbers together.
        _box.Strain(1.2f);
        yield return Wait.Seconds(1.2f);
        _box.Burst();
        yield return Wait.Seconds(0.6f);
        Sfx.Play(SoundManager.YellowLight);
        Clock.TimeScale = 1;
        yield return Wait.Seconds(2);
        _box.StepAside(0.5f);
        yield return Wait.Seconds(0.7f);

        _cardSimpleMoney.FlyIn(_box.Object, 0, 0.4f);
        yield return Wait.Seconds(0.3f);
        _cardWatchVideo.FlyIn(_box.Object, 0, 0.4f);
        // Time runs at scale 1 from the yellow light until the box has left, and at 2 from then
        // on.
        _box.Leave(1).Then(() => Clock.TimeScale = 2);
        yield return Wait.Seconds(1.5f);

        // The waits up to here add up to 10.1 seconds, and until the card turns the coins exist
        // only as a debt.
        _cardSimpleMoney.Turn(() => Pay(gift, ResultSimpleMoney), half: 0.5f);
        yield return Wait.Seconds(1.35f);
        _cardWatchVideo.Turn(() => _cardWatchVideo.Button.Interactable = true, half: 0.5f);
        yield return Wait.Seconds(2);

        // A bonus that is still coming round shows the button itself.
        if (_cardWatchVideo.Button.Interactable)
            _buttonTakePrize.Object.Show();
    }

    private void GoodWatchCard()
    {
        // Whole-number half: the video gift of 400 gives 200.
        var bonus = ResultSimpleMoney / 2;
        var debt = Owed.Record(Prize.Coins, bonus);
        _buttonTakePrize.Object.Hide();
        _cardWatchVideo.Change(CardFace.Coins(bonus), () =>
        {
            Pay(debt, bonus);
            // The window may have closed while the card was changing, and then the button must
            // stay hidden.
            _buttonTakePrize.Object.SetActive(_stage.Object.ActiveSelf);
        });
    }

    private void Pay(Debt debt, int coins)
    {
        // The credit comes first and doesn't depend on the stage; with the stage hidden, only the
        // sound and the counting purse are skipped.
        debt.Pay();
        if (!_stage.Object.IsActive)
            return;
        SoundManager.Instance.PlayFlyOneMonet(true);
        _purse.Coins.Add(coins, () => SoundManager.Instance.PlayFlyOneMonet(false));
    }
}
