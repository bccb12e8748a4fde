namespace Pelko.Game;

/// <summary>A keeper of icon sheets. The first one made stays through scene loads, and any later one destroys itself.</summary>
public abstract class IconMaterialManager<T> : Component where T : IconMaterialManager<T>
{
    private static T? live;

    protected static T instance => World.Cached(ref live) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (instance == this)
        {
            Node.Persistent = true;
        }
        else
        {
            Node.Destroy();
        }
    }
}
