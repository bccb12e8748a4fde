/*
 * Gives each boss sound a clip field and a method that plays it. Single clips go through Play and
 * arrays through PlayAny, which draws one clip at random, and both end at the shared source. The
 * pitch is therefore whatever PlaySound last left on that source. Nothing here waits or keeps
 * state, so timing and order are up to the caller.
 */
namespace Pelko.Game;

// The cues of the bosses.
public sealed partial class SoundsView
{
    public AudioClip? hurl;
    public AudioClip? bygoneGhostAttack;
    public AudioClip? bygoneGhostDesperation;
    public AudioClip? dukeShrinkFromBig;
    public AudioClip? dukeShrinkFromMed;
    public AudioClip? gizzardaDie;
    public AudioClip? pyreFireOut;
    public AudioClip? fireOn;

    /// <summary>
    /// These start empty rather than null because AnyOf reads their count before it draws; with a
    /// count of zero it hands Play a null clip.
    /// </summary>
    public AudioClip[] bossDeath = [];
    public AudioClip[] bygoneCorpseAttack = [];
    public AudioClip[] bygoneGhostDie = [];
    public AudioClip[] dukeAttack = [];
    public AudioClip[] dukeSpawn = [];
    public AudioClip[] duskAttack = [];
    public AudioClip[] duskDoom = [];
    public AudioClip[] duskTeleport = [];
    public AudioClip[] gizzardaBlueAttack = [];
    public AudioClip[] gizzardaPurpleAttack = [];
    public AudioClip[] gizzardaSpawn = [];
    public AudioClip[] gizzardaFlip = [];
    public AudioClip[] peepersAttack = [];
    public AudioClip[] pyreFlameOn = [];
    public AudioClip[] pyreFlameOnLaugh = [];
    public AudioClip[] sangreChestClose = [];
    public AudioClip[] sangreChestOpen = [];
    public AudioClip[] shyHurt = [];
    public AudioClip[] shyMaskHit = [];

    public void Hurl() => Play(hurl);
    public void BygoneGhostAttack() => Play(bygoneGhostAttack);
    public void BygoneGhostDesperation() => Play(bygoneGhostDesperation);
    /// <summary>
    /// The two shrink cues are separate methods, so the caller must know which size the Duke is
    /// leaving.
    /// </summary>
    public void DukeShrinkFromBig() => Play(dukeShrinkFromBig);
    public void DukeShrinkFromMed() => Play(dukeShrinkFromMed);
    public void GizzardaDie() => Play(gizzardaDie);
    public void PyreFireOut() => Play(pyreFireOut);
    public void FireOn() => Play(fireOn);

    /// <summary>
    /// The draw is made afresh on each call, so the same clip can come twice running; an array of
    /// one clip plays that clip each time.
    /// </summary>
    public void BossDeath() => PlayAny(bossDeath);
    public void BygoneCorpseAttack() => PlayAny(bygoneCorpseAttack);
    public void BygoneGhostDie() => PlayAny(bygoneGhostDie);
    public void DukeAttack() => PlayAny(dukeAttack);
    public void DukeSpawn() => PlayAny(dukeSpawn);
    public void DuskAttack() => PlayAny(duskAttack);
    public void DuskDoom() => PlayAny(duskDoom);
    public void DuskTeleport() => PlayAny(duskTeleport);
    public void GizzardaBlueAttack() => PlayAny(gizzardaBlueAttack);
    public void GizzardaPurpleAttack() => PlayAny(gizzardaPurpleAttack);
    public void GizzardaSpawn() => PlayAny(gizzardaSpawn);
    public void GizzardaFlip() => PlayAny(gizzardaFlip);
    public void PeepersAttack() => PlayAny(peepersAttack);
    public void PyreFlameOn() => PlayAny(pyreFlameOn);
    /// <summary>
    /// PyreFlameOn does not set this off. A caller that wants flame and laugh together calls both,
    /// and they overlap.
    /// </summary>
    public void PyreFlameOnLaugh() => PlayAny(pyreFlameOnLaugh);
    public void SangreChestClose() => PlayAny(sangreChestClose);
    public void SangreChestOpen() => PlayAny(sangreChestOpen);
    public void ShyHurt() => PlayAny(shyHurt);
    public void ShyMaskHit() => PlayAny(shyMaskHit);
}
