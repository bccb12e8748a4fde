/*
 * Opens and closes the developers' menu and turns its notifications into commands. OnUpdate opens
 * the menu on request; OnNotification then picks a command by state, path and sender, and
 * MenuCommand lets it through only if play is waiting in a way that suits it. OpenDebug shows a
 * canvas and records it in state, while CloseDebug hides them all and brings the camera back. The
 * other parts of the class supply the commands.
 */
using static Pelko.Game.PelkoNotification;

namespace Pelko.Game;

/// <summary>The developers' menu. Its buttons send notifications, which mean different things on each of its canvases.</summary>
public sealed partial class DebugController : PelkoElement
{
    private const float CameraLift = 100;

    /// <summary>Asks for the menu in the next frame.</summary>
    public bool turnOnDebug;

    /// <summary>Whether the back-quote key opens the menu.</summary>
    public bool turnOnDebugKey;

    /// <summary>
    /// The camera's place before it was lifted; it holds good only while isOpen is true.
    /// </summary>
    private Vector3 old_camera_position;
    /// <summary>
    /// Stays true while the menu leads on to another canvas, so it also tells that the camera has
    /// been lifted.
    /// </summary>
    private bool isOpen;

    public enum DebugState
    {
        None,
        Menu,
        Room,
        Spells,
        Trinkets,
        SelectRoom,
        DeleteRoom,
        DeleteSelectedRoom,
        ChooseBoss,
    }

    /// <summary>The canvas opened last; closing keeps it.</summary>
    public DebugState state { get; private set; }

    // An animation ends whichever event is current when it finishes, so whatever sets an event or takes away what one is using has to
    // wait until the game does.
    public bool WaitsInFight => app.events.IsHerosTurn && app.room.HoldsFight;

    /// <summary>The tutorial is left out: its rooms follow a script.</summary>
    public bool WaitsOnFloor =>
        app.sheet.currentFloor > 0 && (app.events.IsHerosTurn || app.events.Is<TreasureStartEvent>() || app.events.Is<NavigationEvent>());

    /// <summary>The news of a hit would end the treasure room's wait.</summary>
    public bool MayBeHurt => WaitsOnFloor && !app.events.Is<TreasureStartEvent>();

    /// <summary>
    /// The widest gate, for commands that only change the hero's stats, mana, coins, spells or
    /// trinkets.
    /// </summary>
    public bool WaitsAnywhere => WaitsInFight || WaitsOnFloor || app.events.Is<GamblingEvent>();

    /// <summary>Only battle rooms have a layout of their own; elsewhere the current one is left over from an earlier room.</summary>
    public bool WaitsInLayout => WaitsOnFloor && app.room.roomType is MapRoom.RoomType.Start or MapRoom.RoomType.EnemyEncounter;

    /// <summary>
    /// The only condition for changing floors, which therefore also works on floor 0 and in the
    /// middle of an event.
    /// </summary>
    public bool IsHeroAlive => !app.events.Is<GameOverEvent>();

    private PelkoView View => app.view;
    private PelkoController Hero => app.controller;
    private MapModel Map => app.model.mapModel;

    /// <summary>
    /// DoneShopping is ruled out by name, whatever its prefix.
    /// </summary>
    public static bool IsMenuPath(string path) => path.StartsWith("debug.", StringComparison.Ordinal) && path != DoneShopping;

