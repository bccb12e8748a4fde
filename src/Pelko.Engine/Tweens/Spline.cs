/*
 * Samples the curve once, on construction, and sums the straight distances between samples, so
 * that At can turn a fraction of the length into a place on the curve and keep the pace nearly
 * even.
 */
namespace Pelko.Engine;

/// <summary>A Catmull-Rom curve through points, walked by distance.</summary>
internal sealed class Spline
{
    private const int SamplesASegment = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Spline(Vector3[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * SamplesASegment + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        }
    }

    public Vector3 At(float fraction)
    {
        var distance = fraction * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        // A miss yields the complement of the first larger entry's index; the lower bound of 1
        // keeps next - 1 valid at distance 0.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, distances.Length - 1);
        return Sample(next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private Vector3 Sample(float index)
    {
        // Index 25 gives segment 2 and t = 0.5.
        var segment = (int)(index / SamplesASegment);
        var t = index / SamplesASegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Repeats the end points as the missing outer neighbours of the first and last segments.
    /// </summary>
    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
