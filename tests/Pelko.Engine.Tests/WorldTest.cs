namespace Pelko.Engine.Tests;

/// <summary>A fresh world for each test, in which an exception in a callback fails the test.</summary>
public abstract class WorldTest
{
    protected WorldTest()
    {
        World.Reset();
        World.ThrowsErrors = true;
        Screen.Open(1280, 720);
    }

    /// <summary>A tiny frame, an ordinary one, and one longer than any timeline under test.</summary>
    public static TheoryData<float> Frames => [0.001f, 1f / 30, 100];

    protected List<string> Heard { get; } = [];

    protected static void Run(float seconds, float frame = 0.02f)
    {
        for (var frames = Math.Ceiling(seconds / frame - 1e-3); frames > 0; frames--)
        {
            World.Step(frame);
        }
    }

    protected static void Click(Vector2 point) => Drag(point, point);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Input.QueueMove(from);
        Input.QueueButton(down: true);
        Input.QueueMove(to);
        Input.QueueButton(down: false);
        while (Input.HasQueued)
        {
            World.Step(0.02f);
        }
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"Expected {expected} but found {actual}.");

    protected Action Say(string word) => () => Heard.Add(word);

    /// <summary>Checks what has been said since the last check.</summary>
    protected void AssertHeard(string words)
    {
        Assert.Equal(words, string.Join(' ', Heard));
        Heard.Clear();
    }
}
