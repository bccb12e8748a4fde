/*
 * Runs a boss whose turns follow rules set up in Init: open a shut chest, step towards the front
 * row, or strike once there. The chestOpen flag links planning to defence, since CanSpell reads it
 * to offer OpenChest and Hurt reads it to decide whether a hit lands or is resisted. OpenChest and
 * CloseChest both work through SwingRibs, each with its own sound.
 */
namespace Pelko.Game;

/// <summary>Sangre, who strikes without priming. A hit on its open chest slams it shut, and nothing hurts it until it reopens.</summary>
public sealed partial class CaddyBoss : Boss
{
    private const int CursesOnOpening = 2;
    private const int HeartsAdded = 2;

    public bool chestOpen { get; private set; }

    public override void Init()
    {
        InitBoss(actions: 3);
        // Swings the ribs directly instead of through OpenChest, so the starting pose brings no
        // curse and no sound. Complete finishes the swing at once.
        SwingRibs(open: true, 0).Complete();
        AddRule(Cause.CanSpell, OpenChest);
        AddRule(Cause.CanMove, MoveToOpening, Cause.Moving);
        AddRule(Cause.CanAttack, Attack, Cause.Attacking);
    }

    public override bool CanSpell() => !chestOpen;

    public override bool CanMove() => !InFrontRow();

    public override bool CanAttack() => InFrontRow() && !IsBoogered;

    public bool MoveToOpening()
    {
        StepForward();
        return true;
    }

    /// <summary>A round that opens with a blow spends two actions on it, so there are never more than two.</summary>
    public override bool Attack()
    {
        turnsMade += turnsMade == 0 ? 1 : 0;
        return base.Attack();
    }

    public override void Hurt(float damage, AttackImmunity source, StatusEffect? statusEffects, int column)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        if (damage > 0)
        {
            Knockback();
        }
        if (chestOpen)
        {
            // The hit that shuts the chest still lands with its full damage. Even a hit of 0 shuts
            // it.
            CloseChest();
            base.Hurt(damage, source, statusEffects, column);
        }
        else if (damage > 0)
        {
            Resisted();
            // The damage is cut to 0, but the status effects are still handed on. A hit of 0 on a
            // shut chest never gets here.
            base.Hurt(0, source, statusEffects, column);
        }
    }

    /// <summary>It costs no action.</summary>
    public bool OpenChest()
    {
        if (chestOpen)
        {
            return false;
        }
        Log.Info("Chest has opened");
        AddCurse(CursesOnOpening);
        app.sounds.SangreChestOpen();
        SwingRibs(open: true, AttackAnimTime(0.25f));
        return true;
    }

    public bool CloseChest()
    {
        app.sounds.SangreChestClose();
        SwingRibs(open: false, AttackAnimTime(0.125f));
        return true;
    }

    public void AddHearts()
    {
        var tiles = app.board.SettledTiles().Where(tile => tile.block_type != Block.BlockType.Heart).ToList();
        // The turn count is tested in the loop's condition, so at any count but 2 no tile changes.
        // With fewer than two tiles left to turn, it stops early.
        for (var added = 0; turnsMade == 2 && added < HeartsAdded && tiles.Count > 0; added++)
        {
            app.board.Replace(Rng.Take(tiles), Block.BlockType.Heart, animate: true);
        }
    }
}
