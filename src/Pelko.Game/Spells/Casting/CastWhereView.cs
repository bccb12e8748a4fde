/*
 * Slides a sign into view and fills it with icons cloned from templates: one for a spell, or one
 * for each queued combo. Showing and hiding share one animation, and Restart kills the old one
 * first, so a sign raised again while it sinks is not switched off by the earlier sequence. The
 * icons list holds the clones, which ClearQueue destroys before a new set is added.
 */
namespace Pelko.Game;

/// <summary>The sign that is held up while a column is picked. It shows what is about to strike: a spell, or the queued combos.</summary>
public sealed class CastWhereView : PelkoElement
{
    public static readonly Vector3 Lowered = new(0.137f, -0.148f, -4.653f);

    private static readonly Vector3 Raised = new(0.0576f, 0.9691f, -4.0826f);

    private readonly List<Node> icons = [];
    private Sequence? animationSequence;

    public bool IsShowing => Node.Active;

    public void ShowSign(SpellElement spell)
    {
        Raise();
        ClearQueue();
        var icon = AddIcon(app.view.spellQueueIconView, spell.Damage());
        app.model.spellModel.ShowIcon(icon.Children[0], spell);
    }

    public void ShowSign()
    {
        Raise();
        SetQueue();
    }

    public void SetQueue()
    {
        ClearQueue();
        app.model.combos.ForEach(combo => AddIcon(GetIcon(combo), combo.amount));
    }

    public void ClearQueue()
    {
        icons.ForEach(icon => icon.Destroy());
        icons.Clear();
    }

    /// <summary>
    /// The node is switched off only when the slide ends, so IsShowing stays true for another 0.15
    /// seconds.
    /// </summary>
    public Sequence HideSign() => Restart().Append(Node.LocalMove(Lowered, 0.15f, Ease.InQuad)).Then(() => Node.Active = false);

    public ComboQueueIconView GetIcon(Combo combo) => combo.type switch
    {
        Block.BlockType.Flick => app.view.flickQueueIconView,
        Block.BlockType.Poop => app.view.poopQueueIconViews[(int)combo.level],
        Block.BlockType.Booger => app.view.boogerQueueIconViews[(int)combo.level],
        Block.BlockType.Tooth => app.view.toothQueueIconViews[(int)combo.level],
        _ => app.view.boneQueueIconViews[(int)combo.level],
    };

    private void Raise()
    {
        Node.Active = true;
        Restart().Append(Node.LocalMove(Raised, 0.5f));
    }

    private Sequence Restart()
    {
        animationSequence?.Kill();
        return animationSequence = Tweens.Sequence();
    }

    // The first icon is large and on the sign; the others wait beside it.
    private Node AddIcon(ComboQueueIconView template, int amount)
    {
        // The place depends on how many icons came before: the second sits at x = 0.3 + 0.2 × 1 =
        // 0.5, the third at 0.7. The new icon must therefore join the list last.
        var icon = template.Node.Clone(Node);
        (icon.LocalPosition, icon.LocalAngles, icon.LocalScale) = icons.Count == 0
            ? (new Vector3(-0.116f, -0.091f, -0.127f), new Vector3(-135, 180, 0), new Vector3(0.6f, 1, 0.6f))
            : (new Vector3(0.3f + 0.2f * icons.Count, -0.13f, -0.1f), new Vector3(-135, 180, 405), new Vector3(0.3f, 1, 0.3f));
        icon.Active = true;
        icon.Get<ComboQueueIconView>().SetAmount(amount);
        icons.Add(icon);
        return icon;
    }
}
