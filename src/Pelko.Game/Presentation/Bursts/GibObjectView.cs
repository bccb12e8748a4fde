namespace Pelko.Game;

/// <summary>Tumbles a flying piece at two turns a second, shared at random among its axes.</summary>
public sealed class GibObjectView : PelkoElement
{
    private const float DegreesASecond = 720;

    private Vector3 rotateSpeed;

    protected override void OnEnable()
    {
        var x = Rng.Effects.Range(0, DegreesASecond);
        var y = Rng.Effects.Range(0, DegreesASecond - x);
        rotateSpeed = new Vector3(x, y, DegreesASecond - x - y);
    }

    protected override void OnUpdate() => Node.Turn(rotateSpeed * Time.Delta);
}
