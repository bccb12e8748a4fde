/*
 * Holds a spell, null until set, with its index; spellParticles must be assigned before use.
 */
namespace Pelko.Game;

public class SpellView : PelkoElement
{
    public SpellElement? spell;
    public int spellIndex;
    public SpellContainerParticleView spellParticles { get; set; } = null!;
    public void Shake() { }
    public void EnableSpell() { }
    public void SetExit() { }
}
