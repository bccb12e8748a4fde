namespace Pelko.Game;

/// <summary>A trinket that acts when its slot is tapped, and leaves when its uses run out.</summary>
public abstract class UseTrinket : TrinketElement
{
    protected UseTrinket(TrinketName id, string description, Vector2 icon, int charges = 1)
        : base(id, description, icon, TrinketCategory.Use) => uses = charges;

    /// <summary>A tap with nothing to act on costs no use.</summary>
    protected virtual bool CanAct => true;

    public override void Use(int slot)
    {
        if (!CanAct)
        {
            return;
        }
        if (--uses <= 0)
        {
            app.controller.RemoveTrinket(slot);
        }
        else
        {
            app.controller.UpdateTrinkets();
        }
        Act();
    }

    protected virtual void Act() { }

    /// <summary>Hits every living enemy past any resistance, then lets the chain see whether the room is won.</summary>
    protected void HurtAll(Func<Enemy, float> damage)
    {
        foreach (var enemy in app.model.WalkEnemies().Where(enemy => enemy.alive))
        {
            enemy.Hurt(damage(enemy), Enemy.AttackImmunity.SuperAttack, null, -1);
        }
        app.events.SetEvent(new NextComboEvent());
    }
}
