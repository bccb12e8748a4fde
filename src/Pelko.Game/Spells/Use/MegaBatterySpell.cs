namespace Pelko.Game;

/// <summary>Three more moves in this turn, and three mana of random colours.</summary>
public sealed class MegaBatterySpell() : UseSpell(SpellName.MegaBattery, "+3 Movement + Random Mana", charges: 3, IconCell.At(3, 1))
{
    protected override void TakeEffect()
    {
        app.controller.ModifyActionPoint(3);
        ReplaceMana(ManaDraws.Scatter(3, over: app.model.mana));
        app.controller.ShowManaGain();
        Finish("Move Morer\nAnd Get\nMana!");
    }
}
