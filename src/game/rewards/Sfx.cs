/*
 * Plays the sound of flying prize tokens once per flight: only index 0 triggers it, so ten tokens
 * do not sound ten times.
 */
namespace Baize.Game;

/// <summary>The sounds of the prize windows.</summary>
internal static class Sfx
{
    public static void Play(SoundManager.Sound sound) => SoundManager.Instance.PlaySound(sound, 1);

    public static void CoinTokens(int index)
    {
        if (index == 0)
            Play(SoundManager.CoinsFly);
    }

    public static void RubyTokens(int index)
    {
        if (index == 0)
            SoundManager.Instance.PlayRubinsFly();
    }
}
