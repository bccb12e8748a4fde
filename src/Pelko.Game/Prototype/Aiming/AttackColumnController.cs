/*
 * Turns pointer events on a marker into a highlight or a choice of column. A press stores
 * attackColumn in the model and slides the whole row away; only when that slide completes does
 * outOfTheWay end the event and hide this marker. initalizeArrows must set attackColumn first.
 */
namespace Pelko.Game;

/// <summary>A column's marker. A press ends the current event, so none may stand in a shipped scene.</summary>
public sealed class AttackColumnController : PelkoElement
{
    public int attackColumn;

    private Vector3 initialScale;

    private static ColumnHighlightController Highlight => Global.Part<ColumnHighlightController>("Column Highlight");

    public void selectColumn()
    {
        Global.ReturnToPool("Clickable Column");
        Highlight.turnOff();
        app.model.attackColumn = attackColumn;
        Global.Named("Attack Columns").Move(new Vector3(0, 1.55f, -7.25f), 0.25f).OnComplete(outOfTheWay);
    }

    public void outOfTheWay()
    {
        app.events.EndEvent();
        Node.Active = false;
    }

    public void highlightColumn()
    {
        Highlight.changeX(Node.Position.X);
        Resize(initialScale + new Vector3(0.03f), 0.25f);
    }

    public void unhighlightColumn()
    {
        Highlight.turnOff();
        // A marker at rest needs no tween, so leaving it starts none.
        if (Node.LocalScale != initialScale)
        {
            Resize(initialScale, 0.125f);
        }
    }

    protected override void OnStart() => initialScale = Node.LocalScale;

    protected override void OnPointerDown() => selectColumn();

    protected override void OnPointerEnter() => highlightColumn();

    protected override void OnPointerExit() => unhighlightColumn();

    private void Resize(Vector3 scale, float seconds)
    {
        // Without this, a shrink could fight a grow still running on the node.
        Tweens.Kill(Node);
        Node.Scale(scale, seconds);
    }
}
