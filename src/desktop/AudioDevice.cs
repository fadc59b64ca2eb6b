/*
 * Plays the game's sound through an SDL stream that asks for samples when it runs low. Open sets
 * up the stream and the shared Mixer, then a background thread loads the clips. From then on SDL
 * calls Feed, which passes on blocks from the mixer until Dispose closes the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Baize.Desktop;

/// <summary>Feeds the mix to the default audio device. Where there is none, the game plays silently.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Null while no device is open, which tells Dispose that there is no stream to close.
    /// </summary>
    private SDL_AudioStream* stream;
    private volatile bool closing;

    private AudioDevice() { }

    /// <summary>Opens the device and starts making the clips in the background; each is heard from the moment it is ready.</summary>
    public static AudioDevice Open()
    {
        var device = new AudioDevice();
        if (!device.Connect())
            Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
        return device;
    }

    public void Dispose()
    {
        // Set first, so that the loading thread stops before its next clip; one already being
        // loaded is finished.
        closing = true;
        if (stream is null)
            return;
        // Waits for a running callback.
        SDL_DestroyAudioStream(stream);
        stream = null;
        Mixer.Current = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int blockSamples = 256;
        const int blockBytes = blockSamples * sizeof(float);
        var block = stackalloc float[blockSamples];
        // Whole blocks of 1024 bytes are sent, so a request is rounded up: 1500 bytes bring two
        // blocks, 2048 bytes.
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            Mixer.Current?.Mix(new Span<float>(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }

    private bool Connect()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.Rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            return false;
        // The stream opens paused, so the mixer is in place before the first callback can ask for
        // it.
        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        new Thread(LoadClips) { Name = "Sound synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return true;
    }

    private void LoadClips()
    {
        foreach (var clip in SoundManager.Clips.TakeWhile(_ => !closing))
            clip.Load();
    }
}
