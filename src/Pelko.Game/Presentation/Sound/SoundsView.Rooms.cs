/*
 * Gives each room, reward, menu and gambling sound a clip field and a method that starts it on the
 * shared source. Single clips go through Play, and arrays through PlayAny for a random variant.
 * The methods return at once, so a caller that needs a result after a spin must time it itself.
 */
namespace Pelko.Game;

// The cues of rooms, rewards, menus, the gambling hall and the heroes' own trinkets.
public sealed partial class SoundsView
{
    public AudioClip? doorOpen;
    public AudioClip? doorClose;
    public AudioClip? bagPop;
    public AudioClip? unlocked;
    public AudioClip? itemPurchased;
    public AudioClip? itemUpgraded;
    public AudioClip? wheelSpin;
    public AudioClip? wheelSpinResult;
    public AudioClip? skullGameWin;
    public AudioClip? skullGameLose;

    public AudioClip[] button = [];
    public AudioClip[] coinFall = [];
    public AudioClip[] fastWoosh = [];
    public AudioClip[] stoutManaDrain = [];

    /// <summary>
    /// Reads the doorOpen field; files imported for SoundName.DoorOpen are heard only through
    /// PlaySound.
    /// </summary>
    public void DoorOpen() => Play(doorOpen);
    public void DoorClose() => Play(doorClose);
    public void BagPop() => Play(bagPop);
    public void Unlocked() => Play(unlocked);
    public void ItemPurchased() => Play(itemPurchased);
    public void ItemUpgraded() => Play(itemUpgraded);
    public void WheelSpin() => Play(wheelSpin);
    public void WheelSpinResult() => Play(wheelSpinResult);
    public void SkullGameWin() => Play(skullGameWin);
    public void SkullGameLose() => Play(skullGameLose);

    public void Button() => PlayAny(button);
    public void CoinFall() => PlayAny(coinFall);
    public void FastWoosh() => PlayAny(fastWoosh);
    public void StoutManaDrain() => PlayAny(stoutManaDrain);
}
