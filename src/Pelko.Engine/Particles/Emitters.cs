namespace Pelko.Engine;

/// <summary>The short way to put particles into a scene.</summary>
public static class Emitters
{
    /// <summary>The turn that points a cone upwards and lays a circle on the ground.</summary>
    public static readonly Vector3 Upward = new(-90, 0, 0);

    /// <summary>Makes a child that carries the system.</summary>
    public static ParticleSystem Emitter(this Node node, ParticleSystem system, Vector3 at = default, Vector3 angles = default) =>
        node.Child("Particles", at, angles).Add(system);
}
