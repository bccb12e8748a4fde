namespace Pelko.Game;

/// <summary>The bubble over a shielded cell.</summary>
public sealed class BloodShieldEffectView : CloudView
{
    public override void Disappear()
    {
        app.sounds.Pop();
        base.Disappear();
    }
}
