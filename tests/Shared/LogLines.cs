namespace Pelko.Engine.Testing;

/// <summary>
/// Collects what the log writes while it is alive and stops listening when disposed, so that no test hears another's lines.
/// The log may be written from any thread, so the lines are kept under a lock.
/// </summary>
public sealed class LogLines : IDisposable
{
    private readonly List<(LogLevel Level, string Text, double At)> heard = [];
    private readonly Func<string, bool> keep;

    /// <param name="keep">Which lines to keep; all of them when left out.</param>
    public LogLines(Func<string, bool>? keep = null)
    {
        this.keep = keep ?? (_ => true);
        Log.Written += Note;
    }

    /// <summary>The texts kept so far, in the order written.</summary>
    public List<string> Texts
    {
        get
        {
            lock (heard)
            {
                return heard.ConvertAll(line => line.Text);
            }
        }
    }

    /// <summary>The texts kept so far, each with the game time at which it was written.</summary>
    public List<(string Text, double At)> Timed
    {
        get
        {
            lock (heard)
            {
                return heard.ConvertAll(line => (line.Text, line.At));
            }
        }
    }

    /// <summary>The levels and texts kept so far, in the order written.</summary>
    public List<(LogLevel Level, string Text)> Lines
    {
        get
        {
            lock (heard)
            {
                return heard.ConvertAll(line => (line.Level, line.Text));
            }
        }
    }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string text)
    {
        if (keep(text))
        {
            lock (heard)
            {
                heard.Add((level, text, Time.Elapsed));
            }
        }
    }
}
