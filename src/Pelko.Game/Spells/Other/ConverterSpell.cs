namespace Pelko.Game;

/// <summary>Turns one mana of each of two other colours, drawn when the spell is made, into one of its own.</summary>
public abstract class ConverterSpell : SpecialSpell
{
    private const int IconRow = 5;

    private readonly ManaType colour;
    private readonly string notice;

    protected ConverterSpell(SpellName id, ManaType colour, string colourName, int iconColumn)
        : base(id, $"Gain {colourName} Mana", ManaSize.S, IconCell.At(iconColumn, IconRow))
    {
        this.colour = colour;
        notice = $"Pel-ko\nMake {colourName}\nFrom Others!";
        setCost = false;
        SetCost();
    }

    protected override void TakeEffect()
    {
        ConvertMana();
        Finish(notice, GUINotificationView.NotifyType.Spell);
    }

    private void ConvertMana() => app.controller.GainMana(Mana.Of(colour, 1));

    private void SetCost() => cost = ManaDraws.OneOfEach(colours: 2, except: colour);
}
