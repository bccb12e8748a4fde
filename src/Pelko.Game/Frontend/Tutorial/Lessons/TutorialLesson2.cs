namespace Pelko.Game;

/// <summary>Two moves for a longer match, of teeth.</summary>
public sealed class TutorialLesson2 : TutorialLesson
{
    public const string Task =
        "i need more! i'll give you 2 move points this time, but i want you to line up 5 teeth and throw them straight into my kisser!";

    private const int Points = 2;

    /// <summary>
    /// Creating the lesson already grants the points, before ChangeLesson makes it the current one.
    /// </summary>
    public TutorialLesson2() => Tutorial.SetActionPoints(Points);

    public override string Hint => "Drag a tile up or down to slide its whole column";

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.NextDialog:
                Instruct(Task);
                break;
            case PelkoNotification.EnemyHurt:
                Tell("wow that packed a punch!\nteeth and bones both hurt bad when thrown... "
                    + "and the more tiles you match up the more impact they make, experiment with tile combos!");
                // Lesson 3 sets no points when it is created, so its two moves and its board are
                // supplied here.
                Tutorial.ChangeLesson(new TutorialLesson3());
                Tutorial.SetActionPoints(Points);
                Lay(TutorialBoards.BonesAndTeeth);
                break;
            case PelkoNotification.NoActionPoints or PelkoNotification.MissAttack:
                Scold(notification, Points);
                break;
        }
    }
}
