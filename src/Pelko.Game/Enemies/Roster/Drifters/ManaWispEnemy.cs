namespace Pelko.Game;

/// <summary>No hit wounds it: it goes out only when the hero clears a shape of the tile in its flame.</summary>
public sealed class ManaWispEnemy : WispEnemy
{
    public Block.BlockType blockType;

    private static readonly Block.BlockType[] Weaknesses =
        [Block.BlockType.Bone, Block.BlockType.Poop, Block.BlockType.Booger, Block.BlockType.Tooth];

    /// <summary>Where each tile type's flame lies in the sheet.</summary>
    private static readonly Vector2[] fireColors = [new(0, 0), new(0, 0), new(0.8f, 0), new(0.4f, 0), new(0.2f, 0), new(0.6f, 0)];

    public Node flame { get => Wired(field); set; }

    public override void Init()
    {
        base.Init();
        SetBlockType();
    }

    public void SetBlockType()
    {
        blockType = Rng.Pick(Weaknesses);
        flame.Material.Offset = fireColors[(int)blockType];
    }

    public override void MadeCombo(Block.BlockType type)
    {
        if (type == blockType && !IsOutOfPlay)
        {
            app.sounds.Steam();
            timeToDie();
        }
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (!IsOutOfPlay)
        {
            Resisted();
            base.Hurt(0, source, statusEffects, column);
        }
    }

    public override void timeToDie()
    {
        SpawnDust();
        base.timeToDie();
    }

    /// <summary>It has no poses: the face is part of the flame, and only the goo comes and goes.</summary>
    public override void TurnOnSprite(Enum sprite) => figure.Show(sprite is Sprite.boogered || IsBoogered ? Sprite.boogered : Sprite.idle1);

    public override void AnimateMelee() => PerformAttack(Dart(), pauseBeforeIdle: Afterglow);
}
