namespace Pelko.Bake;

/// <summary>A passage of a score. It is as long as its longest staff, and shorter staves repeat to fill it.</summary>
internal sealed class Section(SoundLine header, Section? model)
{
    public const string ChordStaff = "chords";

    private const double Rounding = 1e-6;

    private readonly Dictionary<string, Staff> own = [];

    /// <summary>Its own staves, and those of the section it was made from that it has not rewritten.</summary>
    public Dictionary<string, Staff> Staves => own.UnionBy(model?.Staves ?? [], staff => staff.Key).ToDictionary();

    public int Bars => own.Count > 0 || model is not null ? Staves.Values.Max(staff => staff.Bars) : throw header.Error("it is empty");

    public void Append(SoundLine line, int beats)
    {
        own.TryAdd(line[0], new Staff());
        own[line[0]].Append(line, beats);
    }

    public IEnumerable<(SoundLine Line, string Text, double Start, double Length)> Steps(string part)
    {
        var staff = Staves[part];
        if (Bars % staff.Bars != 0)
        {
            throw header.Error($"'{part}' has {staff.Bars} bars, which do not fit the section's {Bars}");
        }

        return Enumerable.Range(0, Bars / staff.Bars)
            .SelectMany(repeat => staff.Steps.Select(step => step with { Start = step.Start + repeat * staff.Bars }));
    }

    public ChordSymbol ChordAt(double bar, SoundLine asker)
    {
        var chord = Staves.ContainsKey(ChordStaff) ? Steps(ChordStaff).LastOrDefault(step => step.Start <= bar + Rounding) : default;
        return chord.Line is null
            ? throw asker.Error("a chord note is played before any chord")
            : ChordSymbol.Parse(chord.Line, chord.Text);
    }
}
