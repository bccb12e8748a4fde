namespace Pelko.Bake;

/// <summary>Where a picture's eyes show, for the checks that a blindfold hides them.</summary>
public static class Eyes
{
    /// <summary>
    /// The eyes that a pose of an SVG source draws, where nothing drawn over them hides them: white on clear, at the size of its
    /// baked picture. An eye is whatever is marked <c>data-eye</c>, or lies within what is: its white, iris, pupil and rim.
    /// </summary>
    /// <param name="content">The content folder, which holds <c>art/</c>.</param>
    /// <param name="pose">Null for the first pose, or the only one.</param>
    public static Picture Of(string content, string source, string? pose) =>
        new Drawing(source, new ArtFolder(content)).Render(pose, eyesOnly: true);
}
