/*
 * Carries the given spells, ends as soon as it executes, and leads to NewRoundEvent.
 */
namespace Pelko.Game;

public class AttackFlyEvent(List<SpellElement> spells) : PelkoEvent
{
    public List<SpellElement> spells = spells;
    public override void Execute() => End();
    public override PelkoEvent NextEvent() => new NewRoundEvent();
}
