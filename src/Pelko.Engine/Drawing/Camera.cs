namespace Pelko.Engine;

/// <summary>Draws its layers over those of lower cameras. It looks along its node's +z and ignores the node's scale.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> sorted = [];

    public static Camera? Main => World.FindTagged(MainTag)?.Find<Camera>();

    public Layer Layers { get; set; } = Layer.World;
    public int Order { get; set; }

    /// <summary>What the picture is cleared to first; a camera with none draws over what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>The off-screen texture to draw to, instead of the screen.</summary>
    public Texture? Target { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 100;

    /// <summary>The vertical opening in degrees, used while there is no <see cref="CustomProjection"/>.</summary>
    public float FieldOfView { get; set; } = 60;

    public Matrix4x4? CustomProjection { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 Projection
    {
        get
        {
            var top = Near * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return CustomProjection ?? OffCenter(-top * Aspect, top * Aspect, -top, top, Near, Far);
        }
    }

    /// <summary>From the world to OpenGL's eye space, which looks along -z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>OpenGL's perspective for a window on the near plane, laid out for row vectors.</summary>
    public static Matrix4x4 OffCenter(float left, float right, float bottom, float top, float near, float far) => new(
        2 * near / (right - left), 0, 0, 0,
        0, 2 * near / (top - bottom), 0, 0,
        (right + left) / (right - left), (top + bottom) / (top - bottom), -(far + near) / (far - near), -1,
        0, 0, -2 * far * near / (far - near), 0);

    /// <summary>The running cameras, lowest first. The list is reused by the next call.</summary>
    public static IReadOnlyList<Camera> InDrawOrder()
    {
        World.FindAll(sorted);
        sorted.RemoveAll(static camera => !camera.Enabled);
        sorted.Sort(static (a, b) => (a.Order, a.BuildOrder).CompareTo((b.Order, b.BuildOrder)));
        return sorted;
    }

    /// <summary>x and y run from 0 to 1 across the picture; z is the depth in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, View * Projection);
        return clip.W == 0 ? Vector3.Zero : new Vector3((clip.X / clip.W + 1) / 2, (clip.Y / clip.W + 1) / 2, clip.W);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var p = Projection;
        var direction = new Vector3((2 * point.X - 1 + p.M31) / p.M11, (2 * point.Y - 1 + p.M32) / p.M22, 1);
        return Node.Position + Node.Rotation.Rotate(direction * point.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * PixelSize;

    public Vector3 ScreenToWorld(Vector2 point, float depth) => ViewportToWorld(new Vector3(point / PixelSize, depth));

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return new Ray(origin, (origin - Node.Position).Normalized());
    }
}
