/*
 * Takes sound requests, either by enum name through PlaySound or through a method for one
 * occasion; the bodies are empty, so calls make no sound.
 */
namespace Pelko.Game;

public class SoundsView : PelkoElement
{
    public enum SoundName { EnemiesPriming }
    public void PlaySound(SoundName name) { }
    public void Init() { }
    public void ItemCharged() { }
    public void ItemFullyCharged() { }
    public void MovementPointLost() { }
    public void SmallImpact() { }
    public void PelkoDies() { }
    public void PelkoHurt() { }
    public void Gulp() { }
}
