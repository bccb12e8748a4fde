/*
 * Counts the boogers stuck on an enemy and keeps a badge showing the number. Booger adds to the
 * count once shield and trinket damage are settled, Unbooger sheds one, and DropBoogers clears the
 * lot. While the count is above 0, wounds replay the boogered animation and Survive holds back
 * Counter.
 */
namespace Pelko.Game;

public partial class Enemy
{
    private const int MostBoogers = 9;

    /// <summary>Each booger costs the enemy one action to shake off.</summary>
    public int boogerCounter;

    public BoogerCounterView? boogerCounterView;

    public bool IsBoogered => boogerCounter > 0;

    public virtual void Booger(int amount)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        app.sounds.SmallImpact();
        app.sounds.Booger();
        BoogerGibs(enemyType == EnemyType.Flying ? 1.1f : 0.5f);
        // BreakShield is asked only for a living enemy, so a dead one gets the noise and goo
        // without using up its cell's shield.
        if (!alive || BreakShield())
        {
            return;
        }
        if (app.trinkets.BoogerDamage() is not 0 and var damage)
        {
            Hurt(damage, AttackImmunity.ReducePuzzleDamage);
        }
        // The trinket's hit may have killed or removed the enemy. It also lands before the count
        // rises, so an enemy with no boogers yet can still Counter it.
        if (IsOutOfPlay || !alive)
        {
            return;
        }

        enemySprites.LocalScale = Vector3.One;
        AnimateBoogered();
        // The surplus is lost: 7 held and 4 more make 9.
        boogerCounter = Math.Min(boogerCounter + amount, MostBoogers);
        boogerCounterView ??= EnemyPools.Effects
            .Spawn("Booger Counter", HealthIconPlace + new Vector3(0.225f, 0, -0.05f), Quaternion.Identity, Node).Get<BoogerCounterView>();
        boogerCounterView.text.Text = boogerCounter.ToString();
    }

    /// <summary>Sheds one booger, and says whether there was one.</summary>
    public bool Unbooger(bool gibs)
    {
        if (!IsBoogered)
        {
            return false;
        }
        boogerCounter--;
        boogerCounterView?.text.Text = boogerCounter.ToString();
        if (!IsBoogered)
        {
            RemoveBoogerCounter();
            if (alive)
            {
                DoneHurting();
            }
        }
        // The count has already dropped, so going from 2 to 1 gives a medium splash, and from 1 to
        // 0 the large burst.
        if (gibs)
        {
            ShakeOffBooger();
        }
        return true;
    }

    /// <summary>Loses all its boogers at once, and leaves its animation to the caller.</summary>
    protected void DropBoogers()
    {
        boogerCounter = 0;
        RemoveBoogerCounter();
    }

    /// <summary>A large burst of goo at a height above the enemy's feet.</summary>
    protected void BoogerGibs(float height = 0.5f, float depth = 0) => app.view.gibsView.Gibs(
        Node.Position + new Vector3(0, height, depth), GibsView.Size.Large, [GibsView.Type.Boogers, GibsView.Type.SplurtBoogers]);

    private void ShakeOffBooger()
    {
        var height = enemyType == EnemyType.Flying ? 1.5f : 0.5f;
        app.sounds.Booger();
        if (IsBoogered)
        {
            var place = Node.Position + new Vector3(0, height, gibsZOffset);
            app.view.gibsView.Gibs(place, GibsView.Size.Medium, [GibsView.Type.SplurtBoogers]);
        }
        else
        {
            BoogerGibs(height, gibsZOffset);
        }
    }

    private void RemoveBoogerCounter()
    {
        if (boogerCounterView is not null)
        {
            EnemyPools.Effects.Despawn(boogerCounterView.Node);
            // Cleared so that the next booger spawns a new badge.
            boogerCounterView = null;
        }
    }
}