    public override void OnNotification(string path, object? target, object[] data)
    {
        // The arms are tried from the top, so DebugExit works in any state. A path that does not
        // belong to the open canvas, or comes from a target of another type, gives null and is
        // ignored. Choosing a boss checks WaitsOnFloor again, because play may have moved on since
        // the chooser was opened.
        Action? command = (state, path, target) switch
        {
            (_, DebugExit, _) => CloseDebug,

            (DebugState.Room, DebugChangeRoomDifficulty, DebugDifficultyView choice) => () => UpdateRoomDifficulty(choice.Difficulty),
            (DebugState.Room, DebugSelectEnemy, DebugEnemyView entry) => () => SelectEnemyType(entry),
            (DebugState.Room, DebugEyeDrop, _) => () => SelectEnemyType((EnemyName)data[0], (Node)data[1]),
            (DebugState.Room, DebugDone, _) => DoneRoomEdit,
            (DebugState.Room, DebugApply, _) => ApplyRoomLayout,
            (DebugState.SelectRoom, DebugSelectRoom, DebugRoomDetailsView row) => () => LoadAndEditRoom(row.roomIndex),
            (DebugState.DeleteSelectedRoom, DebugSelectRoom, DebugRoomDetailsView row) => () => DeleteListedRoom(row.roomIndex),

            (DebugState.Spells, DebugSelectSpell, DebugSpellView entry) => () => SelectSpellType(entry),
            (DebugState.Spells, DebugDone, _) => CancelAddSpell,
            (DebugState.Spells, DebugApply, _) => Closing(ApplySpells),
            (DebugState.Trinkets, DebugSelectTrinket, DebugTrinketView entry) => () => SelectTrinketType(entry),
            (DebugState.Trinkets, DebugDone, _) => CancelAddTrinket,
            (DebugState.Trinkets, DebugApply, _) => Closing(ApplyTrinkets),
            (DebugState.ChooseBoss, DebugSelectBoss, DebugBossNameView entry) when WaitsOnFloor => Closing(() => GoToBoss(entry.bossName)),

            (DebugState.None or DebugState.Menu or DebugState.DeleteRoom, _, _) => MenuCommand(path, target),
            _ => null,
        };
        command?.Invoke();
    }

    /// <summary>
    /// The recorded state decides what the next notification means, so a canvas whose buttons
    /// should work has to be opened through here.
    /// </summary>
    public void OpenDebug(DebugState opened)
    {
        ShowCanvasOf(opened);
        state = opened;
    }

    public void OpenMenuDebug()
    {
        // Coming back from another canvas must not lift the camera again: a second lift would save
        // the raised place as the old one, and closing would leave the camera 100 too high.
        if (!isOpen)
        {
            old_camera_position = View.mainCameraView.Position;
            View.mainCameraView.Position += new Vector3(0, CameraLift, 0);
        }
        isOpen = true;
        // The pointer view is shared by the editor and both pickers, so an icon still held from
        // one of them is let go.
        View.roomDebugView.mouse.Drop();
        OpenDebug(DebugState.Menu);
    }

    public void CloseDebug()
    {
        // Play goes on behind the menu, and may have put the camera somewhere else meanwhile.
        var rig = View.mainCameraView;
        // Opened at height 0, the camera stands at 100 and is brought back, being above 50. If
        // play has since put it at 5, it stays there. Only Y is restored, so a move along X or Z
        // during the menu is kept. A second call finds isOpen false and leaves the camera alone.
        if (isOpen && rig.Position.Y > old_camera_position.Y + CameraLift / 2)
        {
            rig.Position = rig.Position with { Y = old_camera_position.Y };
        }
        isOpen = false;

        if (World.Find<GamblingController>() is not null && app.room.roomType == MapRoom.RoomType.EnemyEncounter)
        {
            View.sideGUI.Active = true;
        }
        // Not OpenDebug, which would overwrite state.
        ShowCanvasOf(DebugState.None);
    }

    /// <summary>
    /// Hides whatever canvases the scene starts with.
    /// </summary>
    protected override void OnCreate() => OpenDebug(DebugState.None);

    protected override void OnUpdate()
    {
        // A request set in code works even with the key disabled. The cheat switches wait during
        // the frame that opens the menu.
        if (turnOnDebug || (turnOnDebugKey && Input.WasPressed(Key.BackQuote)))
        {
            turnOnDebug = false;
            OpenMenuDebug();
        }
        else
        {
            ServeOneSwitch();
        }
    }

