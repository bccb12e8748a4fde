namespace Pelko.Desktop;

/// <summary>
/// The painter's list of the states to warm: every state that the pictures laid down so far could be drawn in and that nothing has
/// been drawn in yet. The painter tells it of each batch that it paints; from the look that the batch's picture is laid down in, it
/// finds that look's states and guesses at the look's other shapes. It keeps the likely states first, those of looks drawn with the
/// numbers of lamps' patterns seen, promotes others as they become likely, and offers them in that order to be warmed.
/// </summary>
internal sealed class LooksToWarm
{
    /// <summary>The state of every draw of a solid picture's depth alone: it reads no picture.</summary>
    private static readonly DrawState solidDepth = new(ShaderKind.SolidDepth, 0, PictureShape.Blank, 0, false, DepthUse.Write, true);

    private static readonly ShaderKind[] unlitKinds = [ShaderKind.Unlit];
    private static readonly ShaderKind[] litKinds = [ShaderKind.Lit, ShaderKind.Unlit];
    private static readonly ShaderKind[] letteringKinds = [ShaderKind.Lettering];

    /// <summary>Every state that has been drawn in, or warmed.</summary>
    private readonly HashSet<DrawState> drawnStates = [];

    /// <summary>
    /// How pictures have been laid down, each as the state of the shader that its style asks for, with no depth test; and, but for a
    /// target's, the same with every other shape that a picture read from a file may have, as one of those may come into sight at any
    /// moment.
    /// </summary>
    private readonly HashSet<DrawState> looks = [];

    /// <summary>The looks of other shapes that nothing has been drawn in yet.</summary>
    private readonly HashSet<DrawState> guessedLooks = [];

    /// <summary>The target that each look of a target was last drawn from, to be drawn from again when its states are warmed.</summary>
    private readonly Dictionary<DrawState, Texture> targetsOfLooks = [];

    /// <summary>How many lamps' patterns the lit shader has read in the frames drawn.</summary>
    private readonly HashSet<int> cookieCounts = [];

    /// <summary>
    /// The states to be warmed: the likely ones first, those of looks drawn with the lamps' patterns seen, in the order found; then the
    /// rest, with other patterns or of other shapes.
    /// </summary>
    private readonly List<DrawState> toWarm = [];

    /// <summary>How many of the states to be warmed, from the first, are likely ones.</summary>
    private int likelyToWarm;

    /// <summary>
    /// Notes a batch painted: the <paramref name="look"/> that its picture is laid down in, drawn by a <paramref name="shader"/> that
    /// reads a number of lamps' <paramref name="patterns"/>, with a <paramref name="depth"/> use, from a <paramref name="picture"/>.
    /// </summary>
    public void Painted(DrawState look, ShaderKind shader, int patterns, DepthUse depth, Texture? picture)
    {
        if (look.Picture.IsTarget && picture is not null)
        {
            targetsOfLooks[look with { Shader = default }] = picture;
        }
        if (shader == ShaderKind.Lit && cookieCounts.Add(patterns))
        {
            Promote(static (state, patterns) => state.Shader == ShaderKind.Lit && state.Cookies == patterns, patterns);
        }
        Found(look);
        drawnStates.Add(shader == ShaderKind.SolidDepth
            ? solidDepth with { ToWindow = look.ToWindow }
            : look with { Shader = shader, Cookies = patterns, Depth = depth });
    }

    /// <summary>Notes a state drawn in out of sight.</summary>
    public void Warmed(DrawState state) => drawnStates.Add(state);

    /// <summary>The target that a state of a target's look was last drawn from; none for another state.</summary>
    public Texture? TargetOf(DrawState state) =>
        targetsOfLooks.GetValueOrDefault(state with { Shader = default, Cookies = 0, Depth = default });

