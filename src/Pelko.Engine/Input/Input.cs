/*
 * Turns the happenings that a host queues into one settled view of pointer and keys per frame. The
 * Queue methods only append; BeginFrame applies them in order and stops after the first button
 * change, leaving the rest for later frames. What is held lasts until a later happening changes
 * it, while presses, releases and Scroll cover a single frame. A release may also wait for
 * MarkPointerSeen, which tells that the pointer's latest place has been used.
 */
namespace Pelko.Engine;

/// <summary>The pointer and keys as this frame sees them. The host queues what happened; a quick click is spread over two frames.</summary>
public static class Input
{
    private static readonly Queue<Happening> queued = [];
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> pressed = [];
    /// <summary>
    /// Starts off the screen, so that Picker finds nothing before the first move.
    /// </summary>
    private static Vector2 pointerFraction = new(-1, -1);
    private static bool pointerSeen;

    private enum Kind
    {
        Move,
        Button,
        Key,
        Scroll,
    }

    /// <summary>In pixels of the <see cref="Screen"/>, from its bottom left.</summary>
    public static Vector2 Pointer => pointerFraction * Screen.Size;

    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }
    public static float Scroll { get; private set; }

    /// <summary>Whether the host has queued something that no frame has seen yet.</summary>
    public static bool HasQueued => queued.Count > 0;

    public static bool AnyKeyHeld => held.Count > 0;
    public static bool AnyKeyPressed => pressed.Count > 0;

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>
    /// Stored as a fraction, so the pointer keeps its relative place when the screen changes size.
    /// </summary>
    public static void QueueMove(Vector2 pixels) => queued.Enqueue(new Happening(Kind.Move, Amount: pixels / Screen.Size));

    public static void QueueButton(bool down) => queued.Enqueue(new Happening(Kind.Button, down));

    public static void QueueKey(Key key, bool down) => queued.Enqueue(new Happening(Kind.Key, down, key));

    public static void QueueScroll(float notches) => queued.Enqueue(new Happening(Kind.Scroll, Amount: new Vector2(0, notches)));

    internal static void BeginFrame()
    {
        (PointerPressed, PointerReleased, Scroll) = (false, false, 0);
        pressed.Clear();
        var before = Pointer;
        // With a press and a release queued together, this frame takes the press and leaves the
        // release, so no frame reports both.
        while (!PointerPressed && !PointerReleased && queued.TryPeek(out var next) && !MustWait(next))
        {
            Apply(queued.Dequeue());
        }
        PointerDelta = Pointer - before;
    }

    internal static void MarkPointerSeen() => pointerSeen = true;

    internal static void Reset()
    {
        queued.Clear();
        held.Clear();
        PointerHeld = false;
        pointerFraction = new Vector2(-1, -1);
    }

    // Drags are followed in fixed steps, so a release waits until one has seen where the drag ended.
    private static bool MustWait(Happening next) => next is { Kind: Kind.Button, Down: false } && PointerHeld && !pointerSeen;

    private static void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                // Only a move to a different place makes the pointer unseen; a repeated position
                // keeps the flag.
                pointerSeen &= pointerFraction == happening.Amount;
                pointerFraction = happening.Amount;
                break;
            // A button happening that repeats the current state matches no case and is dropped.
            case Kind.Button when happening.Down != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (happening.Down, happening.Down, !happening.Down);
                break;
            case Kind.Key when !happening.Down:
                held.Remove(happening.Key);
                break;
            // Add returns false for a key already held, so a repeated down is no new press. A down
            // and an up in one frame leave the key pressed but not held.
            case Kind.Key when held.Add(happening.Key):
                pressed.Add(happening.Key);
                break;
            case Kind.Scroll:
                Scroll += happening.Amount.Y;
                break;
        }
    }

    private readonly record struct Happening(Kind Kind, bool Down = false, Key Key = default, Vector2 Amount = default);
}
