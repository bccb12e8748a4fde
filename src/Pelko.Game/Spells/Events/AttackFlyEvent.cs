namespace Pelko.Game;

/// <summary>Gives the first of the spells its moment after the enemies' turn, then passes the rest to another event like itself.</summary>
public sealed class AttackFlyEvent(List<SpellElement> spells) : PelkoEvent
{
    public override void Execute()
    {
        if (spells is [var first, ..])
        {
            first.EndOfMonsterRound();
        }
        else
        {
            End();
        }
    }

    public override PelkoEvent NextEvent() => spells is [_, .. var rest] ? new AttackFlyEvent(rest) : new NewRoundEvent();
}
