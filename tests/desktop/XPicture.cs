using System.Buffers.Binary;

namespace Baize.Desktop.Tests;

/// <summary>A window's picture as xwd dumps it: a 32-bit pixel for each point, compared without decoding the colours.</summary>
internal sealed class XPicture
{
    private readonly uint[] pixels;

    private XPicture(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    public static XPicture Read(byte[] dump)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, bitsPerPixel, bytesPerLine) = ((int)Field(0), Field(11), (int)Field(12));
        var (width, height, colours) = ((int)Field(4), (int)Field(5), (int)Field(19));
        var colourMask = Field(14) | Field(15) | Field(16);
        var littleEndian = Field(7) == 0;
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"Expected 32 bits a pixel, not {bitsPerPixel}.");

        var start = headerSize + colours * 12;
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = dump.AsSpan(start + y * bytesPerLine + x * 4, 4);
                var pixel = littleEndian ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at);
                pixels[y * width + x] = colourMask & pixel;
            }
        }
        return new XPicture(width, height, pixels);
    }

    /// <summary>
    /// The share of points whose colour is not the same in the other picture, of the same size; in a part of them, given as shares
    /// of their width and height.
    /// </summary>
    public double Changed(XPicture other, double left = 0, double top = 0, double right = 1, double bottom = 1)
    {
        if ((Width, Height) != (other.Width, other.Height))
            return 1;
        var (changed, all) = (0, 0);
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
        {
            for (var x = (int)(left * Width); x < (int)(right * Width); x++, all++)
                changed += pixels[y * Width + x] != other.pixels[y * Width + x] ? 1 : 0;
        }
        return (double)changed / all;
    }

    /// <summary>How many colours a part of the picture has, given as shares of its width and height: one for an empty surface.</summary>
    public int Colours(double left = 0, double top = 0, double right = 1, double bottom = 1)
    {
        var seen = new HashSet<uint>();
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
        {
            for (var x = (int)(left * Width); x < (int)(right * Width); x++)
                seen.Add(pixels[y * Width + x]);
        }
        return seen.Count;
    }
}
