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

    /// <summary>The state of every draw of a solid picture's depth alone: it reads no picture.</summary>
    private static readonly DrawState solidDepth = new(ShaderKind.SolidDepth, 0, PictureShape.Blank, 0, false, DepthUse.Write, true);

    private static readonly ShaderKind[] unlitKinds = [ShaderKind.Unlit];
    private static readonly ShaderKind[] litKinds = [ShaderKind.Lit, ShaderKind.Unlit];
    private static readonly ShaderKind[] letteringKinds = [ShaderKind.Lettering];

    private readonly GL gl;
    private readonly TextureStore textures;

    /// <summary>The shaders by kind, and for the lit one by how many lamps' patterns it reads.</summary>
    private readonly ShaderProgram?[,] programs =
        new ShaderProgram?[Enum.GetValues<ShaderKind>().Length, ShaderSource.MostSharpSpots + 1];
    private readonly uint[] samplers;
    private readonly uint cookieSampler;
    private ShaderProgram? current;

    /// <summary>Every state that has been drawn in, or warmed.</summary>
    private readonly HashSet<DrawState> drawnStates = [];

    /// <summary>
    /// How pictures have been laid down, each as the state of the shader that its style asks for, with no depth test; and, but for a
    /// target's, the same with every other shape that a picture read from a file may have, as one of those may come into sight at any
    /// moment.
    /// </summary>
    private readonly HashSet<DrawState> looks = [];

    /// <summary>The looks of other shapes that nothing has been drawn in yet.</summary>
    private readonly HashSet<DrawState> guessedLooks = [];

    /// <summary>The target that each look of a target was last drawn from, to be drawn from again when its states are warmed.</summary>
    private readonly Dictionary<DrawState, Texture> targetsOfLooks = [];

    /// <summary>How many lamps' patterns the lit shader has read in the frames drawn.</summary>
    private readonly HashSet<int> cookieCounts = [];

    /// <summary>
    /// The states to be warmed: the likely ones first, those of looks drawn with the lamps' patterns seen, in the order found; then the
    /// rest, with other patterns or of other shapes.
    /// </summary>
    private readonly List<DrawState> toWarm = [];

    /// <summary>How many of the states to be warmed, from the first, are likely ones.</summary>
    private int likelyToWarm;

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
        var (isBound, kept, keptLikely, isWarm) = (false, 0, 0, true);
        for (var i = 0; i < toWarm.Count; i++)
        {
            var state = toWarm[i];
            if (drawnStates.Contains(state) || (state.ToWindow == IsToWindow && TryWarm(state, until, ref isBound)))
            {
                continue;
            }
            isWarm &= state.ToWindow != IsToWindow;
            keptLikely += i < likelyToWarm ? 1 : 0;
            toWarm[kept++] = state;
        }
        likelyToWarm = keptLikely;
        toWarm.RemoveRange(kept, toWarm.Count - kept);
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

    /// <summary>
    /// The states a look may be drawn in: by each shader that may draw it, the lit one reading any number of lamps' patterns, with or
    /// without depth tests; and its depth.
    /// </summary>
    private static List<DrawState> StatesOf(DrawState look)
    {
        var states = new List<DrawState>();
        // A lit picture is drawn unlit where no light falls.
        var kinds = look.Shader switch
        {
            ShaderKind.Lit => litKinds,
            ShaderKind.Lettering => letteringKinds,
            _ => unlitKinds,
        };
        foreach (var kind in kinds)
        {
            for (var patterns = 0; patterns <= (kind == ShaderKind.Lit ? ShaderSource.MostSharpSpots : 0); patterns++)
            {
                states.Add(look with { Shader = kind, Cookies = patterns });
                states.Add(look with { Shader = kind, Cookies = patterns, Depth = DepthUse.Test });
            }
        }
        states.Add(look.Blends
            ? look with { Shader = ShaderKind.CutoutDepth, Depth = DepthUse.Write }
            : solidDepth with { ToWindow = look.ToWindow });
        return states;
    }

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
        if (look.Picture.IsTarget && style.Texture is { } target)
        {
            targetsOfLooks[look with { Shader = default }] = target;
        }
        if (kind == ShaderKind.Lit && cookieCounts.Add(patterns))
        {
            Promote(static (state, patterns) => state.Shader == ShaderKind.Lit && state.Cookies == patterns, patterns);
        }
        Found(look);
        drawnStates.Add(kind == ShaderKind.SolidDepth
            ? solidDepth with { ToWindow = IsToWindow }
            : look with { Shader = kind, Cookies = patterns, Depth = batch.Depth });
        Draw(batch, batch.QuadCount);
    }

    /// <summary>
    /// Has the states warmed that a look could be drawn in, if nothing has been drawn in it yet, the likely ones first; a new look's
    /// other shapes are guessed at, after them.
    /// </summary>
    private void Found(DrawState look)
    {
        var isNew = looks.Add(look);
        if (isNew)
        {
            var states = StatesOf(look);
            var likely = states.FindAll(IsLikely);
            toWarm.InsertRange(likelyToWarm, likely);
            likelyToWarm += likely.Count;
            toWarm.AddRange(states.FindAll(state => !IsLikely(state)));
        }
        else if (guessedLooks.Remove(look))
        {
            var states = StatesOf(look);
            Promote(static (state, states) => states.Contains(state), states);
        }
        if (!isNew || look.Picture.IsTarget)
        {
            return;
        }
        foreach (var shape in PictureShape.OfFiles)
        {
            var guess = look with { Picture = shape };
            if (looks.Add(guess))
            {
                guessedLooks.Add(guess);
                toWarm.AddRange(StatesOf(guess));
            }
        }
    }

    private bool IsLikely(DrawState state) => state.Shader != ShaderKind.Lit || cookieCounts.Contains(state.Cookies);

    /// <summary>Moves the states that have become likely among the likely ones, if they are likely by the patterns seen too.</summary>
    private void Promote<T>(Func<DrawState, T, bool> isPromoted, T argument)
    {
        var rest = toWarm.GetRange(likelyToWarm, toWarm.Count - likelyToWarm);
        var promoted = rest.FindAll(state => isPromoted(state, argument) && IsLikely(state));
        if (promoted.Count == 0)
        {
            return;
        }
        toWarm.RemoveRange(likelyToWarm, rest.Count);
        toWarm.AddRange(promoted);
        toWarm.AddRange(rest.FindAll(state => !(isPromoted(state, argument) && IsLikely(state))));
        likelyToWarm += promoted.Count;
    }

    /// <summary>
    /// Draws once, out of sight, in a state, unless the time is up; tells whether the state is done with. One of a target that is no
    /// longer held is given up, as there is nothing of its shape to draw from.
    /// </summary>
    private bool TryWarm(DrawState state, long until, ref bool isBound)
    {
        uint picture;
        if (!state.Picture.IsTarget)
        {
            picture = textures.StandInOf(state.Picture);
        }
        else if (targetsOfLooks.TryGetValue(state with { Shader = default, Cookies = 0, Depth = default }, out var target)
            && textures.ShapeOf(target) == state.Picture)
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
        if (!isBound)
        {
            BindCookies(null);
            isBound = true;
        }
        var program = Use(state.Shader, state.Cookies);
        program.Pass = UnsetPass;
        program.SetView(outOfSight);
        var style = new DrawStyle(null, Shading.Unlit, (state.Sampler & 1) != 0, (state.Sampler & 2) != 0, Vector3.Zero, 0)
        {
            IsOpaque = !state.Blends,
        };
        Draw(new DrawBatch(style, state.Depth, FirstQuad: 0, QuadCount: 1), quads: 1, picture);
        drawnStates.Add(state);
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
