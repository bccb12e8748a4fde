/*
 * Drives idle motion from clocks that advance by a random share of each frame. OnUpdate advances
 * every MomSquash part and then the mother's own clock, and feeds that clock to a cosine, which
 * keeps her tilt within momWiggleAmount either way. The parts are plain objects, not components,
 * so they move only when updated from outside.
 */
namespace Pelko.Game;

/// <summary>Keeps the mother nodding and the diorama breathing, each part at an uneven pace so that none falls into step.</summary>
public sealed class MomView : Component
{
    private float time;

    public required MomSquash[] squashObject { get; init; }
    public required Node momObject { get; init; }
    public required float momWiggleAmount { get; init; }
    public required float momWiggleSpeed { get; init; }
    public required float randomness { get; init; }

    protected override void OnUpdate()
    {
        foreach (var part in squashObject)
        {
            part.Update();
        }

        time += UnevenStep(randomness);
        momObject.Angles = new Vector3(MathF.Cos(time * momWiggleSpeed) * momWiggleAmount, 0, 0);
    }

    /// <summary>
    /// With a randomness of 0.3 a step is 70 to 100 percent of the frame time, so a clock can lag
    /// behind real time but not overtake it.
    /// </summary>
    private static float UnevenStep(float randomness) => Time.Delta * Rng.Effects.Range(1 - randomness, 1);

    public sealed class MomSquash(Node squashObject, float squashAmount, float squashSpeed)
    {
        private float time;

        public float squashSizeOffset { get; init; } = 1;
        public float timeOffset { get; init; }
        public float randomness { get; init; } = 0.3f;

        public void Start() => time = timeOffset;

        public void Update()
        {
            time += UnevenStep(randomness);
            // With timeOffset 0 the axes run a quarter wave apart: at time 0, a squashAmount of
            // 0.1 and a squashSizeOffset of 1 give a scale of 1.1 across and 1 up.
            var wave = new Vector2(MathF.Cos(time * squashSpeed), MathF.Sin(time * squashSpeed + timeOffset));
            squashObject.LocalScale = new Vector3(wave * squashAmount + new Vector2(squashSizeOffset), 1);
        }
    }
}
