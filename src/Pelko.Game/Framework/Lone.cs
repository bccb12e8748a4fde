namespace Pelko.Game;

/// <summary>For a component of which there is one for the process: a later copy destroys its node at once.</summary>
public static class Lone
{
    /// <summary>Makes <paramref name="self"/> the instance, or destroys its node and says false when a live one is already there.</summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Component
    {
        if (instance is { IsDestroyed: false })
        {
            self.Node.Destroy();
            return false;
        }

        instance = self;
        return true;
    }
}
