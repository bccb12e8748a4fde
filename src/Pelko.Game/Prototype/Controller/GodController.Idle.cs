namespace Pelko.Game;

// What the prototype's turn once did at these points was moved into the game's own events; the scripts that called them still may.
public sealed partial class GodController
{
    public static bool attackBonusesLeft() => false;

    public static bool canAcquireTrinket() => false;

    public void returnGUIAndPuzzle()
    {
    }

    public void addTime(float seconds)
    {
    }

    public void updateManaCount()
    {
    }

    public void addSpell(int spellTarget)
    {
    }

    public void createEnemies()
    {
    }

    /// <summary>The floor reads its layouts when it is set up; the map is only asked to build its level, which it no longer needs.</summary>
    public void loadRoomLayouts() => app.controller.mapController.BuildLevel();
}
