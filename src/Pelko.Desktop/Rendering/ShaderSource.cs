/*
 * Puts together the GLSL text that ShaderProgram compiles: a version line, declarations shared by
 * the stage, then a body chosen by kind. Names tie the parts together: uniforms must match those
 * ShaderProgram looks up, and each stage's outputs the next one's inputs. Attribute locations 0 to
 * 3 follow the order in which QuadPainter lays out a vertex. For the lit kind, both stages must be
 * given the same number of spots, or their spot variables would not link.
 */
namespace Pelko.Desktop;

/// <summary>
/// The shaders, kept cheap enough for software OpenGL: lamps are summed at the corners, and only the first few lamps, spots first, are
/// worked out for each pixel, those first with a cookie. Those are unrolled, since a software rasteriser runs every side of a branch;
/// and always the same few, with one lit shader for each number of cookies, since it builds its code anew for every shader.
/// </summary>
internal static class ShaderSource
{
    /// <summary>
    /// Lamps 0 to 2 are worked out for each pixel and the rest at the corners. QuadPainter sizes
    /// its program table and binds its cookies by this too, and Lighting.MostLamps must not be
    /// below it, or Each would be asked for a negative count.
    /// </summary>
    public const int MostSharpSpots = 3;

    /// <summary>
    /// The directive needs a line to itself, hence the line break.
    /// </summary>
    private const string Version = "#version 330 core\n";

    /// <summary>
    /// Post-processing reads no vertex data: indexes 0 to 3 of a strip give the screen's corners,
    /// so 2 becomes (0, 1) and then (-1, 1). Its uv therefore runs from -1 to 1, with the middle at
    /// 0, which its fragment shader measures the rim from.
    /// </summary>
    public static string Vertex(ShaderKind kind) => Version + $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec3 normal;
        uniform mat4 worldToClip;
        out vec2 uv;
        out vec4 color;

        """ + kind switch
    {
        ShaderKind.Lit => LitVertex(MostSharpSpots),
        ShaderKind.PostProcess => """
            void main() {
                uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
                color = vec4(1.0);
                gl_Position = vec4(uv, 0.0, 1.0);
            }
            """,
        _ => """
            void main() {
                uv = cornerUv;
                color = cornerColor;
                gl_Position = worldToClip * vec4(position, 1.0);
            }
            """,
    };

    /// <summary>
    /// Emission is multiplied by the picture's alpha to keep the colour premultiplied, as the
    /// blending expects. In lettering, the edge lies where the field is 0.5, or 0.08 at a boldness
    /// of 1; it is softened over about a pixel, and the floor of 0.001 avoids dividing by zero
    /// where the field is flat. The depth kinds write no colour, and the cutout one discards thin
    /// pixels so that they leave no depth. Only the lit kind uses the cookies.
    /// </summary>
    public static string Fragment(ShaderKind kind, int cookies) => Version + """
        uniform sampler2D picture;
        uniform vec3 emission;
        uniform float boldness;
        in vec2 uv;
        in vec4 color;
        out vec4 pixel;

        """ + kind switch
    {
        ShaderKind.Lit => LitFragment(MostSharpSpots, cookies),
        ShaderKind.Unlit => """
            void main() {
                vec4 felt = texture(picture, uv);
                pixel = felt * color + vec4(emission * felt.a, 0.0);
            }
            """,
        ShaderKind.Lettering => """
            void main() {
                float field = texture(picture, uv).a;
                float ramp = max(length(vec2(dFdx(field), dFdy(field))) * 1.2, 0.001);
                pixel = color * clamp((field - 0.5 + 0.42 * boldness) / ramp + 0.5, 0.0, 1.0);
            }
            """,
        ShaderKind.CutoutDepth => "void main() { if (texture(picture, uv).a * color.a < 0.6) discard; }",
        ShaderKind.SolidDepth => "void main() { }",

        // The picture is multiplied by twice this: warmed in the middle, and sunk into plum towards the corners.
        _ => """
            void main() {
                float rim = smoothstep(0.3, 2.1, dot(uv, uv));
                pixel = vec4(0.5 * mix(vec3(1.05, 1.02, 0.98), vec3(0.56, 0.5, 0.64), rim), 0.5);
            }
            """,
    };

    /// <summary>
    /// Each sharp spot passes on its place in the cone in xyz and its reach in w; the division by
    /// depth waits for the pixel, because the undivided place interpolates correctly across a
    /// triangle. Reach falls only to half for a surface facing away (0.75 - 0.25), and the 0.2
    /// keeps it finite at the lamp itself. In softCone, a point at (0.5, 0, 1) has a squared ratio
    /// of 0.25, below 0.3, so it is fully lit.
    /// </summary>
    private static string LitVertex(int spots) => $$"""
        uniform vec3 ambient;
        uniform vec4 lampPlace[{{Lighting.MostLamps}}];
        uniform vec3 lampColor[{{Lighting.MostLamps}}];
        uniform mat4 worldToCone[{{Lighting.MostLamps}}];
        out vec3 glow;
        {{Each(0, spots, i => $"out vec4 spot{i};")}}

