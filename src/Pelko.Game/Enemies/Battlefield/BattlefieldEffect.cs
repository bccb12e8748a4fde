namespace Pelko.Game;

/// <summary>What lies on a cell. It ages at each new round, and ends when its turns have run out.</summary>
public abstract class BattlefieldEffect(BattlefieldEffect.Effect kind, Node? shown, int turns)
{
    public readonly Effect effect = kind;
    public readonly Node? view = shown;
    public int turnsLeft = turns;

    public enum Effect
    {
        None,
        Fog,
        Shield,
    }

    public virtual float AffectAccuracy(float accuracy) => accuracy;

    public virtual int AffectDamage(int damage) => damage;

    public virtual void Entropy() => turnsLeft--;

    public virtual void TimeToDie() { }
}
