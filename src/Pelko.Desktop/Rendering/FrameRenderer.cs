using Silk.NET.OpenGL;

namespace Pelko.Desktop;

/// <summary>Draws a frame: cameras with a target, then the others with the post-process after the world, then the canvas.</summary>
internal sealed class FrameRenderer
{
    private const uint WindowFramebuffer = 0;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly QuadPainter painter;
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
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
            return;
        }
        DrawOffScreen();
        var box = Letterbox.Fit(Screen.Aspect, new Vector2(width, height)).Area;
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, WindowFramebuffer);
        Clear(Color.Black);
        gl.BlitFramebuffer(
            0, 0, Screen.Width, Screen.Height, (int)box.X, (int)box.Y, (int)box.Max.X, (int)box.Max.Y,
            ClearBufferMask.ColorBufferBit, GLEnum.Linear);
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
        cameras.Clear();
        cameras.AddRange(Camera.InDrawOrder());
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
        textures.EndFrame();
    }

    private void Draw(Camera camera)
    {
        if (camera.Background is { } background)
        {
            Clear(background);
        }
        list.Fill(camera);
        textures.Prepare(list);
        painter.Paint(list);
    }

    private void Bind(uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
