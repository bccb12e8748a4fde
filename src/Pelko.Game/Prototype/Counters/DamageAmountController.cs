namespace Pelko.Game;

/// <summary>A damage number that swings on its string and is then pulled away.</summary>
public sealed class DamageAmountController : Component
{
    private const float swingAmount = 15;
    private const int HighestNumber = 10;

    private float speed;
    private float tim;

    public void setAmount(float damage)
    {
        if (Maths.RoundToInt(damage) is >= 1 and <= HighestNumber and var number)
        {
            Node.Children[1].Material.Offset = new Vector2((number - 1f) / HighestNumber, 0);
        }
    }

    /// <summary>Only rises: where it was to drop to no longer matters.</summary>
    public void dropDownTo(Node _object) => raiseUp();

    public void raiseUp() => Node.MoveY(2.25f, 0.75f, Ease.InCubic).Delayed(1.25f).OnComplete(deleteMe);

    public void deleteMe()
    {
        if (Global.God.status == "appointment delay")
        {
            Global.God.status = "next appointment";
        }
        Node.Destroy();
    }

    protected override void OnStart() => (speed, tim) = (Rng.Effects.Range(5f, 8f), Time.SinceStart);

    protected override void OnUpdate()
    {
        tim = (tim + Time.Delta * speed) % MathF.Tau;
        Node.LocalAngles = new Vector3(0, MathF.Sin(tim) * swingAmount, 0);
    }
}
