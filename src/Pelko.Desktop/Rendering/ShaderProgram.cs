/*
 * Compiles and links the shader text for one kind and number of cookies, then looks up its
 * uniforms by name once. The setters write to whichever program GL has in use, so Use must come
 * before them. QuadPainter keeps the programs and compares Pass with its own count to send the
 * view and lamps once per list, while SetStyle runs for every draw.
 */
using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>A linked shader and its uniforms. Setting one that the shader does not use does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    /// <summary>
    /// At 180 degrees the half angle's tangent has no bound and the scale in WorldToCone would fall
    /// to nothing, so angles stop short of it.
    /// </summary>
    private const float WidestSpot = 170;

    /// <summary>Puts every point on the cone's axis, for a lamp that shines all round.</summary>
    private static readonly Matrix4x4 noCone = new() { M43 = 1, M44 = 1 };

    private readonly GL gl;
    private readonly uint handle;
    private readonly int worldToClip, emission, boldness, ambient, lampPlace, lampColor, worldToCone;
    /// <summary>
    /// The style last sent. It starts at zero, as uniforms do after linking, so skipping a first
    /// style of zeros is right.
    /// </summary>
    private (Vector3 Emission, float Boldness) style;

    public ShaderProgram(GL gl, ShaderKind kind, int cookies)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, ShaderSource.Vertex(kind));
        Attach(ShaderType.FragmentShader, ShaderSource.Fragment(kind, cookies));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new HostException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(handle).ReplaceLineEndings(" ")}");
        }
        (worldToClip, emission, boldness) = (Locate("worldToClip"), Locate("emission"), Locate("boldness"));
        (ambient, lampPlace, lampColor, worldToCone) = (Locate("ambient"), Locate("lampPlace"), Locate("lampColor"), Locate("worldToCone"));
        // Uniform1 below needs this program in use. Cookie i reads texture unit 1 + i, where
        // BindCookies puts it; unit 0 is left to the picture, whose sampler uniform keeps its
        // initial 0.
        Use();
        for (var i = 0; i < cookies; i++)
        {
            gl.Uniform1(Locate($"cookie{i}"), 1 + i);
        }
    }

    /// <summary>The pass whose view and lamps the uniforms hold.</summary>
    public long Pass { get; set; }

    public void Use() => gl.UseProgram(handle);

    /// <summary>
    /// Not transposed: the row-vector matrix, read column by column, becomes the one that the
    /// shader's matrix * vector expects.
    /// </summary>
    public void SetView(Matrix4x4 matrix) => gl.UniformMatrix4(worldToClip, 1, false, (float*)&matrix);

    public void SetStyle(in DrawStyle next)
    {
        if (style != (next.Emission, next.Boldness))
        {
            style = (next.Emission, next.Boldness);
            gl.Uniform3(emission, next.Emission);
            gl.Uniform1(boldness, next.Boldness);
        }
    }

    public void SetLighting(Lighting lighting)
    {
        // The lighting may hold no more than MostLamps lamps, as writes through these pointers are
        // not bounds-checked.
        var places = stackalloc Vector4[Lighting.MostLamps];
        var colors = stackalloc Vector3[Lighting.MostLamps];
        var cones = stackalloc Matrix4x4[Lighting.MostLamps];
        for (var i = 0; i < lighting.Lamps.Count; i++)
        {
            var lamp = lighting.Lamps[i];
            // W lets the shader fade without a division: for a range of 4 it is 1/16, so at
            // distance 2 the fade is 1 - 4/16 = 0.75, and at 4 it is 0.
            places[i] = new Vector4(lamp.Node.Position, 1 / (lamp.Range * lamp.Range));
            colors[i] = lamp.Color.ToVector().AsVector3() * lamp.Intensity;
            cones[i] = lamp.SpotAngle is { } angle ? WorldToCone(lamp.Node, angle) : noCone;
        }
        gl.Uniform3(ambient, lighting.Ambient);
        gl.Uniform4(lampPlace, Lighting.MostLamps, (float*)places);
        gl.Uniform3(lampColor, Lighting.MostLamps, (float*)colors);
        gl.UniformMatrix4(worldToCone, Lighting.MostLamps, false, (float*)cones);
    }

    /// <summary>Into a space where the cone's edge is as far from the z axis as it is along it.</summary>
    private static Matrix4x4 WorldToCone(Node lamp, float angle)
    {
        // 90 degrees gives 1; 60 gives about 1.73, which takes an edge point 0.577 off the axis at
        // depth 1 to 1.
        var narrowness = 1 / MathF.Tan(float.DegreesToRadians(Math.Clamp(angle, 1, WidestSpot)) / 2);
        // Applied left to right: the lamp moves to the origin, its turn is undone, then only x and
        // y are scaled, so depth along its +z axis stays in world units.
        return Matrix4x4.CreateTranslation(-lamp.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lamp.Rotation))
            * Matrix4x4.CreateScale(narrowness, narrowness, 1);
    }

    private int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new HostException($"The graphics driver refused a shader: {gl.GetShaderInfoLog(shader).ReplaceLineEndings(" ")}");
        }
        gl.AttachShader(handle, shader);
        // Only marks it for deletion; the program keeps it while attached.
        gl.DeleteShader(shader);
    }
}
