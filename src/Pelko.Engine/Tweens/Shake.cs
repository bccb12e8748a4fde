namespace Pelko.Engine;

/// <summary>
/// The path of a position shake, drawn when it begins: the rest point, one offset for each jolt and the rest point again. The
/// draws come from <see cref="Rng.Effects"/>, so a shake never changes a run.
/// </summary>
internal sealed class Shake
{
    private readonly Vector3 rest;
    private readonly Vector3[] offsets;

    public Shake(Vector3 rest, Vector3 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        this.rest = rest;
        var jolts = Math.Max(1, (int)MathF.Round(MathF.Max(seconds, 0) * Math.Max(vibrato, 0)));
        var spread = Math.Clamp(randomness, 0, 180);
        offsets = new Vector3[jolts + 2];
        var heading = Rng.Effects.Range(0f, 360f);
        var climb = Rng.Effects.Range(-spread, spread) / 2;
        for (var jolt = 0; jolt < jolts; jolt++)
        {
            if (jolt > 0)
            {
                heading += 180 + Rng.Effects.Range(-spread, spread) / 2;
                climb = Math.Clamp(-climb + Rng.Effects.Range(-spread, spread) / 4, -90, 90);
            }
            var reach = fadeOut ? (float)(jolts - jolt) / jolts : 1;
            var (sinHeading, cosHeading) = MathF.SinCos(float.DegreesToRadians(heading));
            var (sinClimb, cosClimb) = MathF.SinCos(float.DegreesToRadians(climb));
            offsets[jolt + 1] = strength * new Vector3(cosHeading * cosClimb, sinHeading * cosClimb, sinClimb) * reach;
        }
    }

    /// <summary>The position at an eased progress from 0 to 1: straight from jolt to jolt, at rest at both ends.</summary>
    public Vector3 At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        var from = Math.Min((int)place, offsets.Length - 2);
        return rest + Vector3.Lerp(offsets[from], offsets[from + 1], place - from);
    }
}
