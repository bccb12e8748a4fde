/*
 * Sets up and drives the hall for the test classes derived from it. Enter has to come first: it
 * builds the driver, opens the visit and walks to the wanted station, and the Driver, Visit, Hall
 * and Sheet properties throw until that is done. Dispose releases the driver if one was made.
 */
namespace Pelko.Game.Tests;

/// <summary>A visit to the gambling hall, played by pointer.</summary>
public abstract class HallTest : IDisposable
{
    protected const int Purse = HallVisit.Purse;

    private Driver? driver;
    private HallVisit? visit;

    protected Driver Driver => driver ?? throw new InvalidOperationException("The hall has not been entered.");

    protected HallVisit Visit => visit ?? throw new InvalidOperationException("The hall has not been entered.");

    protected GamblingView Hall => Visit.Hall;

    protected CharacterSheet Sheet => Visit.App.sheet;

    public void Dispose() => driver?.Dispose();

    protected static void Hold(PelkoApplication app, params TrinketName[] trinkets)
    {
        app.sheet.trinkets.Clear();
        app.sheet.trinkets.AddRange(trinkets.Select(app.model.trinketModel.Make));
    }

    protected static void FillTrinketSlots(PelkoApplication app) => Hold(app, [.. Enumerable.Repeat(TrinketName.RatTail, 4)]);

    /// <summary>Makes every draw of the game fall at this share of its range.</summary>
    protected static void Rig(float share, int? index = null) => Rng.Game = new FixedDraws(share, index);

    protected void Enter(int station, Action<PelkoApplication>? prepare = null, int width = 1280)
    {
        driver = new Driver(size: (width, 720));
        // The field is set once the constructor has returned, so a prepare action run inside it
        // has to use its argument, not Visit or Sheet.
        visit = new HallVisit(driver, prepare);
        if (station != GamblingModel.WheelStation)
        {
            visit.Walk(station - GamblingModel.WheelStation);
        }
    }

    protected void ReplaceTrinket(int slot)
    {
        // The slot is clicked once the game asks for it, so the caller must already have won or
        // bought a trinket with full slots.
        Driver.RunUntil(Visit.App.events.Is<TrinketReplaceEvent>);
        Driver.Run(1);
        Driver.Click(Visit.App.view.guiSide.trinkets[slot]);
        Visit.RunToRest();
    }
}
