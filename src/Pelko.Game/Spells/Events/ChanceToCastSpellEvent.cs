namespace Pelko.Game;

/// <summary>The hero is out of moves but can still cast, until he ends his turn.</summary>
public sealed class ChanceToCastSpellEvent : PelkoEvent
{
    public override PelkoEvent NextEvent()
    {
        app.controller.HideEndTurnSign();
        return new StartMonsterTurnEvent();
    }
}
