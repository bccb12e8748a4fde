/*
 * Gives each enemy sound a clip field and a method that plays it on the shared source. One-clip
 * cues use Play, and cues with variants use PlayAny, which picks one with the effects random
 * stream. Adding a cue takes a field and a method of the matching kind.
 */
namespace Pelko.Game;

// The cues of enemies and their blows.
public sealed partial class SoundsView
{
    public AudioClip? enemySpawned;
    public AudioClip? enemyPriming;
    public AudioClip? enemyManaDrain;
    public AudioClip? enemyGulp;
    public AudioClip? steam;
    public AudioClip? flyBuzz;
    public AudioClip? pop;

    public AudioClip[] bip = [];
    public AudioClip[] spitAttack = [];
    public AudioClip[] booger = [];
    public AudioClip[] smallImpact = [];
    public AudioClip[] impact = [];
    public AudioClip[] boom = [];
    public AudioClip[] deathBurst = [];
    public AudioClip[] tadoAttack = [];
    public AudioClip[] bite = [];
    public AudioClip[] kidRoar = [];
    public AudioClip[] hiss = [];
    public AudioClip[] gurgle = [];
    public AudioClip[] peepersEyeAttack = [];
    public AudioClip[] peepersEyeMove = [];

    public void EnemySpawned() => Play(enemySpawned);
    /// <summary>
    /// Plays its own field, not the enemiesPriming list behind SoundName.EnemiesPriming, so
    /// imported files leave this cue as it is.
    /// </summary>
    public void EnemyPriming() => Play(enemyPriming);
    public void EnemyManaDrain() => Play(enemyManaDrain);
    public void EnemyGulp() => Play(enemyGulp);
    public void Steam() => Play(steam);
    public void FlyBuzz() => Play(flyBuzz);
    public void Pop() => Play(pop);

    public void Bip() => PlayAny(bip);
    public void SpitAttack() => PlayAny(spitAttack);
    public void Booger() => PlayAny(booger);
    public void SmallImpact() => PlayAny(smallImpact);
    public void Impact() => PlayAny(impact);
    public void Boom() => PlayAny(boom);
    public void DeathBurst() => PlayAny(deathBurst);
    public void TadoAttack() => PlayAny(tadoAttack);
    public void Bite() => PlayAny(bite);
    public void KidRoar() => PlayAny(kidRoar);
    public void Hiss() => PlayAny(hiss);
    public void Gurgle() => PlayAny(gurgle);
    /// <summary>
    /// The eyes have their own clips, apart from peepersAttack, so the two attacks can sound
    /// different.
    /// </summary>
    public void PeepersEyeAttack() => PlayAny(peepersEyeAttack);
    public void PeepersEyeMove() => PlayAny(peepersEyeMove);
}
