namespace Pelko.Game;

/// <summary>The one guard that grows with every cast of the round.</summary>
public sealed class YellowBeltSpell() : DefenseSpell(SpellName.YellowBelt, "+5% to Dodge Next Attacks", ManaSize.S, IconCell.At(0, 0))
{
    private const float ChanceForEachCast = 0.05f;

    protected override void TakeEffect()
    {
        GuardThisRound();
        var guard = app.sheet.pelkoModifierObjects.First(guard => guard.spellName == enumName);
        guard.dodgeChance = Math.Min(guard.dodgeChance + ChanceForEachCast, 1);
        Finish("Pel-ko\nTry To Dodge\nNext Attack!");
    }
}
