namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>When a change reaches storage: at once, at the next write, or as <see cref="SystemWriteMode"/> says.</summary>
    public enum WriteMode
    {
        Immediate,
        Deferred,
        System,
    }
}
