using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the bound framebuffer.</summary>
internal sealed unsafe class QuadPainter
{
    private const int IndexesAQuad = 6;

    /// <summary>Pictures are drawn a little sharper than the nearest mipmap would have them.</summary>
    private const float MipmapBias = -0.35f;

    /// <summary>A pass that no list is painted in, so that the next to use the shader sets its view and lamps again.</summary>
    private const long UnsetPass = -1;

    /// <summary>Puts every corner beyond the top right of the screen, so that a warming draw covers no pixel.</summary>
    private static readonly Matrix4x4 outOfSight = new() { M41 = 2, M42 = 2, M44 = 1 };

    private readonly GL gl;
    private readonly TextureStore textures;

    /// <summary>The shaders by kind, and for the lit one by how many lamps' patterns it reads.</summary>
    private readonly ShaderProgram?[,] programs =
        new ShaderProgram?[Enum.GetValues<ShaderKind>().Length, ShaderSource.MostSharpSpots + 1];
    private readonly uint[] samplers;
    private readonly uint cookieSampler;
    private ShaderProgram? current;

    private readonly LooksToWarm looksToWarm = new();

    /// <summary>Whether the warming draws of the list being warmed have bound plain white patterns for the lit shader.</summary>
    private bool arePatternsBlank;

    /// <summary>How many lamps' patterns the lit shader reads for the list being painted.</summary>
    private int cookies;

    private int indexedQuads;
    private long pass;

