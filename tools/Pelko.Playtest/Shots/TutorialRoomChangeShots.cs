namespace Pelko.Playtest;

/// <summary>The tutorial's two room changes, which both come in from the side, at every frame.</summary>
public sealed class TutorialRoomChangeShots : RoomChangeScript
{
    protected override void Play()
    {
        EveryFrame = true;
        var pupil = new TutorialPlayer(Driver);
        pupil.Launch();
        pupil.PlayUntil(() => Seen == 2 && !IsPhotographing);
    }

    protected override void Changing() => Change = $"to-lesson{TutorialPlayer.Lesson.GetType().Name[^1]}";
}
