/*
 * Keeps the prototype's turn as a state machine on the status string. nextState looks up the word
 * that follows the present one and changeStatus stores it, while answerDialog writes status
 * directly. Other scripts must call nextState for each step. The lists, bonuses and current spell
 * held here are shared with the room methods and with other scripts.
 */
namespace Pelko.Game;

/// <summary>The prototype's turn, driven by a status word that moves only when another script says so.</summary>
public sealed partial class GodController : PelkoElement
{
    public readonly List<ShitController> poops = [];
    public readonly List<Node> counterAttackBuffer = [];
    public readonly List<Node> rewardBags = [];
    public readonly List<Dialog> availableDialogs = [];
    public readonly int[] toothBonus = new int[2];
    public readonly int[] boogerBonus = new int[2];
    public readonly int[] boneBonus = new int[2];
    public string status = "";
    public bool statusDelay;
    public Node? currentSpell;
    public Node? attackTarget;
    public Node? puzzlePlate;
    public AudioSource? musicLayer;
    public int[] wheelOfBlocks = new int[Mana.Colours];
    public float curseChance;
    public int keyPiecesFound;

    public GainsController gainHeart { get => Wired(field); set; }
    public GainsController gainAction { get => Wired(field); set; }
    public DialogBoxController whichDialog { get => Wired(field); set; }
    public ParticleSystem fart { get => Wired(field); set; }

    /// <summary>
    /// While action points remain the player keeps the turn; else the enemies get it.
    /// </summary>
    private string IdleOrEnemies => app.view.actionPoints.hasActionPoints() ? "idle" : "start enemy turn";

    public void nextState(bool crashOverride)
    {
        var anyEnemies = app.controller.AnyEnemiesLeft();
        // Done before the lookup, while status still holds the word being left.
        if (status is "poop bonus" or "attack bonus" or "hurt enemies")
        {
            resetMainCameraToInitialPosition();
        }
        if (status == "hurt enemies")
        {
            attackTarget = null;
            if (anyEnemies)
            {
                switchToMainCamera();
            }
        }

        // Arms are tried in order, so a poop bonus comes before idle, and the arm for a room
        // without enemies before the plain one. After a win the words run from show attack to hurt
        // enemies, then earn rewards, where only crashOverride leads on to room cleared.
        var next = status switch
        {
            "enter room" or "reset idle" => "idle",
            "stat bonus" when thereIsAPoopBonus() => "poop bonus",
            "idle" or "stat bonus" or "poop bonus" => IdleOrEnemies,
            "start enemy turn" => "reset idle",
            "attack bonus" or "cast spell" => "show attack",
            "show attack" => "hurt enemies",
            "hurt enemies" or "next appointment" when !anyEnemies => "earn rewards",
            "hurt enemies" => IdleOrEnemies,
            "next appointment" => status,
            "earn rewards" when crashOverride => "room cleared",
            _ => null,
        };
        // A word without an arm stays as it is. With enemies left, next appointment yields itself,
        // which still clears statusDelay.
        if (next is not null)
        {
            changeStatus(next);
        }
    }

    public void changeStatus(string word) => (status, statusDelay) = (word, false);

    public bool thereIsAPoopBonus() => Node.Get<TileBonuses>().mustPoop();

    public bool thereIsAStatBonus() => gainHeart.gain != 0 || gainAction.gain != 0;

    public void setActiveSpell(Node spell) => currentSpell = spell;

    public void unsetActiveSpell() => currentSpell = null;

    public bool hasActiveSpell() => currentSpell is not null;

    public void answerDialog(string answer)
    {
        if (whichDialog.dialogName is not ("Replace Trinket" or "Replace Spell"))
        {
            return;
        }
        if (answer == "Yes")
        {
            // Set directly, so statusDelay is kept, unlike in changeStatus.
            status = whichDialog.dialogName == "Replace Trinket" ? "change trinket" : "change spell";
            whichDialog.hideDialog();
            return;
        }
        whichDialog.turnOff();
        // Declining the swap ends a pending reward; any other status stays.
        status = status == "reward delay" ? "room cleared" : status;
    }

    public void closeDialog()
    {
        if (whichDialog.dialogName == "Replace Trinket")
        {
            whichDialog.turnOff();
        }
    }

    /// <summary>
    /// Gives null when no dialog has the name.
    /// </summary>
    public Node? getDialog(string name) => availableDialogs.Find(dialog => dialog.name == name)?.dialogObject;
}
