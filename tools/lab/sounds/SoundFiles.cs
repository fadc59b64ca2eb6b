/*
 * Loads all the clips under a stopwatch, then writes each to the folder under its own name and
 * returns the names, loading time and total size.
 */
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
        // Sum loads every clip before the time is read, which keeps file writing out of it.
        var samples = SoundManager.Clips.Sum(clip => clip.Load().Length);
        var synthesisMs = watch.ElapsedMilliseconds;
        foreach (var clip in SoundManager.Clips)
            WavFile.WriteShorts(Path.Combine(folder, clip.Name + ".wav"), MemoryMarshal.AsBytes(clip.Load().AsSpan()));
        return new { sounds = SoundManager.Clips.Select(clip => clip.Name), synthesisMs, megabytes = samples * sizeof(short) / 1e6 };
    }
}
