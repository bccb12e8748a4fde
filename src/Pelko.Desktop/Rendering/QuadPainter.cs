using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into the bound framebuffer.</summary>
internal sealed unsafe class QuadPainter
{
    private const int IndexesAQuad = 6;

    /// <summary>Pictures are drawn a little sharper than the nearest mipmap would have them.</summary>
    private const float MipmapBias = -0.35f;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly Dictionary<(ShaderKind, int, int), ShaderProgram> programs = [];
    private readonly uint[] samplers;
    private readonly uint cookieSampler;
    private ShaderProgram? current;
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

    /// <summary>Grades what has been drawn by blending alone, which spares a copy of the picture.</summary>
    public void PaintPostProcess()
    {
        Use(ShaderKind.PostProcess);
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

    private void Paint(in DrawBatch batch, DrawList list)
    {
        var style = batch.Style;
        var kind = KindOf(batch, list.Lighting);
        var program = Use(kind);
        if (program.Pass != pass)
        {
            program.Pass = pass;
            program.SetView(list.WorldToClip);
            program.SetLighting(list.Lighting);
        }
        program.SetStyle(style);
        gl.BindTexture(GLEnum.Texture2D, textures.HandleOf(style.Texture));
        gl.BindSampler(0, samplers[(style.WrapsU ? 1 : 0) + (style.WrapsV ? 2 : 0)]);
        Switch(GLEnum.Blend, !style.IsOpaque);
        SetDepth(batch.Depth);
        var firstIndex = (void*)(batch.FirstQuad * IndexesAQuad * sizeof(uint));
        gl.DrawElements(GLEnum.Triangles, (uint)(batch.QuadCount * IndexesAQuad), GLEnum.UnsignedInt, firstIndex);
    }

    private ShaderProgram Use(ShaderKind kind)
    {
        var (spots, cookies) = kind == ShaderKind.Lit ? sharpLamps : default;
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
