/*
 * Drives the looping decorations of the multiplayer, trick shot and tourney cards.
 * StartStateButtonAnim puts the multiplayer and star pieces in their hidden starting places, and
 * each StartAnim method then sets one card going. Loops that run as routines go through Restart,
 * which keeps one of each kind. The tourney glints are different: they call each other in turn and
 * end by themselves once the start screen is left.
 */
namespace Baize.Game;

/// <summary>The idle animations of the start screen's three mode cards.</summary>
public sealed class ButtonsGameModeAnim : Component
{
    private const float TourneySweepSeconds = 5;

    /// <summary>
    /// Holds the latest routine of each kind, keyed by the name of its method or light, so that
    /// Restart can find and stop it.
    /// </summary>
    private readonly Dictionary<string, Routine> running = [];

    public required SceneObject _playerImage { get; init; }
    public required SceneObject _letterObject { get; init; }

    /// <summary>M, U, L, T and I.</summary>
    public required SceneObject[] _letters { get; init; }
    public required SceneObject _ovalContainer { get; init; }
    public required SceneObject _shotNeon { get; init; }
    public required Glint _blickTrickShot { get; init; }
    public required SceneObject _starContainer { get; init; }

    /// <summary>Left, centre and right.</summary>
    public required SceneObject[] _stars { get; init; }
    public required Glint _blickTourney { get; init; }

    /// <summary>The tournament card's second glint.</summary>
    public required Glint _blickNaments { get; init; }
    public required SceneObject _onlineTourney { get; init; }

    public void StartStateButtonAnim()
    {
        Hide([_letterObject, .. _letters, _ovalContainer.At(0, 0)]);
        HideStars();
    }

    public void StartAnimButtonMultiplayer()
    {
        _playerImage.LocalY = 0;
        Restart(nameof(Bob), Bob());
        Restart(nameof(Spell), Spell());
        _ovalContainer.Show();
        // The oval rises from wherever it stands, so StartStateButtonAnim has to put it back to
        // zero for the full rise to be seen again.
        _ovalContainer.MoveLocalY(_ovalContainer.Size.Y / 2, 1.5f);
    }

    public void StartAnimButtonTrickShot()
    {
        Restart(nameof(_shotNeon), Blink(_shotNeon, 3));
        _blickTrickShot.Repeat(7.5f);
        Restart(nameof(RaiseStars), RaiseStars());
    }

    public void StartAnimButtonTourney()
    {
        Restart(nameof(_onlineTourney), Blink(_onlineTourney, 1.8f));
        _blickNaments.Rest();
        _blickTourney.Rest();
        SweepInTurn(_blickTourney, _blickNaments);
    }

    public void StopAnimTourneyButton()
    {
        _blickTourney.Rest();
        _blickNaments.Rest();
    }

    private static void Hide(SceneObject[] objects) => Array.ForEach(objects, each => each.Hide());

    private static IEnumerable<Wait> Blink(SceneObject light, float period)
    {
        // The light starts hidden and flips after each period, so a period of 3 gives three
        // seconds dark, then three lit.
        for (light.Hide(); ; light.SetActive(!light.ActiveSelf))
            yield return Wait.Seconds(period);
    }

    private void Restart(string kind, IEnumerable<Wait> steps)
    {
        // Stopping the old routine first keeps two loops from moving or flipping the same object
        // at once.
        running.GetValueOrDefault(kind)?.Stop();
        running[kind] = StartRoutine(steps);
    }

    /// <summary>
    /// Each finished sweep starts the other glint by swapping the two arguments. The check at the
    /// end of a sweep is what breaks the chain, when the game mode is no longer Start or this
    /// object is inactive.
    /// </summary>
    private void SweepInTurn(Glint first, Glint second) => first.Sweep(TourneySweepSeconds, () =>
    {
        if (Constance.GetGameMode == GameModes.Start && Object.IsActive)
            SweepInTurn(second, first);
    });

    private void HideStars() => Hide([_starContainer.At(0, 0), .. _stars]);

    private IEnumerable<Wait> Bob()
    {
        while (true)
        {
            _playerImage.MoveLocalY(5, 1.5f).Then(() => _playerImage.MoveLocalY(0, 1.5f));
            // The wait equals the two moves of 1.5 seconds, up and down, so each bob ends before
            // the next begins.
            yield return Wait.Seconds(3);
        }
    }

    /// <summary>
    /// One round takes about 8 seconds for five letters: a pause of 2, 5 * 0.4 to show them, 6 *
    /// 0.35 of flashing, 0.7 of rest and 5 * 0.25 to take them away.
    /// </summary>
    private IEnumerable<Wait> Spell()
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            Hide(_letters);
            _letterObject.Show();
            foreach (var letter in _letters)
            {
                yield return Wait.Seconds(0.4f);
                letter.Show();
            }
            for (var flip = 0; flip < 6; flip++)
            {
                yield return Wait.Seconds(0.35f);
                // Even flips hide the word and odd ones show it. The last flip is number 5, so the
                // word is left showing; an odd count of flips would leave it hidden.
                _letterObject.SetActive(flip % 2 == 1);
            }
            yield return Wait.Seconds(0.7f);
            foreach (var letter in _letters)
            {
                yield return Wait.Seconds(0.25f);
                letter.Hide();
            }
        }
    }

    private IEnumerable<Wait> RaiseStars()
    {
        // This also returns the container to its origin, so the rise below starts from the same
        // place each time.
        HideStars();
        yield return Wait.Seconds(1);
        _starContainer.Show();
        _starContainer.MoveLocalY(2 * _starContainer.Size.Y / 5, 1.5f);
        // The delays add up: the rise takes 1.5 seconds, and the stars appear 2, 2.2 and 2.5
        // seconds after it starts, left to right. Zip stops at the shorter list, so a fourth star
        // would need a fourth delay.
        foreach (var (star, delay) in _stars.Zip([2, 0.2f, 0.3f]))
        {
            yield return Wait.Seconds(delay);
            star.Show();
        }
    }
}
