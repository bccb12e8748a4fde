using static Pelko.Game.Enemy.HealthType;
using static Pelko.Game.EnemyName;

namespace Pelko.Game;

/// <summary>The hit points of each kind. Above L, a champion's doubled health passes the limit that healing keeps to.</summary>
public static class EnemyTuning
{
    /// <summary>What a floating cultist summons: weak kinds, since it does so every other round.</summary>
    public static readonly EnemyName[] SummonedOnGround = [Dip, CornyDip, Imposter];

    public static readonly EnemyName[] SummonedInAir = [Fly, Pooter, BoomFly];

    private static readonly Dictionary<Enemy.HealthType, EnemyName[]> KindsByHealth = new()
    {
        [XS] = [Dip, Fly, Hopper, Stone],
        [S] =
        [
            CornyDip, Pooter, Tado, Blib, GreenBlib, WillOWisp, Host, Longit, Imposter, BoomFly, GreenBlobby, Butthead, Screecher, Poofer,
            Leechling, Greedling, Tutorial,
        ],
        [M] =
        [
            Shit, Arsemouth, MaskedImposter, BlueBoney, PurpleBoney, Larry, Burfer, Tader, Horney, Stony, Curser, RedBlobby, Spookie,
            MirrorHauntLeft, MirrorHauntRight, Hanger, FloatingCultist, WalkingCultist, Flipper, Sucker,
        ],
        [L] = [MegaPoofer, BlackBlobby, Gadros, MeatGolem, RedCultist],
        [INVINCIBLE] = [DigDig, ManaWisp, PeepEye],
    };

    public static Enemy.HealthType HealthOf(EnemyName kind) => KindsByHealth.Single(row => row.Value.Contains(kind)).Key;
}
