namespace Corvandine.Framework20;

/// <summary>Each service drops the log lines above its own level.</summary>
public enum VerbosityLevel
{
    Error,
    Warning,
    Info,
    Hyper,
}
