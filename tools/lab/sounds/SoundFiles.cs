using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Baize.Lab;

/// <summary>Writes every sound as a WAV file, to be listened to or measured.</summary>
internal static class SoundFiles
{
    [Verb("sounds", "DIR")]
    public static object Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Word(0)).FullName;
        var watch = Stopwatch.StartNew();
        var samples = SoundManager.Clips.Sum(clip => clip.Load().Length);
        var synthesisMs = watch.ElapsedMilliseconds;
        foreach (var clip in SoundManager.Clips)
            WriteWav(Path.Combine(folder, clip.Name + ".wav"), MemoryMarshal.AsBytes(clip.Load().AsSpan()));
        return new { sounds = SoundManager.Clips.Select(clip => clip.Name), synthesisMs, megabytes = samples * sizeof(short) / 1e6 };
    }

    private static void WriteWav(string path, ReadOnlySpan<byte> data)
    {
        const short plainSamples = 1, channels = 2, frameBytes = 4, sampleBits = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(plainSamples);
        file.Write(channels);
        file.Write(AudioClip.Rate);
        file.Write(AudioClip.Rate * frameBytes);
        file.Write(frameBytes);
        file.Write(sampleBits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
