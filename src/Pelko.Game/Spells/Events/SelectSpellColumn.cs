/*
 * Opens the aiming step for the current attack spell, and does nothing when there is none. The
 * cancel button, arrow, sign and clickable columns come up first. Execute then asks InReach about
 * each column in turn and tints the enemies that no choice of column would reach.
 */
using static Pelko.Game.SpellElement;

namespace Pelko.Game;

/// <summary>Waits for the column that an attack spell is aimed at. The pick or a cancel replaces it; it is never ended.</summary>
public sealed class SelectSpellColumn : PelkoEvent
{
    public override void Execute()
    {
        if (app.model.spellModel.currentSpell is not { } spell)
        {
            return;
        }

        var view = app.view;
        view.guiSide.cancelView.Show(CancelView.Where.OverSpells);
        view.guiSide.cancelView.SetColliderActive(true);
        view.bowlingArrowView.Show();
        view.castWhereSignView.ShowSign(spell);
        app.controller.StageColumnChoice();
        view.clickableColumns.Open(app.room.width);
        // A full-column spell takes enemies at any depth, so none needs a tint.
        if (spell.targetType != TargetType.FullSelectedColumn)
        {
            // With two enemies in one column and a closest-first aim, the nearer stays plain and
            // the farther is tinted.
            var inReach = Enumerable.Range(0, app.room.width).SelectMany(column => InReach(spell.targetType, column));
            foreach (var enemy in app.model.enemies.Except(inReach))
            {
                enemy.ShowTint(true);
            }
        }
    }

    private IEnumerable<Enemy> InReach(TargetType aim, int column) => aim switch
    {
        TargetType.FirstRowInSelectedColumn =>
            app.controller.EnemyColumn(column).Where(enemy => enemy.position.y == app.model.aiModel.roomHeight - 1),
        TargetType.LastInSelectedColumn => app.controller.FurthestEnemy(column) is { } last ? [last] : [],
        _ => app.controller.ClosestEnemy(column) is { } first ? [first] : [],
    };
}
