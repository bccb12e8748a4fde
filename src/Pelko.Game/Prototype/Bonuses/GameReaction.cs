namespace Pelko.Game;

/// <summary>Collects the steps that a combo was to set off. Nothing plays them.</summary>
public sealed class GameReaction : PelkoElement
{
    private static readonly Dictionary<ActionSet, Action> actionSet = new()
    {
        [ActionSet.PoopCombo] = Action.Poop,
        [ActionSet.ThrowCombo] = Action.PelkoThrow,
        [ActionSet.ThrowSpell] = Action.PelkoThrowDelayedHit,
    };

    public enum ActionSet
    {
        PoopCombo,
        ThrowCombo,
        ThrowSpell,
    }

    public enum Action
    {
        None,
        Poop,
        ShowSign,
        ShowColumns,
        PelkoThrow,
        PelkoThrowDelayedHit,
        ShowGUI,
        HideGUI,
        ResetToPlayable,
    }

    public List<Action> actions { get; private set; } = [];

    public void SetGameReaction(List<Action> steps) => actions = steps;

    public void SetGameReaction(ActionSet set) =>
        actions.AddRange(Action.ShowSign, Action.ShowColumns, actionSet[set], Action.ResetToPlayable);

    /// <summary>Was to play the next step on the chosen column; the steps are only collected now.</summary>
    public void NextAction(int column)
    {
    }
}
