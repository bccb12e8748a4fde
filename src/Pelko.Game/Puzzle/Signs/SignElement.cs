namespace Pelko.Game;

/// <summary>Says which sign to show.</summary>
public abstract class SignElement
{
    private PelkoApplication? pelkoApp;

    public PelkoApplication app => PelkoApplication.Resolve(ref pelkoApp);

    public abstract Node sign { get; }
}
