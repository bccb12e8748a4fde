namespace Pelko.Engine;

/// <summary>
/// A spray of camera-facing quads. Only playing systems are stepped, and switching the node off clears one. It draws from
/// <see cref="Rng.Effects"/>, so it never changes a run.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static Vertex[] corners = [];

    /// <summary>Without a picture the particles are plain squares.</summary>
    public ParticleSystem(string? picture = null, Shading shading = Shading.Unlit)
    {
        var texture = picture is null ? null : Texture.Load(picture);
        Material = new Material { Texture = texture, Shading = shading, WritesDepth = false, Owner = this };
    }

    public Material Material { get; }

    /// <summary>How many are born at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second of a cycle.</summary>
    public float Rate { get; set; }

    /// <summary>The length of a cycle in seconds.</summary>
    public float Duration { get; set; } = 0.5f;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }
    public int MaxParticles { get; set; } = 200;
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Particles stay behind when the node moves and ignore its scale; otherwise they move and scale with it.</summary>
    public bool InWorldSpace { get; set; }

    public FloatRange Life { get; set; } = 0.5f;
    public FloatRange Speed { get; set; } = 1;
    public FloatRange Size { get; set; } = 0.1f;

    /// <summary>The starting turn in degrees.</summary>
    public FloatRange Angle { get; set; } = (0, 360);

    /// <summary>In degrees a second.</summary>
    public FloatRange Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The pull down the world's y axis, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed decays, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast its time runs, for a flight that must keep its arc but arrive sooner.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The fraction of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The fraction of its life over which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.3f;

    protected internal override void Draw(IQuadSink sink, Camera camera)
    {
        if (particles.Count == 0)
        {
            return;
        }
        var needed = particles.Count * Quads.Corners.Length;
        if (corners.Length < needed)
        {
            corners = new Vertex[needed * 2];
        }

        var toWorld = InWorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        var scale = Vector3.TransformNormal(Vector3.UnitX, toWorld).Length();
        var (origin, right, up) = (Node.Position, camera.Node.Right, camera.Node.Up);
        var aspect = Material.Texture?.Aspect ?? 1;
        var written = 0;
        foreach (var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld) - origin;
            var width = particle.Size * scale * float.Lerp(1, EndScale, particle.Progress);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var (across, along) = ((right * cos + up * sin) * width, (up * cos - right * sin) * width / aspect);
            var color = particle.Color with { A = particle.Color.A * Opacity(particle.Progress) };
            foreach (var uv in Quads.Corners)
            {
                var offset = uv - Pivot.Center;
                corners[written++] = new Vertex(center + across * offset.X + along * offset.Y, uv, color);
            }
        }
        sink.Add(corners.AsSpan(0, written), Matrix4x4.CreateTranslation(origin), Material);
    }

    private float Opacity(float progress) =>
        MathF.Min(progress < FadeIn ? progress / FadeIn : 1, 1 - progress < FadeOut ? (1 - progress) / FadeOut : 1);
}