        // Felt is thin and fuzzy: light wraps round it, so a lamp straight above an upright figure still lights it well.
        float reach(vec4 place) {
            vec3 toLamp = place.xyz - position;
            float squared = dot(toLamp, toLamp);
            float fade = max(1.0 - squared * place.w, 0.0);
            float facing = dot(normal, toLamp) * inversesqrt(squared + 0.2);
            return fade * fade * (0.75 + 0.25 * facing);
        }

        vec3 inCone(mat4 toCone) { return (toCone * vec4(position, 1.0)).xyz; }

        float softCone(vec3 at) { return 1.0 - smoothstep(0.3, 1.0, dot(at.xy, at.xy) / max(at.z * abs(at.z), 1e-6)); }

        void main() {
            uv = cornerUv;
            color = cornerColor;
            gl_Position = worldToClip * vec4(position, 1.0);
            glow = ambient;
            {{Each(0, spots, i => $"spot{i} = vec4(inCone(worldToCone[{i}]), reach(lampPlace[{i}]));")}}
            {{Each(spots, Lighting.MostLamps, i =>
                $"glow += lampColor[{i}] * reach(lampPlace[{i}]) * softCone(inCone(worldToCone[{i}]));")}}
        }
        """;

    /// <summary>
    /// Lamps below the cookie count are multiplied by their pattern and the remaining sharp spots
    /// are not, so the lamps with cookies must come first. Across runs from -1 to 1 between the
    /// cone's edges, and halving it and adding 0.5 turns that into texture coordinates, with the
    /// axis at the middle. Light up to 1 is unchanged, while 2 becomes 0.7 + 0.6 = 1.3.
    /// </summary>
    private static string LitFragment(int spots, int cookies) => $$"""
        uniform vec3 lampColor[{{Lighting.MostLamps}}];
        in vec3 glow;
        {{Each(0, spots, i => $"in vec4 spot{i};")}}
        {{Each(0, cookies, i => $"uniform sampler2D cookie{i};")}}

        vec2 across(vec4 spot) { return spot.xy / max(spot.z, 1e-4); }

        float cone(vec4 spot) { return spot.w * (1.0 - smoothstep(0.4, 1.0, dot(across(spot), across(spot)))); }

        vec3 pattern(sampler2D cookie, vec4 spot) { return texture(cookie, across(spot) * 0.5 + 0.5).rgb; }

        void main() {
            vec3 light = glow;
            {{Each(0, cookies, i => $"light += lampColor[{i}] * cone(spot{i}) * pattern(cookie{i}, spot{i});")}}
            {{Each(cookies, spots, i => $"light += lampColor[{i}] * cone(spot{i});")}}

            // Beyond full light the response flattens, so that lamps which overlap do not bleach the colours.
            light = min(light, 0.7 + 0.3 * light);
            vec4 felt = texture(picture, uv);
            pixel = felt * color * vec4(light, 1.0) + vec4(emission * felt.a, 0.0);
        }
        """;

    /// <summary>
    /// Writes one line for each number from first up to, but not including, end. Equal bounds give
    /// empty text, so with no cookies no sampler is declared; an end below first throws.
    /// </summary>
    private static string Each(int first, int end, Func<int, string> line) =>
        string.Join('\n', Enumerable.Range(first, end - first).Select(line));
}
