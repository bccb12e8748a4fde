namespace Pelko.Game;

/// <summary>A trinket that acts when its slot is tapped, and leaves when its uses run out.</summary>
public abstract class UseTrinket : TrinketElement
{
    protected UseTrinket(TrinketName id, string description, Vector2 icon, int charges = 1)
        : base(id, description, icon, TrinketCategory.Use) => uses = charges;

    /// <summary>
    /// Most trinkets spend their use before acting, so an effect that ends the room or the floor already finds the list
    /// shorter; the few that only feed the hero spend it afterwards.
    /// </summary>
    protected virtual bool SpendsFirst => true;

    public override void Use(int slot)
    {
        if (SpendsFirst)
        {
            Spend(slot);
            Act();
        }
        else
        {
            Act();
            Spend(slot);
        }
    }

    protected virtual void Act() { }

    /// <summary>Counts one use off, and lets the trinket go with its last one.</summary>
    protected void Spend(int slot)
    {
        if (--uses <= 0)
        {
            app.controller.RemoveTrinket(slot);
        }
        else
        {
            app.controller.UpdateTrinkets();
        }
    }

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
