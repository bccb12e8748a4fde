namespace Pelko.Playtest;

/// <summary>Makes any legal choice. Smarter policies override the choices that they have an opinion on.</summary>
public class RandomPolicy(RandomSource dice)
{
    protected RandomSource Dice => dice;

    public T Any<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    public bool OneIn(int chances) => dice.Range(0, chances) == 0;

    public virtual Slide ChooseSlide(PelkoApplication app) => Any(Slide.AllOn(Slide.TypesOn(app.board)).ToList());

    /// <summary>Which of the spells that are ready to cast now, if any.</summary>
    public virtual SpellElement? ChooseSpell(PelkoApplication app, List<SpellElement> ready) => OneIn(3) ? Any(ready) : null;

    public virtual bool UsesTrinket(PelkoApplication app, TrinketElement trinket) => OneIn(8);

    public virtual bool CancelsCast() => OneIn(6);

    public virtual int ChooseColumn(PelkoApplication app) => dice.Range(0, 3);

    public virtual Block ChooseTile(PelkoApplication app) => Any(app.board.SettledTiles());

    /// <summary>What a spell is worth having; the worst held one makes way for a better one.</summary>
    public virtual float Rate(SpellElement spell) => dice.Value;

    /// <inheritdoc cref="Rate(SpellElement)"/>
    public virtual float Rate(TrinketElement trinket) => dice.Value;
}