    /// <summary>
    /// The gates are checked when the button is pressed, and a command held back gives null, so the
    /// menu stays open. Commands that act on play are wrapped in Closing, while those that open
    /// another canvas are returned bare, which keeps the camera lifted.
    /// </summary>
    private Action? MenuCommand(string path, object? target) => path switch
    {
        DebugAddRandomStat when WaitsAnywhere => Closing(AddRandomStat),
        DebugAddRandomSpell when WaitsAnywhere => Closing(AddRandomSpell),
        DebugMaxOutMana when WaitsAnywhere => Closing(MaxOutMana),
        DebugMaxCoin when WaitsAnywhere => Closing(MaxCoins),
        DebugEditCurrentSpells when WaitsAnywhere => OpenSpellsDebug,
        DebugEditCurrentTrinkets when WaitsAnywhere => OpenTrinketsDebug,
        DebugSuicide when MayBeHurt => Closing(() => Hero.TakeDamage(-SuicideDamage)),

        DebugMakeAChampion when WaitsInFight => Closing(Hero.CrownRandomEnemy),
        DebugClearRoom when WaitsInFight => Closing(ClearRoom),
        DebugBoneCombo when WaitsInFight => () => MakeCombo(Block.BlockType.Bone),
        DebugHeartCombo when WaitsInFight => () => MakeCombo(Block.BlockType.Heart),
        DebugPooCombo when WaitsInFight => () => MakeCombo(Block.BlockType.Poop),
        DebugBoogerCombo when WaitsInFight => () => MakeCombo(Block.BlockType.Booger),
        DebugToothCombo when WaitsInFight => () => MakeCombo(Block.BlockType.Tooth),
        DebugPeeCombo when WaitsInFight => () => MakeCombo(Block.BlockType.Pee),

        DebugBoss when WaitsOnFloor => ShowBossView,
        DebugTreasure when WaitsOnFloor => Closing(GoToTreasure),
        DebugShop when WaitsOnFloor => Closing(GoToShop),
        DebugBoneGame when WaitsOnFloor => Closing(GoToBoneGame),
        DebugCasino when WaitsOnFloor => Closing(() => app.events.SetEvent(new GrabBossRewardEvent())),
        PelkoNotification.DebugChangeFloor when IsHeroAlive && target is DebugChangeFloor button =>
            Closing(() => ChangeFloor(button.floor)),

        DebugEditRoom when WaitsInLayout => OpenRoomDebug,
        DebugLoadRoom when WaitsInLayout => OpenRoomLoadDebug,
        DebugSaveRoom when WaitsInLayout => Closing(SaveRoom),
        DebugDeleteCurrentRoom when WaitsInLayout => Closing(DeleteCurrentRoom),
        DebugSaveNewRoom when WaitsOnFloor => Closing(SaveNewRoom),
        DebugDeleteRoom when WaitsOnFloor => OpenDeleteRoomDebug,
        _ => null,
    };

    /// <summary>Closes first, so that the command finds the camera in its place.</summary>
    private Action Closing(Action command) => CloseDebug + command;

    /// <summary>
    /// Shows one canvas at most. Both states of the layout list share one, and None hides them all.
    /// A new state with a canvas of its own needs a line here.
    /// </summary>
    private void ShowCanvasOf(DebugState shown)
    {
        View.menuDebugView.Active = shown == DebugState.Menu;
        View.roomDebugView.Node.Active = shown == DebugState.Room;
        View.addSpellDebugView.Node.Active = shown == DebugState.Spells;
        View.addTrinketDebugView.Node.Active = shown == DebugState.Trinkets;
        View.loadRoomDebugView.Node.Active = shown is DebugState.SelectRoom or DebugState.DeleteSelectedRoom;
        View.chooseBossDebugCanvasView.Node.Active = shown == DebugState.ChooseBoss;
    }

    /// <summary>Replaces the rows of a list with a copy of the template for each item.</summary>
    private static void Relist<TRow, TItem>(List<TRow> rows, TRow template, Node parent, IEnumerable<TItem> items, Action<TRow, TItem> show)
        where TRow : Component
    {
        // The old rows go before the items are read, so the items must not be drawn from the rows
        // themselves.
        rows.ForEach(row => row.Node.Hidden().Destroy());
        rows.Clear();
        foreach (var item in items)
        {
            var row = template.Node.Clone(parent).Get<TRow>();
            show(row, item);
            // The copy is filled before it is made active, so it does not appear with the
            // template's text.
            row.Node.Active = true;
            rows.Add(row);
        }
    }
}
