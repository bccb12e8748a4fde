namespace Pelko.Game;

/// <summary>The hero's action points as a column of pips. Spent ones stay in view, dark, as far as his dexterity reaches.</summary>
public sealed class ActionPointObject : PelkoElement
{
    private static readonly Vector2 LitPip = new(0, 0.5f);

    private int action_points;

    public required Node[] action_point_objects { get; init; }
    public required ParticleSystem[] action_point_dust { get; init; }

    public void Init() => SetActionPoints(action_points);

    public void SetActionPoints(int count)
    {
        action_points = count;
        foreach (var (index, pip) in action_point_objects.Index())
        {
            var isLit = index < count;
            if (isLit && pip.Material.Offset != LitPip)
            {
                action_point_dust[index].Play();
            }

            pip.Material.Offset = isLit ? LitPip : Vector2.Zero;
            pip.Active = isLit || index < app.sheet.getDex();
        }
    }

    public void addActionPoint(int amount) => SetActionPoints(action_points + amount);

    public void removeActionPoint(int amount) => SetActionPoints(action_points - amount);

    public bool hasActionPoints() => action_points > 0;

    // The pips are redrawn by SetActionPoints alone.
    public void resetActionPoints() { }

    public void UpdateCount() { }
}
