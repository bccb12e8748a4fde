/*
 * Lets an automatic pupil play the tutorial and shoots from inside its stop condition, which turns
 * true only when the tutorial is over.
 */
using static Pelko.Playtest.TutorialPlayer;

namespace Pelko.Playtest;

/// <summary>Takes the tutorial and photographs each thing that it says or asks for.</summary>
public sealed class TutorialShots : ShotScript
{
    protected override void Run()
    {
        var pupil = new TutorialPlayer(Driver);
        var seen = new HashSet<string>();
        pupil.Launch();
        pupil.PlayUntil(() =>
        {
            // A new event, text or spell count makes a new key; adding it before the shot numbers
            // the pictures from 01.
            if (!IsOver && seen.Add($"{Floor.model.pelkoEvent} {Teacher.dialogText.Text} {Floor.controller.SpellsAvailable()}"))
            {
                Shoot($"{seen.Count:00}-{Lesson.GetType().Name.Replace("Tutorial", "").ToLowerInvariant()}");
            }
            return IsOver;
        });
    }
}
