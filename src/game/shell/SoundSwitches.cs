namespace Baize.Game;

/// <summary>The player's two stored switches, as both settings windows flip them.</summary>
public static class SoundSwitches
{
    /// <summary>Clicks once sound is back on.</summary>
    public static void FlipSound()
    {
        Constance.PlaySoundGame = !Constance.PlaySoundGame;
        Preferences.SetInt("SOUND", Constance.PlaySoundGame ? 1 : 0);
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
    }

    public static void FlipMusic()
    {
        SoundManager.Instance.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        Constance.PlayMusicGame = !Constance.PlayMusicGame;
        Preferences.SetInt("MUSIC", Constance.PlayMusicGame ? 1 : 0);
        SoundManager.Instance.PlayMusic(Constance.PlayMusicGame, 0.5f);
    }
}
