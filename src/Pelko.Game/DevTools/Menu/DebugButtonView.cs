/*
 * Turns each button press into a notification and does nothing else itself. The methods take no
 * arguments so that a button can be bound to them directly, and all of them go through Send.
 * DebugController decides from its state and the state of play whether a command runs, so a press
 * may have no effect.
 */
using static Pelko.Game.PelkoNotification;

namespace Pelko.Game;

/// <summary>What a button of the debug menu can be bound to.</summary>
public sealed class DebugButtonView : PelkoElement
{
    public void AddRandomStat() => Send(DebugAddRandomStat);

    public void AddRandomSpell() => Send(DebugAddRandomSpell);

    public void MaxOutMana() => Send(DebugMaxOutMana);

    public void MaxOutCoins() => Send(DebugMaxCoin);

    public void MakeAChampion() => Send(DebugMakeAChampion);

    public void MakeBoneCombo() => Send(DebugBoneCombo);

    public void MakeHeartCombo() => Send(DebugHeartCombo);

    public void MakePooCombo() => Send(DebugPooCombo);

    public void MakeBoogerCombo() => Send(DebugBoogerCombo);

    public void MakeToothCombo() => Send(DebugToothCombo);

    public void MakePeeCombo() => Send(DebugPeeCombo);

    public void CommitSuicide() => Send(DebugSuicide);

    public void ClearRoom() => Send(DebugClearRoom);

    public void GoToBoss() => Send(DebugBoss);

    public void GoToTreasure() => Send(DebugTreasure);

    public void GoToShop() => Send(DebugShop);

    public void GoToBoneGame() => Send(DebugBoneGame);

    /// <summary>
    /// Raises the event for taking the boss's reward, without a boss fight.
    /// </summary>
    public void FinishFloor() => Send(DebugCasino);

    public void LoadRoom() => Send(DebugLoadRoom);

    /// <summary>
    /// Opens the list for deleting; DeleteCurrentRoom removes the current room's layout at once.
    /// </summary>
    public void DeleteRoom() => Send(DebugDeleteRoom);

    public void EditRoom() => Send(DebugEditRoom);

    public void EditCurrentSpells() => Send(DebugEditCurrentSpells);

    public void EditCurrentTrinkets() => Send(DebugEditCurrentTrinkets);

    public void SaveRoom() => Send(DebugSaveRoom);

    public void SaveNewRoom() => Send(DebugSaveNewRoom);

    public void DeleteCurrentRoom() => Send(DebugDeleteCurrentRoom);

    /// <summary>
    /// The one command that the controller obeys in each of its states.
    /// </summary>
    public void Exit() => Send(DebugExit);

    public void Apply() => Send(DebugApply);

    public void Done() => Send(DebugDone);

    private void Send(string path) => app.Notify(path, this);
}
