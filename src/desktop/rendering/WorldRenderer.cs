using Silk.NET.OpenGL;

namespace Baize.Desktop;

/// <summary>Draws what a camera sees in 3D. This is the one place where the left-handed world meets OpenGL.</summary>
internal sealed class WorldRenderer(GL gl) : IDisposable
{
    // By how many pixels things are brought forward, so that the surface they lie on does not hide them.
    private const float DecalNudge = 0.7f;
    private const float EdgeNudge = 3;

    private static readonly DrawPass[] Passes = Enum.GetValues<DrawPass>();

    private readonly MeshStore meshes = new(gl);
    private readonly TextureStore textures = new(gl);
    private readonly SmoothTarget smooth = new(gl);
    private readonly Backdrop backdrop = new();
    private readonly StillPicture still = new(gl);

    /// <summary>
    /// Multisampling more than doubles a software renderer's work, so there the edges are gone over with smooth lines instead.
    /// </summary>
    private readonly bool inSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    private bool unfinished;
    private Programs? programs;
    private ShaderProgram? current;
    private float nudge;

    /// <inheritdoc cref="TextureStore.Exact"/>
    public bool Exact { get => textures.Exact; set => textures.Exact = value; }

    /// <summary>Draws into the bound framebuffer. OpenGL's state is left changed.</summary>
    public void Draw(Camera camera, ReadOnlySpan<DrawItem> items)
    {
        var plain = camera.RenderingPath == RenderingPath.VertexLit;
        var multisampled = !plain && !inSoftware && camera.Background is not null;
        if (multisampled)
            smooth.Begin();
        Switch(EnableCap.Multisample, multisampled);
        // Multisampled pictures are drawn on hardware, where shading the still things again costs little.
        var use = multisampled || camera.Background is null ? BackdropUse.None : backdrop.Sort(camera, items, Exact);
        Reset();
        if (use != BackdropUse.Reuse)
            Clear(camera.Background);
        Draw(camera, items, plain, use);
        // The software renderer holds all it is given until the frame goes out. Handed on at once, the world is drawn on its threads
        // while the widgets are laid out, and finished before any of theirs is given: it never holds both, which had set the highest
        // mark of a table's memory.
        if (inSoftware)
        {
            gl.Flush();
            unfinished = true;
        }
        if (multisampled)
            smooth.End();
    }

    /// <summary>
    /// Makes the textures and meshes that a camera which is not yet on will draw, a frame's share of painting at a time: whatever is
    /// not ready then waits for a later frame, or for the first frame that draws it.
    /// </summary>
    public void Prepare(Camera camera, ReadOnlySpan<DrawItem> items)
    {
        var edged = inSoftware && camera.RenderingPath != RenderingPath.VertexLit;
        programs ??= new Programs(gl);
        textures.Ahead = true;
        foreach (var item in items)
        {
            switch (item.Renderer)
            {
                case Decal decal:
                    textures.Bind(decal.Sprite, tiled: false);
                    break;
                case MeshRenderer { Material: { } material } mesh:
                    Bind(mesh, material);
                    meshes.Prepare(material.Shading == Shading.Sphere ? Mesh.Quad : mesh.Mesh, edged && item.Pass == DrawPass.Solid);
                    break;
            }
        }
        gl.BindVertexArray(0);
        textures.Ahead = false;
        textures.EndPass();
    }

    /// <summary>
    /// With nothing left in the world, nothing of it is drawn in this frame, so its textures and still picture go before the frame is
    /// drawn: the screen that follows a table is then not painted beside them.
    /// </summary>
    public void BeginFrame()
    {
        if (Renderer.All.Count > 0)
            return;
        textures.ForgetAll();
        still.Dispose();
    }

    /// <summary>Waits until the software renderer has drawn the world handed on, if it may not have.</summary>
    public void Finish()
    {
        if (!unfinished)
            return;
        unfinished = false;
        gl.Finish();
    }

    /// <summary>Counts the frame, drawn with a camera or not, towards dropping textures left unused.</summary>
    public void EndFrame()
    {
        if (backdrop.EndFrame())
            still.Dispose();
        textures.EndFrame();
    }

    public void ForgetTextures() => textures.ForgetAll();

    /// <inheritdoc cref="TextureStore.FreedBytes"/>
    public long FreedBytes => textures.FreedBytes;

    /// <summary>Goes up whenever a texture or a mesh is made for the card, which the first frames of a new table do by the dozen.</summary>
    public long Made => textures.Painted + meshes.Made;

