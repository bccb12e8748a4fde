namespace Pelko.Game;

/// <summary>Turns one mana of each of two other colours, drawn when the spell is made, into one of its own.</summary>
public abstract class ConverterSpell : SpecialSpell
{
    /// <summary>Every converter shows the same icon, whatever its colour.</summary>
    private static readonly Vector2 Icon = IconCell.At(3, 1);

    private readonly ManaType colour;
    private readonly string notice;

    protected ConverterSpell(SpellName id, ManaType colour, string colourName)
        : base(id, $"Gain {colourName} Mana", ManaSize.S, Icon)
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
