namespace Pelko.Game;

/// <summary>Never attacks: it fogs its own cell, and from inside the fog spits dips into the cell in front.</summary>
public sealed class ArsemouthEnemy : Enemy
{
    private const int FogTurns = 2;

    public enum Sprite
    {
        idle,
        attack,
        hurt,
        prime,
        summon1,
        summon2,
        boogered,
    }

    public override void Init()
    {
        base.Init();
        totalTurns = 1;
        AddRule(Cause.HasStatusFog, AnimateSpawnDips);
        AddRule(Cause.Nothing, CastFog, Cause.HasStatusFog);
    }

    public bool CastFog() => Belch(Sprite.attack, () => AddStatus(EnemyStatusView.EnemyStatus.Fog, FogTurns), hold: 0.5f);

    /// <summary>Goes straight back to idling once the dip is out, without the fog's pause.</summary>
    public bool AnimateSpawnDips() => Belch(Sprite.summon2, () => SpawnDips(), hold: 0);

    public bool SpawnDips()
    {
        if (!IsOutOfPlay && !InFrontRow() && Field.CellAt(position.x, position.y + 1).owner_ground is null)
        {
            Spawn(EnemyName.Dip, position.x, position.y + 1);
        }
        return true;
    }

    public override void AnimateIdle() => Heave(Sprite.idle);

    /// <summary>Unlike most, it reels at the pace of its attacks.</summary>
    public override void AnimateHurt() => Flinch(Sprite.hurt, beat: AttackAnimTime(1));

    public override void AnimateBoogered() => Struggle(Sprite.boogered);

    private bool Belch(Sprite pose, Action effect, float hold)
    {
        turnsMade++;
        SpellSquash(Sprite.idle, Sprite.summon1, pose, app.sounds.Gurgle, effect, AttackAnimTime(LeadIn), hold);
        return true;
    }
}
