using System.Globalization;
using System.Text;

namespace Corvandine.Framework20;

/// <summary>Keeps the earned achievements in a text file under the data folder: an id, a tab and a date on each line.</summary>
internal sealed class LocalAchievements : IAchievementsService
{
    private static StoredFile Stored => new(Services.StandInFolder, "achievements.txt");

    public void Load(Action<RequestStatus, IReadOnlyList<AchievementRecord>?> onAnswer) =>
        Services.Script.Answer(ServiceRequest.LoadAchievements, ReadEarned, onAnswer);

    public void ReportProgress(string id, double percent, Action<RequestStatus, AchievementRecord?> onAnswer) =>
        Services.Script.Answer(
            ServiceRequest.ReportAchievement,
            () => percent < AchievementRecord.Done ? new(id, percent) : Earn(id),
            onAnswer);

    private static AchievementRecord Earned(string id, DateTime date) =>
        new(id, AchievementRecord.Done, completed: true, hidden: false, date);

    private static List<AchievementRecord> ReadEarned()
    {
        List<AchievementRecord> earned = [];
        foreach (var line in Stored.Exists ? File.ReadAllLines(Stored.FullPath) : [])
        {
            if (line.Split('\t') is [var id, var text]
                && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date))
            {
                earned.Add(Earned(id, date));
            }
        }

        return earned;
    }

    private static AchievementRecord Earn(string id)
    {
        if (ReadEarned().Find(record => record.id == id) is { } known)
        {
            return known;
        }

        // The new line goes after the file's own bytes, so that a line which cannot be read is kept as it was, not lost.
        var earned = Earned(id, DateTime.UtcNow);
        var kept = Stored.Read() ?? [];
        var separator = kept is [.., not (byte)'\n'] ? "\n" : "";
        Stored.Write([.. kept, .. Encoding.UTF8.GetBytes($"{separator}{earned.id}\t{earned.lastReportedDate:O}\n")]);
        return earned;
    }
}
