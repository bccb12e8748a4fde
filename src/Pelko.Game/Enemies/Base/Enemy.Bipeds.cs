namespace Pelko.Game;

// The loops of the kinds that have legs, and a head on a joint.
public partial class Enemy
{
    protected const float WaddleLean = 11.1f;

    /// <summary>How far the head swings as it walks, in degrees.</summary>
    protected virtual float HeadSway => 23.3f;

    /// <summary>Rocks a boogered head from side to side without end.</summary>
    protected static Sequence Loll(Node head) => Steps().Append(Tilt(head, 5.3f, 0.533f)).Append(Tilt(head, -7.3f, 0.471f)).Loop();

    /// <summary>Treads on the spot without end, the body swaying and breathing, the head swaying against it.</summary>
    protected Sequence Waddle(Node body, Node head, Enum firstStep, Enum secondStep)
    {
        const float Cycle = 1.133f;
        var tempo = Tempo(1.75f, 2.25f);
        var step = 0.25f * tempo;
        return Steps()
            .Append(Tilt(head, -HeadSway, step, Ease.OutQuad))
            .Join(Tilt(body, WaddleLean, step, Ease.InQuad))
            .Then(Show(firstStep))
            .Append(Tilt(head, HeadSway, 0.633f * tempo))
            .Then(Show(secondStep))
            .Append(Tilt(head, 0, step, Ease.InQuad))
            .Insert(0.633f * tempo, Tilt(body, -WaddleLean, step, Ease.InQuad))
            .Insert(0, Swell(body, Cycle * tempo / 4).Loop(2))
            .Loop();
    }

    private static Sequence Swell(Node body, float seconds) => Steps()
        .Append(body.Scale(new Vector3(1.11f, 0.9f, 1), seconds, Ease.InOutQuad))
        .Append(body.Scale(Vector3.One, seconds, Ease.InOutQuad));
}
