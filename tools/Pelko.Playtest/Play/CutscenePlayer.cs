namespace Pelko.Playtest;

/// <summary>Gets through endings as an impatient player does.</summary>
public static class CutscenePlayer
{
    /// <summary>Long enough for a paper to leave; every tap on its arrow starts that afresh.</summary>
    private const float SecondsBetweenTaps = 0.6f;

    public static bool IsEndingShown => World.Find<PelkoUnlockApplication>() is not null;

    /// <summary>Taps the unlock paper's arrow if it is out, and else the middle of the screen, which skips a video.</summary>
    public static void TapOn(Driver driver)
    {
        var arrow = World.Find<UnlockArrowView>() is { } view ? Driver.FindPointOn(view.Node) : null;
        driver.Click(arrow ?? Screen.Size / 2);
        driver.Run(SecondsBetweenTaps);
    }
}
