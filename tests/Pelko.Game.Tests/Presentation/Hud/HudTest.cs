/*
 * Starts one driven battle per test and tears it down again. The static shortcuts read the running
 * floor and the Driver property throws until Start has run, so a test calls Start first.
 */
namespace Pelko.Game.Tests;

/// <summary>A first battle, waiting for the hero, with the display at rest.</summary>
public abstract class HudTest : IDisposable
{
    private Driver? driver;

    protected static PelkoApplication Game => Driver.Floor;
    protected static PelkoController Hero => Game.controller;
    protected static GUISide Side => Game.view.guiSide;
    protected Driver Driver => driver ?? throw new InvalidOperationException("The battle has not been started.");

    public void Dispose() => driver?.Dispose();

    /// <summary>
    /// Swaps the held spells: the sheet is emptied and the slots reset before adding, then the new
    /// set is activated.
    /// </summary>
    protected static void Hold(params SpellName[] spells)
    {
        Game.sheet.spells.Clear();
        Hero.ResetSpells();
        Array.ForEach(spells, name => Hero.AddSpell(Game.model.spellModel.Make(name)));
        Hero.SetActiveSpells();
    }

    protected void Start(int width = 1280)
    {
        driver = new Driver(size: (width, 720));
        driver.StartBattle();
        driver.Run(1.5f);
    }
}
