using System.Globalization;

namespace Pelko.Game.Tests;

public sealed class PlacementReportTests : HudTest
{
    [Fact]
    public void NumbersAreWrittenWithPointsWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal("(1.5, -2, 0.25)", GameUIFollowCanvas.PrintVector(new Vector3(1.5f, -2, 0.25f)));
            Assert.Equal("(0.5, 1, 1920, 1080)", GameUIFollowCanvas.PrintRect(new Rect(0.5f, 1, 1920, 1080)));
            Assert.Equal("(1, 0, 0, 0\n0, 1, 0, 0\n0, 0, 1, 0\n2.5, 0, 0, 1)", GameUIFollowCanvas.PrintMatrix(Matrix4x4.CreateTranslation(2.5f, 0, 0)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void OnlyAFollowerThatIsAskedToReportsAndThenOnceForEachItemInAFrame()
    {
        Start();
        var follower = Side.Node.Get<GameUIFollowCanvas>();
        var reports = new List<string>();
        void Note(LogLevel level, string message)
        {
            if (message.Contains("New game object position ["))
            {
                reports.Add(message);
            }
        }

        Log.Written += Note;
        try
        {
            Driver.Run(0.1f);
            Assert.Empty(reports);

            follower.enableLogging = true;
            follower.UpdatePositions();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(follower.items.Count, reports.Count);
        Assert.All(reports, report => Assert.Contains("]\nCamera projection matix [\n", report));
    }
}
