/*
 * Show dims the rows and asks for each achievement, and the answers come back one by one through
 * an event that is heard only between OnEnable and OnDisable, so the list must be enabled first.
 * The tick's active state is the record of what is earned, and the tally is counted from it.
 */
using Corvandine.Framework20;

namespace Pelko.Game;

/// <summary>The list of achievements. Every row starts as not earned, and lights up when the service says otherwise.</summary>
public sealed class AchievementListView : Component
{
    private static readonly Color Unearned = Color.Grey(0.3f) with { A = 0.55f };

    public required IReadOnlyDictionary<string, Row> Rows { get; init; }
    public required CanvasText Tally { get; init; }

    public IEnumerable<string> Earned => Rows.Where(row => row.Value.Tick.Active).Select(row => row.Key);

    public void Show(Profiles.Profile player)
    {
        foreach (var id in Rows.Keys)
        {
            // Dimmed before the request goes out, so that an answer given at once is not wiped.
            Mark(id, earned: false);
            Achievements.GetAchievement(player, id);
        }
    }

    protected override void OnEnable() => Achievements.OnAchievementRetrieved += OnRetrieved;

    protected override void OnDisable() => Achievements.OnAchievementRetrieved -= OnRetrieved;

    private void OnRetrieved(Profiles.Profile player, AchievementRecord? record)
    {
        // A null record, an unfinished achievement or an id without a row changes nothing.
        if (record is { completed: true } && Rows.ContainsKey(record.id))
        {
            Mark(record.id, earned: true);
        }
    }

    private void Mark(string id, bool earned)
    {
        (Rows[id].Picture.Color, Rows[id].Tick.Active) = (earned ? Color.White : Unearned, earned);
        // Counted after the tick is set, so this row is included.
        Tally.Text = $"{Earned.Count()} of {Rows.Count}";
    }

    public sealed record Row(Graphic Picture, Node Tick);
}
