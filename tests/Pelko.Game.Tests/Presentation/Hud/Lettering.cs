namespace Pelko.Game.Tests;

/// <summary>What a plate that is fitted to its text must show.</summary>
public static class Lettering
{
    /// <summary>Whether the text is at the size it was set in, and lies wholly on the plate.</summary>
    public static bool IsWhole(FittedPlate plate)
    {
        var (text, area) = (plate.text, plate.Area);
        var (middle, half) = (new Vector2(text.Node.LocalPosition.X, text.Node.LocalPosition.Y), text.Size / 2);
        return text.FittedCapHeight == text.CapHeight && area.Contains(middle - half) && area.Contains(middle + half);
    }
}
