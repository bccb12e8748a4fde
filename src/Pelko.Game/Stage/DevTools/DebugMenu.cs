/*
 * Lays out a page of five columns and fills each with buttons that act on the running game through
 * DebugController. A DebugMenu instance is one column: Build makes it, hands it to the method that
 * fills it, and keeps only the page's node. Each button carries a gate with a condition, passed as
 * a function so that it can be read afresh while the menu is up.
 */
namespace Pelko.Game;

/// <summary>The debug menu's first page: a column of commands for each concern.</summary>
public sealed class DebugMenu
{
    /// <summary>
    /// A button's width of 344 plus a gap of 20.
    /// </summary>
    private const float ColumnPitch = 364;

    private static readonly Vector2 ButtonSize = new(344, 72);

    private readonly CanvasRect column;

    private DebugMenu(DebugPage page, string heading, int place)
    {
        // Place 2 is the middle of the page, so places 0 to 4 give x = -728, -364, 0, 364 and 728.
        // A sixth column would need a new centre.
        var x = (place - 2) * ColumnPitch;
        page.Heading(heading, x, 385);
        column = page.Grid(heading, x, 345, ButtonSize);
    }

    public static Node Build(Node parent, DebugController debug, SceneCameraMovement flyCamera)
    {
        var page = new DebugPage(
            parent,
            "Debug menu",
            "Faded commands need the game to be waiting for you, in a room that suits them.\n"
            + "Fly camera: W A S D move, Shift is faster, the right button turns, C switches the post-process.");
        page.ExitButton();
        Hero(new DebugMenu(page, "Hero", 0), debug);
        Fight(new DebugMenu(page, "Fight", 1), debug);
        Travel(new DebugMenu(page, "Travel", 2), debug);
        Layouts(new DebugMenu(page, "Layouts", 3), debug);
        Switches(new DebugMenu(page, "Switches", 4), debug, flyCamera);
        return page.Node;
    }

    private static void Hero(DebugMenu menu, DebugController debug)
    {
        bool Waits() => debug.WaitsAnywhere;
        menu.Command("Edit spells", Waits, button => button.EditCurrentSpells());
        menu.Command("Edit trinkets", Waits, button => button.EditCurrentTrinkets());
        menu.Command("Random spell", Waits, button => button.AddRandomSpell());
        menu.Command("Random stat", Waits, button => button.AddRandomStat());
        menu.Command("Full mana", Waits, button => button.MaxOutMana());
        menu.Command("999 coins", Waits, button => button.MaxOutCoins());
        // Has a condition of its own, unlike the rest of the column, and the skin for drastic
        // commands.
        menu.Command("Take 10 damage", () => debug.MayBeHurt, button => button.CommitSuicide(), DebugPage.Drastic);
    }

    private static void Fight(DebugMenu menu, DebugController debug)
    {
        bool Waits() => debug.WaitsInFight;
        menu.Command("Clear room", Waits, button => button.ClearRoom());
        menu.Command("Make a champion", Waits, button => button.MakeAChampion());
        menu.Command("Bone combo", Waits, button => button.MakeBoneCombo());
        menu.Command("Tooth combo", Waits, button => button.MakeToothCombo());
        menu.Command("Booger combo", Waits, button => button.MakeBoogerCombo());
        menu.Command("Poop combo", Waits, button => button.MakePooCombo());
        menu.Command("Pee combo", Waits, button => button.MakePeeCombo());
        menu.Command("Heart combo", Waits, button => button.MakeHeartCombo());
    }

    private static void Travel(DebugMenu menu, DebugController debug)
    {
        // Governs the commands that go somewhere on the floor; the floor buttons below ask only
        // that the hero be alive.
        bool Waits() => debug.WaitsOnFloor;
        menu.Command("Boss", Waits, button => button.GoToBoss());
        menu.Command("Treasure", Waits, button => button.GoToTreasure());
        menu.Command("Shop", Waits, button => button.GoToShop());
        menu.Command("Bone game", Waits, button => button.GoToBoneGame());
        menu.Command("Finish floor", Waits, button => button.FinishFloor());
        for (var floor = 1; floor <= PelkoController.LastFloor; floor++)
        {
            var button = menu.Add($"Floor {floor}", () => debug.IsHeroAlive);
            // Added directly instead of through Command, because each button needs its own
            // DebugChangeFloor. The initialiser copies the floor at once, so the click does not
            // depend on the loop variable, which has moved on by then.
            button.Clicked += button.Node.Add(new DebugChangeFloor { floor = floor }).UpdateFloor;
        }
    }

    /// <summary>
    /// Commands that touch the current layout need the game to wait in one. Saving a new layout and
    /// the general delete command need only a floor.
    /// </summary>
    private static void Layouts(DebugMenu menu, DebugController debug)
    {
        bool InLayout() => debug.WaitsInLayout;
        bool OnFloor() => debug.WaitsOnFloor;
        menu.Command("Edit this room", InLayout, button => button.EditRoom());
        menu.Command("Load a layout", InLayout, button => button.LoadRoom());
        menu.Command("Save as new", OnFloor, button => button.SaveNewRoom());
        menu.Command("Save over this one", InLayout, button => button.SaveRoom(), DebugPage.Drastic);
        menu.Command("Delete this one", InLayout, button => button.DeleteCurrentRoom(), DebugPage.Drastic);
        menu.Command("Delete layouts", OnFloor, button => button.DeleteRoom(), DebugPage.Drastic);
    }

    private static void Switches(DebugMenu menu, DebugController debug, SceneCameraMovement flyCamera)
    {
        bool InFight() => debug.WaitsInFight;
        // The flags in this column are only ever raised here, so a second click changes nothing;
        // the fly camera alone is turned both on and off.
        Switch("Reduce charges", () => debug.WaitsAnywhere, () => debug.reduceCharge = true);
        Switch("Lay 4 bones", InFight, () => debug.prepareMatch = true);
        Switch("Lay 4 poops", InFight, () => debug.prepareMatch2 = true);
        Switch("Lay 7 teeth", InFight, () => debug.hardCodedMatch = true);
        // The camera may be gone while the menu still holds it, so the condition tests for that
        // before a click can touch it. It does not ask the game to be waiting.
        Switch("Fly camera on/off", () => !flyCamera.IsDestroyed, () => flyCamera.Enabled = !flyCamera.Enabled);

        // The combined delegate runs in order: the flag is set first, then the menu closes. An
        // exception in the flip would leave the menu open.
        void Switch(string caption, Func<bool> isOpen, Action flip) => menu.Add(caption, isOpen).Clicked += flip + debug.CloseDebug;
    }

    /// <summary>
    /// For operations that DebugButtonView offers; a click that needs other work is attached to the
    /// button that Add returns.
    /// </summary>
    private void Command(string caption, Func<bool> isOpen, Action<DebugButtonView> operation, Skin? skin = null) =>
        DebugPage.Bind(Add(caption, isOpen, skin), operation);

    /// <summary>
    /// The caption serves as both the node's name and the button's text, and a null skin falls back
    /// to the plain one. The gate sits on the button's own node, so a button made here cannot lack
    /// a condition.
    /// </summary>
    private Button Add(string caption, Func<bool> isOpen, Skin? skin = null)
    {
        var button = column.Child(caption, size: ButtonSize).Button(skin ?? DebugPage.Plain, caption);
        button.Node.Add(new DebugButtonGate { IsOpen = isOpen });
        return button;
    }
}
