using System.Runtime.InteropServices;

namespace Baize.Desktop;

/// <summary>
/// The C library's allocator on Linux raises its bar for giving big blocks their own mapping each time such a block is freed. After
/// that the renderer's textures and buffers come out of the heap, which they leave full of holes that are never handed back; with a
/// fixed bar their memory goes back to the system as soon as they are freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Bar = 128 * 1024;

    /// <summary>
    /// The software renderer fills and empties megabytes of the heap every frame. Trimmed back to the bar each time, the heap was
    /// grown again page by page, which took about half of the drawing thread's time; this much is kept at its top instead.
    /// </summary>
    private const int KeptAtTop = 8 << 20;

    /// <summary>Call it before any thread but the first is started, as threads keep the heap they were given.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // A refusal leaves the allocator as it was, which is no worse than before.
            _ = SetOption(MapThreshold, Bar);
            _ = SetOption(TrimThreshold, Bar);
            _ = SetOption(TopPad, KeptAtTop);
            // One heap for the threads started from here on, so that the top is kept once, not once a thread.
            _ = SetOption(MostArenas, 1);
        }
        catch (EntryPointNotFoundException)
        {
            // Not the GNU C library: its own allocator keeps to its own rules.
        }
    }

    /// <summary>Returns the free pages inside the heap, which the bar alone cannot: only those at its top.</summary>
    /// <param name="keepTop">Leaves the top as it is kept between frames, for a trim in the middle of play.</param>
    public static void Trim(bool keepTop = false)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = ReleaseFreePages(keepTop ? KeptAtTop : 0u);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int ReleaseFreePages(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
