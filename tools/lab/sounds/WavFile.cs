namespace Baize.Lab;

/// <summary>Writes interleaved stereo samples at the game's rate as a WAV file.</summary>
internal static class WavFile
{
    /// <summary>16-bit whole numbers, as the clips are kept.</summary>
    public static void WriteShorts(string path, ReadOnlySpan<byte> data) => Write(path, data, format: 1, sampleBits: 16);

    /// <summary>32-bit floats, as the mixer puts them out.</summary>
    public static void WriteFloats(string path, ReadOnlySpan<byte> data) => Write(path, data, format: 3, sampleBits: 32);

    private static void Write(string path, ReadOnlySpan<byte> data, short format, short sampleBits)
    {
        const short channels = 2;
        var frameBytes = (short)(channels * sampleBits / 8);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(format);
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
