using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Baize.Desktop;

/// <summary>Draws every view, bottom to top, into the current window: 3D through OpenGL, widgets through Skia on the same context.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>Bytes of dropped pictures and textures worth handing back to the system.</summary>
    private const long HandBackEvery = 4_000_000;

    /// <summary>Managed bytes allocated while the world's textures and meshes were being made that are worth collecting after.</summary>
    private const long GarbageWorthCollecting = 2_000_000;

    private readonly GL gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
    private readonly GRContext skia;
    private readonly WidgetDrawer widgets;
    private readonly WorldRenderer world;
    private readonly DrawList drawList = new();
    private readonly Color clear;
    private SKSurface? surface;
    private Vector2 surfaceSize;
    private long handedBack;
    private long made;
    private bool making;
    private long allocatedWhenQuiet;
    private long madeBefore;
    private bool madeLastFrame;

    /// <param name="clear">What shows where no camera draws a background of its own.</param>
    public FrameRenderer(Color clear)
    {
        this.clear = clear;
        // GLX makes up an address for any name, which would have Skia call into an EGL that is not there.
        var api = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL3.SDL_GL_GetProcAddress(name));
        skia = GRContext.CreateGl(api) ?? throw new StartFailure("Baize needs OpenGL 3.3, and this driver's could not be used.");
        skia.SetResourceCacheLimit(8_000_000);
        widgets = new WidgetDrawer(Upload);
        world = new WorldRenderer(gl);
    }

    /// <inheritdoc cref="WorldRenderer.Made"/>
    public long Made => world.Made;

    public void Draw()
    {
        world.BeginFrame();
        // Its pictures are made while it is off, so that its first frame has little left to paint. Every frame paints whatever it
        // draws that is not painted yet: none leaves a thing out, and only one that nothing came before waits for its pictures.
        var coming = Camera.Coming;
        if (coming is { IsRunning: false })
            Prepare(coming);
        var canvas = Surface().Canvas;
        DrawViews(canvas);
        if (widgets.Painting)
        {
            // Large pictures that came into view together were painted side by side: draw the frame again, now with them.
            widgets.FinishPainting();
            DrawViews(canvas);
        }
        if (coming is { IsRunning: true })
            Camera.Arrived();
        world.Finish();
        skia.Flush();
        widgets.EndFrame();
        world.EndFrame();
        if (Freed - handedBack > HandBackEvery)
            HandBack();
        else if (Opened())
            NativeHeap.Trim(keepTop: true);
        CollectAfterMaking();
    }

    /// <summary>
    /// Draws the frame last drawn once more, as the frame's own second pass: for the workbench, which sees in it whatever the first
    /// left for later.
    /// </summary>
    public void DrawAgain()
    {
        widgets.FinishPainting();
        DrawViews(Surface().Canvas);
        world.Finish();
        skia.Flush();
        widgets.EndFrame();
    }

    private void DrawViews(SKCanvas canvas)
    {
        var first = View.All.Count - 1;
        while (first >= 0 && View.All[first] is not Camera { Background: not null })
            first--;
        if (first < 0)
            canvas.Clear(clear);
        for (var i = Math.Max(first, 0); i < View.All.Count; i++)
        {
            if (View.All[i] is Camera camera)
                DrawWorld(camera, canvas);
            widgets.Draw(View.All[i], canvas);
        }
    }

    /// <summary>
    /// Lets go of every picture and texture, for a new game in the same window: the workbench plays many, one after another, where
    /// the game's own window has only one.
    /// </summary>
    public void ForgetAll()
    {
        widgets.ForgetAll();
        world.ForgetTextures();
        HandBack();
    }

    /// <summary>Draws the frame at its sharpest and saves it as a PNG file.</summary>
    public void Photograph(string path)
    {
        widgets.Exact = world.Exact = true;
        Draw();
        widgets.Exact = world.Exact = false;
        using var bitmap = Read();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The frame last drawn, read before it is shown: afterwards the window's buffer holds nothing certain.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Read(bitmap);
        return bitmap;
    }

    /// <summary>Reads the frame last drawn into a bitmap of the screen's size.</summary>
    public void Read(SKBitmap bitmap) => Surface().ReadPixels(bitmap.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul),
        bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

    public void Dispose()
    {
        widgets.Dispose();
        world.Dispose();
        surface?.Dispose();
        skia.Dispose();
        gl.Dispose();
    }

    private void Prepare(Camera camera)
    {
        if (drawList.For(camera) is { IsEmpty: false } items)
        {
            world.Prepare(camera, items);
            skia.ResetContext();
        }
    }

    private void DrawWorld(Camera camera, SKCanvas canvas)
    {
        if (drawList.For(camera) is { IsEmpty: false } items)
        {
            world.Finish();
            skia.Flush();
            world.Draw(camera, items);
            skia.ResetContext();
        }
        else if (camera.Background is { } background)
        {
            canvas.Clear(background);
        }
    }

    /// <summary>
    /// Skia would keep the textures of dropped pictures for a picture of the very same size, which hardly ever comes; and the C
    /// library keeps the holes that the smaller ones leave, as it does those of a table's textures once the table is gone.
    /// </summary>
    private void HandBack()
    {
        handedBack = Freed;
        skia.PurgeUnlockedResources(scratchResourcesOnly: true);
        NativeHeap.Trim();
    }

    private long Freed => widgets.FreedBytes + world.FreedBytes;

    /// <summary>
    /// Whether this is the first frame to make nothing new after some that did. A screen's first frames paint its pictures and have
    /// the renderer build programs for what it shows, which leaves the C heap full of freed blocks that nothing hands back.
    /// </summary>
    private bool Opened()
    {
        var madeNow = widgets.Painted + world.Made;
        var opened = madeNow == madeBefore && madeLastFrame;
        (madeLastFrame, madeBefore) = (madeNow != madeBefore, madeNow);
        return opened;
    }

    /// <summary>
    /// A new table's first frames paint its textures and find its meshes' outlines, leaving megabytes of garbage that frames which
    /// allocate next to nothing would never collect, or that a collection on the way would leave as holes; so the first frame that
    /// makes nothing new collects it and hands the memory back.
    /// </summary>
    private void CollectAfterMaking()
    {
        if (made != world.Made)
        {
            (made, making) = (world.Made, true);
            return;
        }
        var allocated = GC.GetTotalAllocatedBytes();
        if (making && allocated - allocatedWhenQuiet > GarbageWorthCollecting)
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        (making, allocatedWhenQuiet) = (false, allocated);
    }

    /// <summary>A widget's picture is given to the renderer at once, so the world it may still be drawing goes first.</summary>
    private SKImage Upload(SKImage painted)
    {
        world.Finish();
        using (painted)
            return painted.ToTextureImage(skia, mipmapped: false, budgeted: false);
    }

    private SKSurface Surface()
    {
        if (surface is not null && surfaceSize == Screen.Size)
            return surface;
        surface?.Dispose();
        surfaceSize = Screen.Size;
        using var target = new GRBackendRenderTarget(Screen.Width, Screen.Height, 0, 8, new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
