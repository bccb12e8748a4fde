using System.Runtime.InteropServices;

namespace Pelko.Engine;

/// <summary>
/// Puts facets in painter's order. Soft edges only blend rightly over what is already drawn, and no single depth can order a floor
/// against what stands on it, so each pair that overlaps on screen is compared plane against plane. The depth buffer is left for the
/// pairs that no order can serve: those that cut through each other, and those caught in a ring.
/// </summary>
internal sealed class FacetSorter
{
    private const int None = -1;
    private const int Unvisited = -1;
    private const int Visiting = -2;

    private readonly List<Cover> covers = [];
    private readonly List<int> sorted = [];
    private readonly Stack<int> path = [];
    private readonly List<DrawStyle> groupStyles = [];
    private long[] groupKeys = [];
    private int[] nextCover = [];
    private int[] rank = [];
    private int[] byLeftEdge = [];
    private float[] leftEdges = [];

    /// <summary>The facets' indexes, hindmost first and group by group. Also decides which of them write and test depth.</summary>
    public ReadOnlySpan<int> Sort(Span<Facet> facets, ReadOnlySpan<DrawVertex> corners)
    {
        Prepare(facets);
        FindCovers(facets, corners);
        for (var i = 0; i < facets.Length; i++)
        {
            PlaceAfterWhatItCovers(i);
        }
        SettleCovers(facets);
        GroupByStyle(facets);
        return CollectionsMarshal.AsSpan(sorted);
    }

    private void Prepare(ReadOnlySpan<Facet> facets)
    {
        if (rank.Length < facets.Length)
        {
            var room = facets.Length * 2;
            (nextCover, rank, byLeftEdge, leftEdges) = (new int[room], new int[room], new int[room], new float[room]);
            groupKeys = new long[room];
        }
        covers.Clear();
        sorted.Clear();
        for (var i = 0; i < facets.Length; i++)
        {
            (nextCover[i], rank[i], byLeftEdge[i], leftEdges[i]) = (None, Unvisited, i, facets[i].Bounds.Min.X);
        }
        Array.Sort(leftEdges, byLeftEdge, 0, facets.Length);
    }

    private void FindCovers(ReadOnlySpan<Facet> facets, ReadOnlySpan<DrawVertex> corners)
    {
        for (var i = 0; i < facets.Length; i++)
        {
            var bounds = facets[byLeftEdge[i]].Bounds;
            for (var j = i + 1; j < facets.Length && leftEdges[j] < bounds.Max.X; j++)
            {
                var other = facets[byLeftEdge[j]].Bounds;
                if (other.Min.Y < bounds.Max.Y && bounds.Min.Y < other.Max.Y)
                {
                    Compare(Math.Min(byLeftEdge[i], byLeftEdge[j]), Math.Max(byLeftEdge[i], byLeftEdge[j]), facets, corners);
                }
            }
        }
    }

    private void Compare(int older, int newer, ReadOnlySpan<Facet> facets, ReadOnlySpan<DrawVertex> corners)
    {
        var newerSide = Side.Of(facets[newer], facets[older].Plane, corners);
        var olderSide = Side.Of(facets[older], facets[newer].Plane, corners);
        var newerIsInFront = newerSide.IsInPlane || olderSide.IsInPlane
            ? facets[newer].Order >= facets[older].Order
            : newerSide.Lead >= olderSide.Lead;
        var (back, front) = newerIsInFront ? (older, newer) : (newer, older);
        covers.Add(new Cover(back, front, newerSide.Straddles && olderSide.Straddles, nextCover[front]));
        nextCover[front] = covers.Count - 1;
    }

    private void PlaceAfterWhatItCovers(int start)
    {
        Visit(start);
        while (path.TryPeek(out var facet))
        {
            if (nextCover[facet] == None)
            {
                rank[path.Pop()] = sorted.Count;
                sorted.Add(facet);
                continue;
            }
            var cover = covers[nextCover[facet]];
            nextCover[facet] = cover.Next;
            Visit(cover.Back);
        }
    }

    private void Visit(int facet)
    {
        if (rank[facet] == Unvisited)
        {
            rank[facet] = Visiting;
            path.Push(facet);
        }
    }

    /// <summary>Restates each cover as the order has it, and calls on depth where the order does not serve.</summary>
    private void SettleCovers(Span<Facet> facets)
    {
        for (var i = 0; i < covers.Count; i++)
        {
            var cover = covers[i];
            var isInOrder = rank[cover.Back] < rank[cover.Front];
            var (earlier, later) = isInOrder ? (cover.Back, cover.Front) : (cover.Front, cover.Back);
            var needsDepth = (cover.NeedsDepth || !isInOrder) && facets[earlier].MayWriteDepth;
            facets[earlier].WritesDepth |= needsDepth;
            facets[later].TestsDepth |= needsDepth;
            covers[i] = new Cover(earlier, later, needsDepth, nextCover[later]);
            nextCover[later] = i;
        }
    }

    /// <summary>Moves each facet up to the first group of its style that is not drawn before anything it covers.</summary>
    private void GroupByStyle(Span<Facet> facets)
    {
        groupStyles.Clear();
        foreach (var index in sorted)
        {
            var group = 0;
            for (var link = nextCover[index]; link != None; link = covers[link].Next)
            {
                group = Math.Max(group, facets[covers[link].Back].Group + (covers[link].NeedsDepth ? 1 : 0));
            }
            while (group < groupStyles.Count && groupStyles[group] != facets[index].Style)
            {
                group++;
            }
            if (group == groupStyles.Count)
            {
                groupStyles.Add(facets[index].Style);
            }
            facets[index].Group = group;
            groupKeys[rank[index]] = (long)group * facets.Length + rank[index];
        }
        groupKeys.AsSpan(0, facets.Length).Sort(CollectionsMarshal.AsSpan(sorted));
    }

    /// <summary>One facet lies over another. <paramref name="Next"/> links the covers of one front facet.</summary>
    private readonly record struct Cover(int Back, int Front, bool NeedsDepth, int Next);

    /// <summary>How far a facet reaches behind and before another's plane.</summary>
    private readonly record struct Side(float Least, float Most)
    {
        public bool IsInPlane => Least >= -Facet.Thickness && Most <= Facet.Thickness;
        public bool Straddles => Least < -Facet.Thickness && Most > Facet.Thickness;

        /// <summary>From -1, wholly behind the plane, to 1, wholly before it.</summary>
        public float Lead => Straddles ? (Most + Least) / (Most - Least) : Most > Facet.Thickness ? 1 : -1;

        public static Side Of(in Facet facet, Plane plane, ReadOnlySpan<DrawVertex> corners)
        {
            var (least, most) = (float.MaxValue, float.MinValue);
            foreach (ref readonly var corner in corners.Slice(facet.FirstCorner, facet.CornerCount))
            {
                var distance = Plane.DotCoordinate(plane, corner.Position);
                (least, most) = (float.MinNative(least, distance), float.MaxNative(most, distance));
            }
            return new Side(least, most);
        }
    }
}
