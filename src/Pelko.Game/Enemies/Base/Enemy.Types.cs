namespace Pelko.Game;

public partial class Enemy
{
    /// <summary>The number is the kind's hit points. An invincible kind shows none, and sees to its own protection.</summary>
    public enum HealthType
    {
        XS = 1,
        S,
        M,
        L,
        XL,
        XXL,
        INVINCIBLE,
    }

    /// <summary>A cell has a ground slot and an air slot; a tall enemy takes the air slot.</summary>
    public enum EnemyType
    {
        Ground,
        Flying,
        Tall,
    }

    public enum MovementType
    {
        Stationary,
        Free,
        Column,
        Row,
    }

    /// <summary>When a hurt kind that the blow leant back stands up straight again.</summary>
    public enum Recovery
    {
        /// <summary>As it squashes flat.</summary>
        WhileSquashing,

        /// <summary>Once squashed, and only then does it swell back.</summary>
        BeforeSwelling,

        /// <summary>As it swells back, once squashed.</summary>
        WhileSwelling,

        /// <summary>Not within the hurt: it leans until the next animation straightens it.</summary>
        Later,
    }

    public enum AttackType
    {
        None,
        Melee,
        Bullet,
        Jump,
    }

    public enum BulletType
    {
        None,
        Red,
    }

    /// <summary>The source of a hit; on an enemy, the source that it resists.</summary>
    public enum AttackImmunity
    {
        None,
        ReducePuzzleDamage,
        ReduceSpellDamage,
        SuperAttack,
    }

    public enum EnemyRole
    {
        None,
        Attacker,
        Defender,
    }

    public enum ChampionType
    {
        NotAChampion,
        DoubleHealth,
        Cursed,
        DeathDamage,
        Dodgy,
        ExtraMove,
        FullHeart,
        ManaDrain,
        Regen,
        SpawnsOnDeath,
        Count,
    }

    /// <summary>One piece of a <see cref="Figure"/>, with its rest pose.</summary>
    public sealed class EnemySprite(Node node)
    {
        public readonly Node spriteObject = node;
        public Vector3 position = node.LocalPosition;
        public Quaternion rotation = node.LocalRotation;

        /// <summary>Where the crown sits while this piece leads the pose; none leaves it where it is.</summary>
        public Vector3? crownLocalPosition;

        public Vector3 crownLocalRotation;

        /// <summary>Takes the present pose as the rest pose.</summary>
        public void SetTransform() => (position, rotation) = (spriteObject.LocalPosition, spriteObject.LocalRotation);

        public void SetPosition(Vector3 localPosition) => spriteObject.LocalPosition = localPosition;

        public void SetRotation(Vector3 angles) => spriteObject.LocalAngles = angles;

        public void SetScale(Vector3 scale) => spriteObject.LocalScale = scale;
    }
}
