/*
 * Adds echoes to the first and last channels in place. For each sample it reads and damps the
 * eight lines, then writes the input and a mix of them back. The arrays do not grow, so a tail is
 * heard only where the caller left room for it.
 */
namespace Pelko.Bake;

/// <summary>The small, cloth-lined theatre that everything is played in: eight delay lines that feed each other.</summary>
internal static class RoomEcho
{
    public const float Ring = 0.9f;

    private const float Brightness = 0.5f;
    private const float LowestEcho = 180;
    private const float OutputScale = 0.3f;

    /// <summary>
    /// Lengths in samples, about 14 to 48 ms. They share no common factor, so the echoes seldom
    /// coincide.
    /// </summary>
    private static readonly int[] Delays = [613, 797, 967, 1171, 1373, 1607, 1867, 2129];

    public static void Apply(float[][] channels, float amount)
    {
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        // A longer line loses more on each pass, about 0.90 for 613 samples and 0.69 for 2129, so
        // that they die away at the same rate.
        float[] feedback = [.. Delays.Select(delay => Dsp.Decay(Dsp.Seconds(delay), Ring))];
        var heads = new int[Delays.Length];
        var damped = new float[Delays.Length];
        var rumble = new Resonator(LowestEcho);
        float[] left = channels[0];
        float[] right = channels[^1];

        for (int i = 0; i < left.Length; i++)
        {
            float input = rumble.High((left[i] + right[i]) / 2) + Dsp.Floor;
            float sum = 0;
            for (int line = 0; line < lines.Length; line++)
            {
                damped[line] += Brightness * (lines[line][heads[line]] * feedback[line] - damped[line]);
                sum += damped[line];
            }

            for (int line = 0; line < lines.Length; line++)
            {
                // Taking away 2/8 of the sum mixes the lines without changing their total energy,
                // so only the feedback and the damping make the echo fade. The sum must be
                // complete before any line is written.
                lines[line][heads[line]] = (line % 3 == 0 ? -input : input) + damped[line] - sum * 2 / lines.Length;
                heads[line] = heads[line] + 1 == Delays[line] ? 0 : heads[line] + 1;
            }

            left[i] += (damped[0] - damped[2] + damped[5] - damped[7]) * 2 * OutputScale * amount;
            right[i] += (damped[1] - damped[3] + damped[4] - damped[6]) * 2 * OutputScale * amount;
        }
    }
}
