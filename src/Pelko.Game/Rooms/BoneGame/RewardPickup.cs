namespace Pelko.Game;

/// <summary>The prize of a bone game.</summary>
public sealed class RewardPickup(SpellPickup spell)
{
    public enum Type
    {
        None,
        Spell,
        Trinket,
    }

    public Type type => Type.Spell;

    public void SetActive(bool active) => spell.Node.Active = active;
}
