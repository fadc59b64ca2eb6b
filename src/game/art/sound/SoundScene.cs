/*
 * Gives the manager a source of its own for effects and two on child objects, for music and loops.
 */
namespace Baize.Game;

/// <summary>Builds the sound manager with its three sources.</summary>
public static class SoundScene
{
    public static SceneObject Build(SceneObject parent) => parent.Child("SoundManager", sound =>
    {
        // Awake fetches this source from the manager's own object, so it is added first.
        sound.Add(new AudioSource());
        sound.Add(new SoundManager
        {
            AudioSourceFon = sound.Child("Music").Add(new AudioSource()),
            _AudioSourceLoop = sound.Child("Loop").Add(new AudioSource()),
        });
    });
}
