using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Pelko.Engine.Texture;

namespace Pelko.Desktop;

/// <summary>Draws a frame: cameras with a target, then the others with the post-process after the world, then the canvas.</summary>
internal sealed class FrameRenderer
{
    private const uint WindowFramebuffer = 0;

    /// <summary>How often the pictures that the cameras could turn to are looked for, to be read before they are seen.</summary>
    private const int GatherEvery = 15;

    /// <summary>How long a covered frame may spend having the driver build its code for the shaders' states; the cover hides it.</summary>
    private const long WarmMilliseconds = 30;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly QuadPainter painter;
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
    private readonly HashSet<Texture> warm = [];
    private readonly HashSet<Texture> near = [];
    private readonly HashSet<Texture> held = [];
    private long framesDrawn;
    private long warmUntil;

    /// <summary>Whether every camera drawn in this frame had the shaders ready in each state that what it drew could take.</summary>
    private bool isWarm;
    private RenderTarget? screen;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        textures = new TextureStore(gl);
        painter = new QuadPainter(gl, textures);
    }

    public void DrawToWindow(int width, int height)
    {
        if ((width, height) == (Screen.Width, Screen.Height))
        {
            Draw(WindowFramebuffer);
        }
        else
        {
            DrawOffScreen();
            var box = Letterbox.Fit(Screen.Aspect, new Vector2(width, height)).Area;
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, WindowFramebuffer);
            Clear(Color.Black);
            gl.BlitFramebuffer(
                0, 0, Screen.Width, Screen.Height, (int)box.X, (int)box.Y, (int)box.Max.X, (int)box.Max.Y,
                ClearBufferMask.ColorBufferBit, GLEnum.Linear);
        }
        Graphics.ReportDrawn(textures.IsSettled && isWarm);
    }

    /// <summary>Draws a frame and returns its RGBA pixels, bottom row first.</summary>
    public byte[] Capture()
    {
        DrawOffScreen();
        var pixels = new byte[Screen.Width * Screen.Height * sizeof(uint)];
        gl.ReadPixels(0, 0, (uint)Screen.Width, (uint)Screen.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void DrawOffScreen()
    {
        if (screen is null || (screen.Width, screen.Height) != (Screen.Width, Screen.Height))
        {
            screen?.Dispose();
            screen = new RenderTarget(gl, Screen.Width, Screen.Height);
        }
        Draw(screen.Framebuffer);
    }

    private void Draw(uint framebuffer)
    {
        textures.BeginFrame();
        (warmUntil, isWarm) = (Stopwatch.GetTimestamp() + Stopwatch.Frequency * WarmMilliseconds / 1000, true);
        cameras.Clear();
        cameras.AddRange(Camera.InDrawOrder());
        if (framesDrawn++ % GatherEvery == 0 || Graphics.WorldCovered)
        {
            GatherPictures();
        }
        foreach (var camera in cameras)
        {
            if (camera.Target is { } texture)
            {
                var target = textures.TargetOf(texture);
                Bind(target.Framebuffer, target.Width, target.Height);
                Draw(camera);
            }
        }

        cameras.RemoveAll(static camera => camera.Target is not null);
        Bind(framebuffer, Screen.Width, Screen.Height);
        if (cameras is not [{ Background: not null }, ..])
        {
            Clear(Color.Black);
        }
        var lastOfWorld = cameras.FindLast(static camera => (camera.Layers & Layer.World) != 0);
        foreach (var camera in cameras)
        {
            Draw(camera);
            if (camera == lastOfWorld && Graphics.PostProcess)
            {
                painter.PaintPostProcess();
            }
        }
        list.FillFlat(Canvas.DrawAll);
        textures.Prepare(list);
        painter.Paint(list);
        textures.EndFrame(Graphics.WorldCovered);
    }

    /// <summary>
    /// Has pictures read ahead that may soon be seen: first those that the cameras' renderers draw out of sight, such as the next room's,
    /// and the canvas's, shown or not, then those of what the game warmed, then those of every mesh, such as a hidden set's. Those that
    /// do not fit beside the pictures held wait until they are drawn.
    /// </summary>
    private void GatherPictures()
    {
        foreach (var node in Graphics.Warmed)
        {
            DrawList.GatherPictures(node, warm);
        }
        warm.UnionWith(Graphics.WarmedPictures);
        foreach (var camera in cameras)
        {
            DrawList.GatherPictures(camera, near);
        }
        DrawList.GatherCanvasPictures(near);
        DrawList.GatherMeshPictures(held);
        textures.ReadAhead(warm, near, held);
        warm.Clear();
        near.Clear();
        held.Clear();
    }

    private void Draw(Camera camera)
    {
        if (camera.Background is { } background)
        {
            Clear(background);
        }
        list.Fill(camera);
        textures.Prepare(list, mayWait: !Graphics.WorldCovered);
        painter.Paint(list);
        if (Graphics.WorldCovered)
        {
            isWarm &= painter.Warm(list, warmUntil);
        }
    }

    private void Bind(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        painter.Framebuffer = framebuffer;
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
