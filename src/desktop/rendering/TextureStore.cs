using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>Sprites as textures, each painted when first needed and dropped after a long time unused, tables shown or not.</summary>
internal sealed unsafe class TextureStore(GL gl) : IDisposable
{
    /// <summary>About a minute: long enough for a trip to the menu and back, short enough that a table left behind lets go.</summary>
    private const int FramesKept = 3600;

    /// <summary>
    /// Five seconds with nothing in the world drawn: the table has gone, and its textures can go with it. They go at once when nothing
    /// is left in the world to draw them, so that a table left for the next one is not held beside it while that one is made.
    /// </summary>
    private const int IdleFrames = 300;

    private static readonly TimeSpan PaintingTime = TimeSpan.FromMilliseconds(25);
    private static readonly Sprite Blank = new(1, 1, canvas => canvas.Clear(Color.White));

    private readonly Dictionary<(Sprite Sprite, bool Tiled), (uint Handle, long Bytes, long LastFrame)> textures = [];
    private readonly List<Sprite> letGo = [];
    private long frame;
    private long lastBound;
    private TimeSpan spent;

    /// <summary>Paints everything that is asked for at once, however long it takes, as for a photograph.</summary>
    public bool Exact { get; set; }

    /// <summary>
    /// Pictures are being made for a camera that is not on yet, while another screen is drawn: no more is painted in a frame than its
    /// share, so that the screen in front keeps moving. Whatever a frame draws is painted whole.
    /// </summary>
    public bool Ahead { get; set; }

    /// <summary>Bytes of textures deleted since the store was made, mipmaps included.</summary>
    public long FreedBytes { get; private set; }

    /// <summary>Textures painted since the store was made.</summary>
    public int Painted { get; private set; }

    /// <summary>
    /// Binds the sprite's texture, painted first if need be. Only a picture made ahead waits for a later frame instead, unbound: a
    /// table behind its overlay is painted bit by bit, so that the overlay keeps moving.
    /// </summary>
    public void Bind(Sprite? sprite, bool tiled)
    {
        var key = (sprite ?? Blank, tiled);
        if (!textures.TryGetValue(key, out var known))
        {
            if (Ahead && spent > PaintingTime && !Exact)
                return;
            var start = Stopwatch.GetTimestamp();
            (known.Handle, known.Bytes) = Upload(sprite ?? Blank, tiled);
            spent += Stopwatch.GetElapsedTime(start);
            Painted++;
        }
        textures[key] = (known.Handle, known.Bytes, lastBound = frame);
        gl.BindTexture(TextureTarget.Texture2D, known.Handle);
    }

    /// <summary>Counts a texture as used this frame without binding it.</summary>
    public void Keep(Sprite? sprite, bool tiled)
    {
        var key = (sprite ?? Blank, tiled);
        if (textures.TryGetValue(key, out var known))
            textures[key] = known with { LastFrame = lastBound = frame };
    }

    public void EndPass() => spent = TimeSpan.Zero;

    public void EndFrame()
    {
        Sprite.TakeSurfacesLetGo(letGo);
        foreach (var sprite in letGo)
        {
            foreach (var key in new[] { (sprite, false), (sprite, true) })
            {
                if (textures.TryGetValue(key, out var texture) && texture.LastFrame < frame)
                    Delete(key, texture);
            }
        }
        letGo.Clear();
        if (++frame % FramesKept == 0)
            DropUnusedSince(frame - FramesKept);
        else if (frame - lastBound == IdleFrames)
            DropUnusedSince(frame);
    }

    public void Dispose() => ForgetAll();

    public void ForgetAll() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long oldest)
    {
        foreach (var (key, texture) in textures)
        {
            if (texture.LastFrame < oldest)
                Delete(key, texture);
        }
    }

    private void Delete((Sprite Sprite, bool Tiled) key, (uint Handle, long Bytes, long LastFrame) texture)
    {
        if (!textures.Remove(key))
            return;
        gl.DeleteTexture(texture.Handle);
        FreedBytes += texture.Bytes;
    }

    private (uint Handle, long Bytes) Upload(Sprite sprite, bool tiled)
    {
        var (width, height) = sprite == Blank ? (1, 1) : sprite.SurfacePixels;
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        using (var bitmap = sprite.Rasterize(width, height))
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        }
        // The driver copies the first level again, with room for the rest, to make the mipmaps: the painted pixels go first, so
        // that three copies of a large texture are never held at once.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        var wrap = tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        return (handle, 4L * width * height * 4 / 3);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
