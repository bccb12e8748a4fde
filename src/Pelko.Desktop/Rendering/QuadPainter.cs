using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Pelko.Engine.Texture;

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
    private readonly Dictionary<(ShaderKind, int, int), ShaderProgram> programs = [];
    private readonly uint[] samplers;
    private readonly uint cookieSampler;
    private ShaderProgram? current;

    /// <summary>The lit shaders, and the states of the framebuffer and the pipeline that each has drawn in.</summary>
    private readonly HashSet<LitUse> litUses = [];

    /// <summary>Each state that a lit shader has drawn in, with no lamps and no depth test, and a style that was drawn in it.</summary>
    private readonly Dictionary<LitUse, DrawStyle> litStates = [];

    /// <summary>The sets of sharp spots that a lit shader has drawn with.</summary>
    private readonly HashSet<(int Spots, int Cookies)> litLamps = [];

    private (int Spots, int Cookies) sharpLamps;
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
        BindCookies(list.Lighting);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        foreach (ref readonly var batch in list.Batches)
        {
            Paint(batch, list);
        }
        SetDepth(DepthUse.None);
    }

    /// <summary>
    /// Draws, where nothing can be seen, with the lit shader of every set of sharp spots that the world's spots could make, in every
    /// state that lit pictures have been drawn in here, with and without the depth test, until a time; tells whether all were drawn
    /// with. Each shader draws once before any draws again, and sets with more cookies come first, then those with fewer spots. The
    /// list must be the one painted last.
    /// </summary>
    /// <remarks>
    /// A software driver builds its code for a shader in a state only when it is first drawn with, and for a lit shader that takes
    /// tens of milliseconds; without this, the frame in which a spot first lights up, as the enemies' turn begins, would stall.
    /// </remarks>
    public bool Warm(DrawList list, (int Spots, int Cookies) inWorld, long until)
    {
        // The driver builds its code for the picture that a cookie is, so the cookies' shaders wait for a cookie to be drawn.
        var cookie = FirstCookie(list.Lighting);
        if (list.Batches.IsEmpty || !textures.IsHeld(cookie))
        {
            return list.Batches.IsEmpty;
        }
        var isBound = false;
        var mostCookies = Math.Min(cookie is null ? 0 : inWorld.Cookies, ShaderSource.MostSharpSpots);
        var plainSpots = inWorld.Spots - inWorld.Cookies;

        // A shader's first draw builds most of its code, several times what each later state adds; so each lit shader draws once
        // before any draws in its other states.
        foreach (var isFirstRound in (ReadOnlySpan<bool>)[true, false])
        {
            // Spots with a cookie come first, so a set with fewer cookies than the world has needs a cookie's lamp to be off, and
            // a set holds no more spots without one than the world has.
            for (var cookies = mostCookies; cookies >= 0; cookies--)
            {
                for (var spots = cookies; spots <= Math.Min(cookies + plainSpots, ShaderSource.MostSharpSpots); spots++)
                {
                    if (isFirstRound && litLamps.Contains((spots, cookies)))
                    {
                        continue;
                    }
                    foreach (var (state, style) in litStates)
                    {
                        foreach (var depth in (ReadOnlySpan<DepthUse>)[DepthUse.None, DepthUse.Test])
                        {
                            var use = state with { Lamps = (spots, cookies), Depth = depth };
                            if (state.Framebuffer != Framebuffer || !textures.IsHeld(style.Texture) || litUses.Contains(use)
                                || (isFirstRound && litLamps.Contains((spots, cookies))))
                            {
                                continue;
                            }
                            if (Stopwatch.GetTimestamp() >= until)
                            {
                                SetDepth(DepthUse.None);
                                return false;
                            }
                            if (!isBound)
                            {
                                BindForWarming(textures.HandleOf(cookie));
                                isBound = true;
                            }
                            var program = Use(ShaderKind.Lit, (spots, cookies));
                            program.Pass = UnsetPass;
                            program.SetView(outOfSight);
                            Draw(new DrawBatch(style, depth, FirstQuad: 0, QuadCount: 1), use, quads: 1);
                        }
                    }
                }
            }
        }
        SetDepth(DepthUse.None);
        return true;
    }

    /// <summary>Grades what has been drawn by blending alone, which spares a copy of the picture.</summary>
    public void PaintPostProcess()
    {
        Use(ShaderKind.PostProcess, default);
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

    private LitUse UseOf(in DrawBatch batch, (int, int) lamps) =>
        new(lamps, textures.ShapeOf(batch.Style.Texture), SamplerOf(batch.Style), !batch.Style.IsOpaque, batch.Depth, Framebuffer);

    private static int SamplerOf(in DrawStyle style) => (style.WrapsU ? 1 : 0) + (style.WrapsV ? 2 : 0);

    private static Texture? FirstCookie(Lighting lighting)
    {
        for (var i = 0; i < lighting.Lamps.Count; i++)
        {
            if (lighting.Lamps[i].Cookie is { } cookie)
            {
                return cookie;
            }
        }
        return null;
    }

    private void Paint(in DrawBatch batch, DrawList list)
    {
        var kind = KindOf(batch, list.Lighting);
        var program = Use(kind, kind == ShaderKind.Lit ? sharpLamps : default);
        if (program.Pass != pass)
        {
            program.Pass = pass;
            program.SetView(list.WorldToClip);
            program.SetLighting(list.Lighting);
        }
        var use = kind == ShaderKind.Lit ? UseOf(batch, sharpLamps) : (LitUse?)null;
        if (use is { } lit)
        {
            // The picture drawn last in a state stands for it, as it is the likeliest to be held when the state is warmed.
            litStates[lit with { Lamps = default, Depth = DepthUse.None }] = batch.Style;
        }
        Draw(batch, use, batch.QuadCount);
    }

    /// <param name="use">How a lit shader draws, to be remembered; none for another shader.</param>
    private void Draw(in DrawBatch batch, LitUse? use, int quads)
    {
        var style = batch.Style;
        current!.SetStyle(style);
        gl.BindTexture(GLEnum.Texture2D, textures.HandleOf(style.Texture));
        gl.BindSampler(0, samplers[SamplerOf(style)]);
        Switch(GLEnum.Blend, !style.IsOpaque);
        SetDepth(batch.Depth);
        var firstIndex = (void*)(batch.FirstQuad * IndexesAQuad * sizeof(uint));
        gl.DrawElements(GLEnum.Triangles, (uint)(quads * IndexesAQuad), GLEnum.UnsignedInt, firstIndex);
        if (use is { } lit)
        {
            litUses.Add(lit);
            litLamps.Add(lit.Lamps);
        }
    }

    /// <summary>Binds a cookie to every unit that a lit shader may read one from.</summary>
    private void BindForWarming(uint cookie)
    {
        for (var unit = 1; unit <= ShaderSource.MostSharpSpots; unit++)
        {
            gl.ActiveTexture(GLEnum.Texture0 + unit);
            gl.BindTexture(GLEnum.Texture2D, cookie);
            gl.BindSampler((uint)unit, cookieSampler);
        }
        gl.ActiveTexture(GLEnum.Texture0);
    }

    private ShaderProgram Use(ShaderKind kind, (int Spots, int Cookies) lamps)
    {
        var (spots, cookies) = lamps;
        if (!programs.TryGetValue((kind, spots, cookies), out var program))
        {
            programs[(kind, spots, cookies)] = program = new ShaderProgram(gl, kind, spots, cookies);
        }
        if (current != program)
        {
            current = program;
            program.Use();
        }
        return program;
    }

    private void BindCookies(Lighting lighting)
    {
        sharpLamps = default;
        for (var i = 0; i < Math.Min(lighting.Lamps.Count, ShaderSource.MostSharpSpots) && lighting.Lamps[i].SpotAngle is not null; i++)
        {
            sharpLamps.Spots++;
            if (lighting.Lamps[i].Cookie is { } cookie)
            {
                var unit = ++sharpLamps.Cookies;
                gl.ActiveTexture(GLEnum.Texture0 + unit);
                gl.BindTexture(GLEnum.Texture2D, textures.HandleOf(cookie));
                gl.BindSampler((uint)unit, cookieSampler);
            }
        }
        gl.ActiveTexture(GLEnum.Texture0);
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
