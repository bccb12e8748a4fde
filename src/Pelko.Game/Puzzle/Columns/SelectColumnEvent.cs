/*
 * Decides whether the first combo in the queue needs a column, and which attack event plays it. A
 * small combo opens the columns and waits until a press sends ChoseColumnEvent, whose NextEvent
 * calls Attack. Other combos go to Attack from here. Attack only looks at the head of the queue
 * and leaves it there.
 */
namespace Pelko.Game;

/// <summary>Waits for the first combo to be aimed. It never ends: the confirmed column replaces it. A large combo needs none.</summary>
public sealed class SelectColumnEvent : PelkoEvent
{
    private const float LightReturnTime = 0.5f;

    /// <summary>The attack of the first combo; with none queued, of the spell that was being aimed.</summary>
    public static PelkoEvent Attack(PelkoApplication app)
    {
        app.controller.signController.UpdateQueue();
        var head = app.model.combos.FirstOrDefault();
        // Only an empty queue lets a spell through, and a spell of category None counts as no
        // spell.
        if (head is null && app.model.spellModel.currentSpell is null or { category: SpellElement.SpellCategory.None })
        {
            return new NextComboEvent();
        }

        app.view.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Default, LightReturnTime, true);
        // A null type means that there is no combo, so the spell attacks.
        return head?.type switch
        {
            null => new AttackSpellEvent(),
            Block.BlockType.Bone => new BoneAttackEvent(),
            Block.BlockType.Poop => new PoopEvent(),
            Block.BlockType.Booger => new BoogerAttackEvent(),
            Block.BlockType.Tooth => new ToothAttackEvent(),
            Block.BlockType.Flick => new FlickAttackEvent(),
            _ => new PelkoEvent(),
        };
    }

    public override void Execute()
    {
        if (app.model.combos is not [var head, ..])
        {
            return;
        }
        // Medium combos skip the choice just as large ones do.
        if (head.level == Combo.Level.Small)
        {
            OfferColumns(head);
            return;
        }

        app.view.bowlingArrowView.Hide();
        app.controller.RemoveTint();
        if (app.view.castWhereSignView.IsShowing)
        {
            // SkipThrow runs inside the callback, so the attack is created only once the sign has
            // gone.
            app.view.castWhereSignView.HideSign().OnComplete(() => app.events.SetEvent(SkipThrow()));
        }
        else
        {
            app.events.SetEvent(SkipThrow());
        }
    }

    public PelkoEvent SkipThrow() => Attack(app);

    private void OfferColumns(Combo head)
    {
        var view = app.view;
        view.bowlingArrowView.Show();
        if (!view.castWhereSignView.IsShowing)
        {
            view.castWhereSignView.ShowSign();
        }
        app.controller.StageColumnChoice();
        app.controller.signController.CastCombo(0.5f);
        view.clickableColumns.Open(app.room.width);

        if (head.type != Block.BlockType.Poop)
        {
            // Tints whoever is not the closest enemy of some column, since a throw would not reach
            // them first. Poop is not aimed at enemies, so it tints nobody.
            var targets = Enumerable.Range(0, app.room.width).Select(app.controller.ClosestEnemy).ToList();
            app.model.enemies.FindAll(enemy => !targets.Contains(enemy)).ForEach(enemy => enemy.ShowTint(true));
        }
    }
}
