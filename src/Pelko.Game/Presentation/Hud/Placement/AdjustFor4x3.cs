namespace Pelko.Game;

/// <summary>Changes something once, on creation, if the screen is narrow. The screen is measured once for the whole run.</summary>
public abstract class AdjustFor4x3 : Component
{
    /// <summary>A screen of a lower aspect is narrow.</summary>
    public const float AspectRatio16x9 = 1.7f;

    private static bool? is4x3;

    static AdjustFor4x3() => World.Resetting += () => is4x3 = null;

    public static bool Is4x3() => is4x3 ??= CheckAspectRatio();

    protected abstract void DoAdjustment();

    protected override void OnCreate()
    {
        if (Is4x3())
        {
            DoAdjustment();
        }
    }

    private static bool CheckAspectRatio()
    {
        var aspect = Screen.Aspect;
        var narrow = aspect < AspectRatio16x9;
        Log.Info(FormattableString.Invariant(
            $"Adjust for 4:3:\n    is4x3 = {narrow}\n    currentAspectRatio: {aspect}\n    AspectRatio16x9: {AspectRatio16x9}"));
        return narrow;
    }
}