    public void Dispose()
    {
        foreach (var program in programs?.All ?? [])
            program.Dispose();
        meshes.Dispose();
        textures.Dispose();
        smooth.Dispose();
        still.Dispose();
    }

    private static Matrix4x4 Projection(Camera camera)
    {
        var (scale, near, far) = (Vector2.One / camera.HalfExtent, camera.Near, camera.Far);
        return camera.Orthographic
            ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / (far - near), 0, 0, 0, (far + near) / (near - far), 1)
            : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, (far + near) / (far - near), 1, 0, 0, 2 * far * near / (near - far),
                0);
    }

    private static Vector4 Eye(Camera camera) =>
        camera.Orthographic ? new Vector4(camera.Object.DirectionToWorld(-Vector3.UnitZ), 0) : new Vector4(camera.Object.Position, 1);

    private static void Describe(Camera camera, ShaderProgram[] shaders)
    {
        Span<Vector4> lamps = stackalloc Vector4[Light.Most];
        var count = Math.Min(Light.All.Count, Light.Most);
        var middle = count == 0 ? -Vector3.UnitZ : Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var light = Light.All[^(i + 1)];
            var position = light.Object.Position;
            lamps[i] = new Vector4(position.XY(), light.Intensity, 1 / (light.Range * light.Range));
            middle += position / count;
        }
        var eye = Eye(camera);
        var worldToClip = camera.WorldToView * Projection(camera);
        foreach (var shader in shaders)
        {
            shader.Use();
            shader.Set("worldToClip", worldToClip);
            shader.Set("eye", eye);
            shader.Set("pixel", 2 * camera.HalfExtent.Y / Screen.Height);
            shader.Set("lamps", lamps);
            shader.Set("lampsMiddle", middle);
        }
    }

    /// <summary>Undoes whatever the 2D drawing may have left set.</summary>
    private void Reset()
    {
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
    }

    private void Clear(Color? background)
    {
        if (background is { } color)
            gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void Draw(Camera camera, ReadOnlySpan<DrawItem> items, bool plain, BackdropUse use)
    {
        programs ??= new Programs(gl);
        Describe(camera, programs.All);
        current = null;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.Enable(EnableCap.DepthTest);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        var edged = inSoftware && !plain;
        var reusing = use != BackdropUse.None;
        foreach (var pass in Passes)
        {
            Enter(pass);
            if (pass == DrawPass.Solid && reusing)
                DrawBackdrop(items, camera, plain, painting: use == BackdropUse.Paint);
            for (var i = 0; i < items.Length; i++)
            {
                if (items[i].Pass == pass && !(reusing && backdrop.IsStill(i)))
                    Draw(items[i].Renderer, programs, plain);
            }
            if (pass == DrawPass.Shadows && edged)
                SmoothEdges(items, programs, Eye(camera), reusing ? false : null);
        }
        Switch(EnableCap.DepthTest, false);
        Switch(EnableCap.CullFace, false);
        gl.BindVertexArray(0);
        textures.EndPass();
    }

    /// <summary>
    /// Puts back the still solid things and shadows as they were drawn before, painting them first if need be. Whatever moves
    /// is drawn over them: it is in front of them, but for a line that smooths a still edge and now lies under a shadow that
    /// moves, rather than over it.
    /// </summary>
    private void DrawBackdrop(ReadOnlySpan<DrawItem> items, Camera camera, bool plain, bool painting)
    {
        if (painting)
        {
            foreach (var pass in (ReadOnlySpan<DrawPass>)[DrawPass.Solid, DrawPass.Shadows])
            {
                Enter(pass);
                for (var i = 0; i < items.Length; i++)
                {
                    if (items[i].Pass == pass && backdrop.IsStill(i))
                        Draw(items[i].Renderer, programs!, plain);
                }
            }
            if (inSoftware && !plain)
                SmoothEdges(items, programs!, Eye(camera), stillOnes: true);
            Enter(DrawPass.Solid);
            still.Save();
        }
        else
        {
            // Their textures are in use, though not bound.
            for (var i = 0; i < items.Length; i++)
            {
                if (!backdrop.IsStill(i))
                    continue;
                if (items[i].Renderer is MeshRenderer { Material: { } material } renderer)
                    textures.Keep(renderer.MainTexture ?? material.MainTexture, material.Tiled);
                else if (items[i].Renderer is Decal decal)
                    textures.Keep(decal.Sprite, tiled: false);
            }
            still.Restore();
        }
    }

    /// <summary>Each line has its surface's own colour, so only the half that overhangs the edge shows.</summary>
    /// <param name="stillOnes">Only the edges of the things in the backdrop, or only those of the others; null for all.</param>
    private void SmoothEdges(ReadOnlySpan<DrawItem> items, Programs shaders, Vector4 eye, bool? stillOnes)
    {
        nudge = EdgeNudge;
        gl.Enable(EnableCap.LineSmooth);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { Pass: DrawPass.Solid, Renderer: MeshRenderer { Material: { } material } renderer }
                || (stillOnes is { } wanted && backdrop.IsStill(i) != wanted))
                continue;
            Bind(renderer, material);
            Matrix4x4.Invert(Prepare(renderer, material, shaders.For(material.Shading, plain: false)), out var toLocal);
            meshes.DrawEdges(renderer.Mesh, Vector4.Transform(eye, toLocal));
        }
        gl.Disable(EnableCap.LineSmooth);
    }

    private void Enter(DrawPass pass)
    {
        var seeThrough = pass is DrawPass.Shadows or DrawPass.SeeThrough;
        Switch(EnableCap.CullFace, pass == DrawPass.Solid);
        Switch(EnableCap.Blend, pass != DrawPass.Solid);
        nudge = seeThrough ? DecalNudge : 0;
        gl.DepthMask(!seeThrough);
    }

    private void Draw(Renderer renderer, Programs shaders, bool plain)
    {
        var additive = renderer is Decal { Additive: true } or MeshRenderer { Material.Shading: Shading.Glow };
        gl.BlendFunc(BlendingFactor.One, additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        switch (renderer)
        {
            case LineRenderer line:
                Use(shaders.Line, line.StartColor * line.Color);
                shaders.Line.Set("endTint", line.EndColor * line.Color);
                shaders.Line.Set("from", new Vector4(line.From, line.Width / 2));
                shaders.Line.Set("to", new Vector4(line.To, 0));
                meshes.Draw(Mesh.Quad);
                break;
            case Decal decal:
                textures.Bind(decal.Sprite, tiled: false);
                Use(shaders.Unlit, decal.Color);
                shaders.Unlit.Set("model", Matrix4x4.CreateScale(decal.Size.WithZ(1)) * decal.Object.LocalToWorld);
                meshes.Draw(Mesh.Quad);
                break;
            case MeshRenderer { Material: { } material } mesh:
                Bind(mesh, material);
                Prepare(mesh, material, shaders.For(material.Shading, plain));
                meshes.Draw(material.Shading == Shading.Sphere ? Mesh.Quad : mesh.Mesh);
                break;
        }
    }

    private void Bind(MeshRenderer renderer, Material material) =>
        textures.Bind(renderer.MainTexture ?? material.MainTexture, material.Tiled);

    /// <summary>Sets the shader up for a renderer, and returns its matrix.</summary>
    private Matrix4x4 Prepare(MeshRenderer renderer, Material material, ShaderProgram shader)
    {
        var model = renderer.Object.LocalToWorld;
        Use(shader, material.Color * renderer.Color);
        shader.Set("model", model);
        shader.Set("finish", new Vector2(material.Gloss, material.Metal));
        if (material.Shading == Shading.Sphere)
        {
            shader.Set("sphere", new Vector4(model.Translation, renderer.Object.WorldScale.X / 2));
            shader.Set("darkening", material.DarkensBetween is { } span ? new Vector2(span.X, 1 / (span.Y - span.X)) : Vector2.Zero);
        }
        return model;
    }

    private void Use(ShaderProgram shader, Color tint)
    {
        if (current != shader)
            (current = shader).Use();
        shader.Set("tint", tint);
        shader.Set("nudge", nudge);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private sealed class Programs(GL gl)
    {
        public ShaderProgram Unlit { get; } = new(gl, "surface");

        public ShaderProgram Line { get; } = new(gl, "line");

        public ShaderProgram[] All => field ??= [Unlit, Line, Matte, Glossy, Sphere];

        private ShaderProgram Matte { get; } = new(gl, "surface", "LIT");

        private ShaderProgram Glossy { get; } = new(gl, "surface", "LIT", "GLOSSY");

        private ShaderProgram Sphere { get; } = new(gl, "sphere");

        public ShaderProgram For(Shading shading, bool plain) => shading switch
        {
            Shading.Sphere => Sphere,
            Shading.Glossy when !plain => Glossy,
            Shading.Glossy or Shading.Matte => Matte,
            _ => Unlit,
        };
    }
}
