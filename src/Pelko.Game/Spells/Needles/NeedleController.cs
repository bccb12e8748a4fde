namespace Pelko.Game;

/// <summary>Applies a bought needle. What each look of needle does is drawn once for each run.</summary>
public sealed class NeedleController : PelkoElement
{
    public int useCount = 1;

    public enum Appearance
    {
        Red,
        Green,
        Yellow,
    }

    public enum Use
    {
        ReduceManaCost,
    }

    /// <summary>Takes one off the largest single cost among the held spells; the first of equals.</summary>
    public void UseNeedle(Appearance look)
    {
        var spells = app.sheet.spells;
        if (app.model.needleUses[look] != Use.ReduceManaCost || spells.MaxBy(spell => spell.cost.Max()) is not { } dearest)
        {
            return;
        }

        if (dearest.cost.Max() is > 0 and var largest)
        {
            dearest.cost[Array.IndexOf(dearest.cost, largest)]--;
            app.controller.SetSpell(spells.IndexOf(dearest), dearest);
        }
    }
}
