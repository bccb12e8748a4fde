namespace Corvandine.Framework20;

/// <summary>Whoever the sign-in service holds to be playing.</summary>
public sealed class LocalUser
{
    public string id = "";
    public string userName = "";
    public bool authenticated;
}
