/*
 * Holds an enemy's kind, health, position and flags, and accepts the calls that act on it. Those
 * calls leave the fields as they are, so values change only when other code sets them.
 */
namespace Pelko.Game;

public class Enemy : PelkoElement
{
    public enum EnemyType { Ground, Flying, Tall }
    public enum AttackImmunity { None, ReducePuzzleDamage, ReduceSpellDamage, SuperAttack }
    /// <summary>
    /// Count stands last so that its value, 10, equals the number of entries before it. A new
    /// champion type must go ahead of it.
    /// </summary>
    public enum ChampionType { NotAChampion, DoubleHealth, Cursed, DeathDamage, Dodgy, ExtraMove, FullHeart, ManaDrain, Regen, SpawnsOnDeath, Count }
    public EnemyName enemyName;
    public EnemyType enemyType;
    public ChampionType championType;
    /// <summary>
    /// These start as false, alive included, until other code sets them.
    /// </summary>
    public bool alive, boss, passthrough, startPrimed, attackColumnOverride;
    public int attackColumn;
    public float health;
    public Vector2Int position;
    public float getHealth() => health;
    public void Init() { }
    public void setPosition(int x, int y, float time) { }
    public void ChangeOwnership(int x, int y) { }
    public void ChangeOwnership(int x, int y, Enemy enemy) { }
    public void SetChampion(ChampionType type) { }
    public void Hurt(float damage, AttackImmunity source, StatusEffect? status, int column) { }
    public void ManaDrain() { }
    public void PelkoTookDamage() { }
    public void Despawn() { }
    public void ShowTint(bool active) { }
    public void MadeCombo(Block.BlockType type) { }
    public void timeToDie() { }
    public bool isPoop;
    public void Booger(int count) { }
    public void Knockback() { }
}
