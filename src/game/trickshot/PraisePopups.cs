/*
 * Starts a banner over and plays its sound, then updates a result tally. The combo tally keeps the
 * highest count, while the other two count how often their banner was raised.
 */
namespace Baize.Game;

/// <summary>Raises the banners of praise, and keeps their tally for the result window.</summary>
public sealed class PraisePopups
{
    public required SpecialStrike _combo { get; init; }
    public required SpecialStrike _amazing { get; init; }
    public required SpecialStrike _trickShot { get; init; }

    public void ShowCombo()
    {
        // The figure is one less than the count, and Raise hides it at 1 or below: a count of 3
        // shows ×2, a count of 2 no number.
        _combo.Raise(Constance.CountCombo - 1);
        SoundManager.Instance.PlaySound(SoundManager.ShowCombo, 1);
        Constance.ResultCombo = Math.Max(Constance.ResultCombo, Constance.CountCombo);
    }

    public void ShowAmazing()
    {
        _amazing.Raise(Constance.CountAmazing - 1);
        SoundManager.Instance.PlaySound(SoundManager.ShowAmazing, 1);
        Constance.ResultAmazing++;
    }

    public void ShowTrickShot()
    {
        _trickShot.Raise(Constance.CountTrickShot);
        SoundManager.Instance.PlaySound(SoundManager.ShowTrickShot, 1);
        Constance.ResultTrickShot++;
    }
}
