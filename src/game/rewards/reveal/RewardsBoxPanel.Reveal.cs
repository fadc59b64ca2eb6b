/*
 * Plays the opening of a box as two routines that run on fixed waits. StartAnimBox drops, rattles
 * and bursts the box, then starts FlyCard while the box is still stepping aside. FlyCard sends the
 * cards out one by one through Present, whose callback pays the debt behind a card, and ends by
 * showing the take button. The waits are tuned to the tween lengths in OpeningBox and RewardCard,
 * so a change there has to be matched here.
 */
namespace Baize.Game;

// The show: the box bursts, and each card is credited as it comes face up.
public sealed partial class RewardsBoxPanel
{
    private const float MenuSpeed = 2;
    private const float UntilTurn = RewardCard.TimeFly + 0.1f;
    /// <summary>
    /// A turn lasts two halves, 0.7 s, so 2.1 halves, about 0.735 s, ends just after the face-up
    /// callback has paid.
    /// </summary>
    private const float UntilTokens = RewardCard.TimeOpen * 2.1f;
    private const float UntilNextCard = 0.375f;

    private bool CanAddSpeed;

    /// <summary>A finger on the screen hurries the cards, unless its tap has just paused the game for a video.</summary>
    protected override void PacedUpdate()
    {
        // Starting from 1.25, three updates with a finger down give 1.5, 1.75 and 2, where it
        // stops.
        if (CanAddSpeed && Input.Touches.Count > 0 && Clock.TimeScale is > 0 and < MenuSpeed)
            Clock.TimeScale += 0.25f;
    }

    private IEnumerable<Wait> StartAnimBox()
    {
        // The landing light started by Prepare takes these three seconds to grow.
        yield return Wait.Seconds(3);
        _box.Drop();
        Sfx.Play(SoundManager.CreateDrop);
        yield return Wait.Seconds(1.45f);
        _box.Unlock();
        yield return Wait.Seconds(1.1f);
        // As long as the lid sound's lead, so the creak starts at once and ends on the burst.
        _box.Strain(0.95f);
        yield return Wait.Seconds(0.95f);
        Clock.TimeScale = 1.25f;
        _box.Burst();
        yield return Wait.Seconds(0.6f);
        Sfx.Play(SoundManager.YellowLight);
        yield return Wait.Seconds(2.5f);
        _box.StepAside(1.5f);
        StartRoutine(FlyCard());
    }

    private IEnumerable<Wait> FlyCard()
    {
        yield return Wait.Seconds(0.8f);
        CanAddSpeed = true;
        _textTopNameBox.Value = "Your prize";
        yield return Wait.Seconds(1.5f);

        yield return Present(_cardSimpleMoney, "Coins", () => PayCoins(prize.Coins, prize.ResultSimpleMoney));
        yield return Wait.For(_flySimpleMoney.Send(Sfx.CoinTokens));
        yield return Wait.Seconds(UntilNextCard);

        yield return Present(_cardExperience, "Experience", AddExperience);
        yield return Wait.For(_flyExperience.Send(_ => Sfx.Play(SoundManager.XPFly)));
        yield return Wait.Seconds(0.5f + UntilNextCard);

        yield return Present(_cardHardMoney, "Rubies", () =>
        {
            prize.Rubies.Pay();
            _purse.Rubies.Add(prize.ResultHardMoney);
        });
        yield return Wait.For(_flyHardMoney.Send(Sfx.RubyTokens));
        yield return Wait.Seconds(0.3f + 2 * UntilNextCard);

        // With a block won, the cue card and the bonus card each stay a little longer to be read.
        var linger = Wait.Seconds(prize.Block is null ? 0 : 0.64f);
        yield return prize.Bonus is { } bonus
            ? Present(_cardCollectionsCue, null, () => PayCoins(bonus, prize.ResultSimpleMoney / 2), SoundManager.WatchCardTurnOver, -360)
            : Present(_cardCollectionsCue, prize.Block?.Name, null, SoundManager.CueCardTurnOver, -360);
        yield return linger;
        var title = prize.Block is null ? null : "Bonus card";
        var offer = _cardWatchVideo.Button;
        // Deal left this button off, so the video can be asked for only once its card is face up.
        yield return Present(_cardWatchVideo, title, () => offer.Interactable = true, SoundManager.WatchCardTurnOver, -360);
        yield return linger;

        Clock.TimeScale = MenuSpeed;
        _box.Leave(2);
        yield return prize.Block is { } block ? Wait.For(StartRoutine(_bottomCuePanel.StartBottomCueAnim(block))) : Wait.Seconds(1);
        CanAddSpeed = false;
        _buttonTakePrize.Object.Show();
    }

    /// <summary>Flies a card in and turns it. The wait ends just after it is face up.</summary>
    private Wait Present(RewardCard card, string? title, Action? faceUp, SoundManager.Sound? sound = null, float spin = 360)
    {
        card.FlyIn(_box.Object, spin);
        After(UntilTurn, () => card.Turn(FaceUp, sound));
        return Wait.Seconds(UntilTurn + UntilTokens);

        void FaceUp()
        {
            // A null title keeps the heading of the card before.
            _textTopNameBox.Value = title ?? _textTopNameBox.Value;
            faceUp?.Invoke();
        }
    }
}
