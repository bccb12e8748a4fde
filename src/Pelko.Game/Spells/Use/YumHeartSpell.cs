namespace Pelko.Game;

/// <summary>Refills a heart; it adds no container.</summary>
public sealed class YumHeartSpell() : UseSpell(SpellName.YumHeart, "Gain 1 Heart", charges: 2, IconCell.At(4, 2))
{
    protected override void TakeEffect()
    {
        app.controller.Heal(1);
        Finish("Pel-ko Heal!");
    }
}