    /// <summary>
    /// Offers each state still to be warmed into a framebuffer of the kind that <paramref name="toWindow"/> tells, in order, to
    /// <paramref name="tryWarm"/>, which tells whether the state is done with; keeps the others, in their order. Tells whether no state
    /// of that kind is left.
    /// </summary>
    public bool Warm<T>(bool toWindow, Func<DrawState, T, bool> tryWarm, T argument)
    {
        var (kept, keptLikely, isWarm) = (0, 0, true);
        for (var i = 0; i < toWarm.Count; i++)
        {
            var state = toWarm[i];
            if (drawnStates.Contains(state) || (state.ToWindow == toWindow && tryWarm(state, argument)))
            {
                continue;
            }
            isWarm &= state.ToWindow != toWindow;
            keptLikely += i < likelyToWarm ? 1 : 0;
            toWarm[kept++] = state;
        }
        likelyToWarm = keptLikely;
        toWarm.RemoveRange(kept, toWarm.Count - kept);
        return isWarm;
    }

    /// <summary>
    /// The states a look may be drawn in: by each shader that may draw it, the lit one reading any number of lamps' patterns, with or
    /// without depth tests; and its depth.
    /// </summary>
    private static List<DrawState> StatesOf(DrawState look)
    {
        var states = new List<DrawState>();
        // A lit picture is drawn unlit where no light falls.
        var kinds = look.Shader switch
        {
            ShaderKind.Lit => litKinds,
            ShaderKind.Lettering => letteringKinds,
            _ => unlitKinds,
        };
        foreach (var kind in kinds)
        {
            for (var patterns = 0; patterns <= (kind == ShaderKind.Lit ? ShaderSource.MostSharpSpots : 0); patterns++)
            {
                states.Add(look with { Shader = kind, Cookies = patterns });
                states.Add(look with { Shader = kind, Cookies = patterns, Depth = DepthUse.Test });
            }
        }
        states.Add(look.Blends
            ? look with { Shader = ShaderKind.CutoutDepth, Depth = DepthUse.Write }
            : solidDepth with { ToWindow = look.ToWindow });
        return states;
    }

    /// <summary>
    /// Has the states warmed that a look could be drawn in, if nothing has been drawn in it yet, the likely ones first; a new look's
    /// other shapes are guessed at, after them.
    /// </summary>
    private void Found(DrawState look)
    {
        var isNew = looks.Add(look);
        if (isNew)
        {
            var states = StatesOf(look);
            var likely = states.FindAll(IsLikely);
            toWarm.InsertRange(likelyToWarm, likely);
            likelyToWarm += likely.Count;
            toWarm.AddRange(states.FindAll(state => !IsLikely(state)));
        }
        else if (guessedLooks.Remove(look))
        {
            var states = StatesOf(look);
            Promote(static (state, states) => states.Contains(state), states);
        }
        if (!isNew || look.Picture.IsTarget)
        {
            return;
        }
        foreach (var shape in PictureShape.OfFiles)
        {
            var guess = look with { Picture = shape };
            if (looks.Add(guess))
            {
                guessedLooks.Add(guess);
                toWarm.AddRange(StatesOf(guess));
            }
        }
    }

    private bool IsLikely(DrawState state) => state.Shader != ShaderKind.Lit || cookieCounts.Contains(state.Cookies);

    /// <summary>Moves the states that have become likely among the likely ones, if they are likely by the patterns seen too.</summary>
    private void Promote<T>(Func<DrawState, T, bool> isPromoted, T argument)
    {
        var rest = toWarm.GetRange(likelyToWarm, toWarm.Count - likelyToWarm);
        var promoted = rest.FindAll(state => isPromoted(state, argument) && IsLikely(state));
        if (promoted.Count == 0)
        {
            return;
        }
        toWarm.RemoveRange(likelyToWarm, rest.Count);
        toWarm.AddRange(promoted);
        toWarm.AddRange(rest.FindAll(state => !(isPromoted(state, argument) && IsLikely(state))));
        likelyToWarm += promoted.Count;
    }
}
