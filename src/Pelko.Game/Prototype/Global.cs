namespace Pelko.Game;

/// <summary>
/// The scripts of this folder are what remains of the first prototype. The shipped game places none but <see cref="Hurt"/> and
/// <see cref="Combos"/>; they find each other through the node "Global" and talk by naming methods, many of which nobody answers.
/// </summary>
public static class Global
{
    public const string Name = "Global";

    public static GodController God => Part<GodController>(Name);

    public static Node Named(string name) => World.FindNamed(name) ?? throw new InvalidOperationException($"The scene has no '{name}'.");

    public static T Part<T>(string nodeName) where T : Component => Named(nodeName).Get<T>();

    public static void Send(string method, params object[] arguments) => World.FindNamed(Name)?.SendMessage(method, arguments);

    /// <summary>Calls the public method of this name on each of the node's components that has one for these arguments.</summary>
    public static void SendMessage(this Node node, string method, params object[] arguments)
    {
        var types = Array.ConvertAll(arguments, argument => argument.GetType());
        foreach (var component in node.Components.ToList())
        {
            component.GetType().GetMethod(method, types)?.Invoke(component, arguments);
        }
    }

    /// <summary>The world x of a column's middle in a room so many columns wide.</summary>
    public static float ColumnX(int column, int width) => (column - (width - 1) / 2f) * 1.25f;

    /// <summary>Shakes the main camera in position, fading out.</summary>
    public static void ShakeMainCamera(float seconds, Vector3 strength, int vibrato, float randomness) =>
        Named("Main Camera").ShakePosition(seconds, strength, vibrato, randomness, fadeOut: true);

    public static void ReturnToPool(string tag)
    {
        foreach (var node in World.FindAllTagged(tag))
        {
            Pool.Named("Pool").Despawn(node);
        }
    }

    public static void DestroyTagged(string tag)
    {
        foreach (var node in World.FindAllTagged(tag))
        {
            node.Destroy();
        }
    }

    /// <summary>Moves along straight segments at an even pace.</summary>
    public static Tween MoveThrough(this Node node, Vector3[] points, float seconds, Ease ease)
    {
        var lengths = points.Zip(points[1..], Vector3.Distance).ToArray();
        return Tweens.To(node, () => 0, Place, lengths.Sum(), seconds, ease);

        void Place(float distance)
        {
            var segment = 0;
            for (; segment < lengths.Length - 1 && distance > lengths[segment]; segment++)
            {
                distance -= lengths[segment];
            }
            node.Position = Vector3.Lerp(points[segment], points[segment + 1], Maths.InverseLerp(0, lengths[segment], distance));
        }
    }
}
