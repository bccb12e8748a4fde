namespace Pelko.Engine;

/// <summary>Scratch lists for code that can re-enter itself and must not allocate.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> spare = [];

    public static List<T> Rent() => spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
