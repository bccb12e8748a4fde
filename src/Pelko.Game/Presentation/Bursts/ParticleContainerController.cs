namespace Pelko.Game;

/// <summary>Destroys its node once the last child has gone.</summary>
public sealed class ParticleContainerController : Component
{
    protected override void OnUpdate()
    {
        if (Node.Children.Count == 0)
        {
            Node.Destroy();
        }
    }
}
