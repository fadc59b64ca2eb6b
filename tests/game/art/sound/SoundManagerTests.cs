/*
 * Runs the sound manager alone through game time and checks which sounds the audio log heard, how
 * loud and when. The constructor first loads an empty scene; each test then calls Start, which
 * stores the two switches, clears the log and builds a new sound scene. Sound looks the manager up
 * at each use, so it means the one under test only after Start. Volumes then reads the music's
 * course over the following seconds.
 */
namespace Baize.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AudioLog heard = new();

    // Without this the menu would load, and bring a second sound manager.
    public SoundManagerTests() => Scene.Load("Empty", _ => { });

    private static SoundManager Sound => SoundManager.Instance;

    private static float Music => Sound.AudioSourceFon.Volume;

    public void Dispose()
    {
        heard.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// A stored 1 turns a switch on, while 0 and 2 both leave it off. Background is heard though no
    /// line here plays it, since building the scene starts the music.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Background TolpaFon FlyOneMonet RubinsFlySound Win")]
    [InlineData(0, 1, "TolpaFon FlyOneMonet RubinsFlySound Win")]
    [InlineData(1, 0, "Background")]
    [InlineData(2, 2, "")]
    public void TheStoredSwitchesDecideWhatIsHeard(int music, int sound, string expected)
    {
        Start(music, sound);
        Sound.PlayTolpaFon(true);
        Sound.PlayFlyOneMonet(true);
        Sound.PlayRubinsFly();
        Sound.PlaySound(SoundManager.Win, 1);
        Assert.Equal(expected, string.Join(' ', heard.Names));
    }

    [Fact]
    public void ContactsFollowTheirSpeedAndTheClickIgnoresItsVolume()
    {
        // The music is off because the background would otherwise stand first in a list that is
        // compared whole.
        Start(music: 0);
        foreach (var speed in (float[])[1.5f, 4])
        {
            Sound.PlayCollisionBallWidthBall(speed);
            Sound.PlayCollisionBallWidthBumpper(speed);
        }
        Sound.PlaySound(SoundManager.ClickOnTheButtonLevel, 1);
        // In the order of the calls: ball 0.075 and bumper 0.15 at speed 1.5, then 0.4 and 1.2 at
        // speed 4, and last the click at 0.5 although 1 was passed.
        Assert.Equal([0.075, 0.15, 0.4, 1.2, 0.5], heard.Played.Select(each => Math.Round(each.Volume, 3)));
    }

    [Fact]
    public void TheTurnClockAlternatesEverySecondEvenIfStartedTwice()
    {
        Start(music: 0);
        var start = Clock.Time;
        Sound.PlayTimeTickTack(true);
        Sound.PlayTimeTickTack(true);
        game.Wait(3);
        // A second clock running beside the first would double these names.
        Assert.Equal(["Tick", "Tack", "Tick"], heard.Names);
        Assert.Equal([0.5, 1.5, 2.5], heard.Played.Select(each => Math.Round(each.Time - start, 1)));
    }

    [Fact]
    public void StoppingWorksWhileSoundIsOff()
    {
        Start(music: 0);
        Sound.PlayTimeTickTack(true);
        Sound.PlaySearchOpponentLoopLOL(true);
        Constance.PlaySoundGame = false;
        Sound.PlayTimeTickTack(false);
        Sound.PlaySearchOpponentLoopLOL(false);
        // Sound comes back on before the wait, since a clock that still ran would be silent while
        // it is off and go unnoticed.
        Constance.PlaySoundGame = true;
        game.Wait(3);
        Assert.Equal(["PlaySearchOpponentLoop"], heard.Names);
        Assert.Null(Sound._AudioSourceLoop.Looping);
    }

    [Fact]
    public void TheMusicRisesDucksComesBackAndFadesOut()
    {
        Start();
        // The rise gains 0.1 each half second and holds at 0.4. The duck below moves 0.1 each 0.3
        // seconds and ends on its floor of 0.05, and the way back stops at 0.4, not 0.45.
        Assert.Equal([0.1, 0.2, 0.3, 0.4, 0.4], Volumes(0.5));
        Sound.EditValueMusicGame("Min");
        Assert.Equal([0.4, 0.3, 0.2, 0.1, 0.05], Volumes(0.3));
        Sound.EditValueMusicGame("Max");
        Assert.Equal([0.05, 0.15, 0.25, 0.35, 0.4], Volumes(0.3));
        Sound.StartRoutine(Sound.StopPlay());
        game.Wait(2);
        Assert.Null(Sound.AudioSourceFon.Looping);
    }

    [Fact]
    public void MusicBroughtBackDuringADuckSettles()
    {
        Start();
        game.Wait(2);
        Sound.EditValueMusicGame("Min");
        // A duck takes over a second, so at 0.7 it is still falling when the rise is asked for;
        // two changes pulling at once would show as uneven readings.
        game.Wait(0.7);
        Sound.EditValueMusicGame("Max");
        game.Wait(2);
        Assert.All(Volumes(0.1), volume => Assert.Equal(0.4, volume));
    }

    /// <summary>A misspelt word would otherwise leave the music as it was without a sound, under a show or after one.</summary>
    [Theory]
    [InlineData("min", 1)]
    [InlineData("MAX", 1)]
    [InlineData(" Max", 1)]
    [InlineData("", 1)]
    [InlineData("Up", 0)]
    public void AWordOtherThanMinOrMaxIsRefusedWhetherTheMusicIsOnOrNot(string word, int music)
    {
        Start(music);
        // The opening rise must be over, or the volume would change between the two readings by
        // itself.
        game.Wait(3);
        var before = Music;
        var refusal = Assert.Throws<ArgumentException>(() => Sound.EditValueMusicGame(word));
        Assert.Equal("MaxOrMin", refusal.ParamName);
        game.Wait(2);
        Assert.Equal(before, Music);
    }

    /// <summary>The map raises the music on its return from a won level, which the result window has already brought back.</summary>
    [Fact]
    public void RaisingFullMusicKeepsItFull()
    {
        Start();
        game.Wait(3);
        Sound.MaxVolumeGlobalFon();
        game.Wait(1);
        Assert.All(Volumes(0.3), volume => Assert.Equal(0.4, volume));
    }

    /// <summary>The manager alone, so that no screen adds sounds of its own.</summary>
    private void Start(int music = 1, int sound = 1)
    {
        game.Wait(5);
        Preferences.SetInt("MUSIC", music);
        Preferences.SetInt("SOUND", sound);
        // Cleared before the scene is built, so that the music which the build starts is still in
        // the log.
        heard.Played.Clear();
        Scene.Load("Sound", root => SoundScene.Build(root));
        game.Frame();
    }

    /// <summary>
    /// Takes five readings, each before its wait: Volumes(0.3) reads at 0, 0.3, 0.6, 0.9 and 1.2
    /// seconds and returns at 1.5.
    /// </summary>
    private List<double> Volumes(double secondsApart) => [.. Enumerable.Range(0, 5).Select(_ =>
    {
        var volume = Math.Round(Music, 2);
        game.Wait(secondsApart);
        return volume;
    })];
}