    public QuadPainter(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        var isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        if (isSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }
        var filter = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        samplers = [Sampler(filter, false, false), Sampler(filter, true, false), Sampler(filter, false, true), Sampler(filter, true, true)];
        cookieSampler = Sampler(GLEnum.Linear, false, false);

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<DrawVertex>(GLEnum.ArrayBuffer, new DrawVertex[4], GLEnum.StreamDraw);
        var (attribute, offset) = (0u, 0);
        foreach (var floats in (ReadOnlySpan<int>)[3, 2, 4, 3])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute++, floats, GLEnum.Float, false, (uint)sizeof(DrawVertex), (void*)offset);
            offset += floats * sizeof(float);
        }
        gl.DepthFunc(GLEnum.Lequal);
        gl.PolygonOffset(1, 32);
    }

    /// <summary>The framebuffer that is bound, whose kind of pixels the driver may build its code for.</summary>
    public uint Framebuffer { get; set; }

    private bool IsToWindow => Framebuffer == 0;

    public void Paint(DrawList list)
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }
        pass++;
        if (list.UsesDepth)
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        EnsureIndexes(list.Vertices.Length / 4);
        gl.BufferData(GLEnum.ArrayBuffer, list.Vertices, GLEnum.StreamDraw);
        cookies = BindCookies(list.Lighting);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        foreach (ref readonly var batch in list.Batches)
        {
            Paint(batch, list);
        }
        SetDepth(DepthUse.None);
    }

    /// <summary>
    /// Draws, where nothing can be seen, in every state that the pictures laid down so far could be drawn in, by any shader, with and
    /// without the depth test, into the framebuffer that is bound, until a time; tells whether all of those were drawn in. The list
    /// must be the one painted last.
    /// </summary>
    /// <remarks>
    /// A software driver builds its code for a shader in a state only when it is first drawn in, which takes tens of milliseconds;
    /// without this, the frame in which a picture is first drawn otherwise than before, lit or with the depth test, would stall.
    /// </remarks>
    public bool Warm(DrawList list, long until)
    {
        if (list.Batches.IsEmpty)
        {
            return true;
        }
        arePatternsBlank = false;
        var isWarm = looksToWarm.Warm(
            IsToWindow, static (state, warming) => warming.Painter.TryWarm(state, warming.Until), (Painter: this, Until: until));
        SetDepth(DepthUse.None);
        return isWarm;
    }

    /// <summary>Grades what has been drawn by blending alone, which spares a copy of the picture.</summary>
    public void PaintPostProcess()
    {
        Use(ShaderKind.PostProcess, 0);
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.DstColor, GLEnum.SrcColor);
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }

    private static ShaderKind KindOf(in DrawBatch batch, Lighting lighting) => batch switch
    {
        { Depth: DepthUse.Write } => batch.Style.IsOpaque ? ShaderKind.SolidDepth : ShaderKind.CutoutDepth,
        { Style.Shading: Shading.Lettering } => ShaderKind.Lettering,
        { Style.Shading: Shading.Lit } when lighting.Lamps.Count > 0 || lighting.Ambient != Vector3.One => ShaderKind.Lit,
        _ => ShaderKind.Unlit,
    };

    private static int SamplerOf(in DrawStyle style) => (style.WrapsU ? 1 : 0) + (style.WrapsV ? 2 : 0);

    /// <summary>The shader that a style asks for, which a look is known by.</summary>
    private static ShaderKind ShaderOf(Shading shading) => shading switch
    {
        Shading.Lettering => ShaderKind.Lettering,
        Shading.Lit => ShaderKind.Lit,
        _ => ShaderKind.Unlit,
    };

    private void Paint(in DrawBatch batch, DrawList list)
    {
        var kind = KindOf(batch, list.Lighting);
        var patterns = kind == ShaderKind.Lit ? cookies : 0;
        var program = Use(kind, patterns);
        if (program.Pass != pass)
        {
            program.Pass = pass;
            program.SetView(list.WorldToClip);
            program.SetLighting(list.Lighting);
        }
        var style = batch.Style;
        var look = new DrawState(
            ShaderOf(style.Shading), 0, textures.ShapeOf(style.Texture), SamplerOf(style), !style.IsOpaque, DepthUse.None, IsToWindow);
        looksToWarm.Painted(look, kind, patterns, batch.Depth, style.Texture);
        Draw(batch, batch.QuadCount);
    }

    /// <summary>
    /// Draws once, out of sight, in a state, unless the time is up; tells whether the state is done with. One of a target that is no
    /// longer held is given up, as there is nothing of its shape to draw from.
    /// </summary>
    private bool TryWarm(DrawState state, long until)
    {
        uint picture;
        if (!state.Picture.IsTarget)
        {
            picture = textures.StandInOf(state.Picture);
        }
        else if (looksToWarm.TargetOf(state) is { } target && textures.ShapeOf(target) == state.Picture)
        {
            picture = textures.HandleOf(target);
        }
        else
        {
            return true;
        }
        if (Stopwatch.GetTimestamp() >= until)
        {
            return false;
        }
        if (!arePatternsBlank)
        {
            BindCookies(null);
            arePatternsBlank = true;
        }
        var program = Use(state.Shader, state.Cookies);
        program.Pass = UnsetPass;
        program.SetView(outOfSight);
        var style = new DrawStyle(null, Shading.Unlit, (state.Sampler & 1) != 0, (state.Sampler & 2) != 0, Vector3.Zero, 0)
        {
            IsOpaque = !state.Blends,
        };
        Draw(new DrawBatch(style, state.Depth, FirstQuad: 0, QuadCount: 1), quads: 1, picture);
        looksToWarm.Warmed(state);
        return true;
    }

    private void Draw(in DrawBatch batch, int quads, uint? picture = null)
    {
        var style = batch.Style;
        current!.SetStyle(style);
        gl.BindTexture(GLEnum.Texture2D, picture ?? textures.HandleOf(style.Texture));
        gl.BindSampler(0, samplers[SamplerOf(style)]);
        Switch(GLEnum.Blend, !style.IsOpaque);
        SetDepth(batch.Depth);
        var firstIndex = (void*)(batch.FirstQuad * IndexesAQuad * sizeof(uint));
        gl.DrawElements(GLEnum.Triangles, (uint)(quads * IndexesAQuad), GLEnum.UnsignedInt, firstIndex);
    }

    private ShaderProgram Use(ShaderKind kind, int cookies)
    {
        var program = programs[(int)kind, cookies] ??= new ShaderProgram(gl, kind, cookies);
        if (current != program)
        {
            current = program;
            program.Use();
        }
        return program;
    }

    /// <summary>
    /// Binds the patterns of the first lamps that the lit shader works out for each pixel, spots with a pattern, and tells how many; a
    /// pattern not read yet is plain white.
    /// </summary>
    private int BindCookies(Lighting? lighting)
    {
        var count = 0;
        for (; lighting is not null && count < Math.Min(lighting.Lamps.Count, ShaderSource.MostSharpSpots); count++)
        {
            if (lighting.Lamps[count] is not { SpotAngle: not null, Cookie: { } cookie })
            {
                break;
            }
            gl.ActiveTexture(GLEnum.Texture1 + count);
            gl.BindTexture(GLEnum.Texture2D, textures.PatternOf(cookie));
            gl.BindSampler((uint)(count + 1), cookieSampler);
        }
        for (var i = count; lighting is null && i < ShaderSource.MostSharpSpots; i++)
        {
            gl.ActiveTexture(GLEnum.Texture1 + i);
            gl.BindTexture(GLEnum.Texture2D, textures.PatternOf(null));
            gl.BindSampler((uint)(i + 1), cookieSampler);
        }
        gl.ActiveTexture(GLEnum.Texture0);
        return count;
    }

    private void SetDepth(DepthUse depth)
    {
        var writes = depth == DepthUse.Write;
        Switch(GLEnum.DepthTest, depth != DepthUse.None);
        Switch(GLEnum.PolygonOffsetFill, writes);
        gl.DepthMask(writes);
        gl.ColorMask(!writes, !writes, !writes, !writes);
    }

    private void Switch(GLEnum feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    private void EnsureIndexes(int quads)
    {
        if (quads <= indexedQuads)
        {
            return;
        }
        indexedQuads = quads * 2;
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var indexes = new int[indexedQuads * IndexesAQuad];
        for (var i = 0; i < indexes.Length; i++)
        {
            indexes[i] = i / IndexesAQuad * 4 + triangles[i % IndexesAQuad];
        }
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, indexes, GLEnum.StaticDraw);
    }

    private uint Sampler(GLEnum filter, bool wrapsU, bool wrapsV)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)filter);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)(wrapsU ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)(wrapsV ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.SamplerParameter(sampler, GLEnum.TextureLodBias, filter == GLEnum.Linear ? 0 : MipmapBias);
        return sampler;
    }
}
