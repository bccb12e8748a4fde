namespace Pelko.Desktop;

/// <summary>Where the picture lies in a window of another shape: as large as fits, and centred.</summary>
public readonly record struct Letterbox(Rect Area, Vector2 Window)
{
    public static Letterbox Fit(float aspect, Vector2 window)
    {
        var size = Vector2.Max(Vector2.Round(Vector2.Min(window, new Vector2(window.Y * aspect, window.X / aspect))), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        return new Letterbox(new Rect(corner.X, corner.Y, size.X, size.Y), window);
    }

    /// <summary>From a point of the window, measured from its top left, to fractions of the picture from its bottom left.</summary>
    public Vector2 ToFraction(Vector2 point) => (new Vector2(point.X, Window.Y - point.Y) - Area.Min) / Area.Size;
}
