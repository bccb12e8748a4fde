namespace Pelko.Game;

/// <summary>Lets the props that are showing tumble away from the hit.</summary>
public sealed class AttackController : Component
{
    public static void Hit() => Global.Send("Attack");

    public void makeKinematic()
    {
        foreach (var prop in Node.Children.Take(2).SelectMany(group => group.Children).Where(prop => prop.Active))
        {
            prop.Get<Body>().IsKinematic = false;
            prop.Get<Body>().AddExplosionForce(1, Node.Position + Vector3.UnitZ, 3, asVelocityChange: true);
        }
        Hit();
    }
}
