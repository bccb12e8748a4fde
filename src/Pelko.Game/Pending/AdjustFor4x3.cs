/*
 * Answers false to every caller, so TutorialLesson8 picks its second hint.
 */
namespace Pelko.Game;

public class AdjustFor4x3 : Component
{
    public static bool Is4x3() => false;
}
