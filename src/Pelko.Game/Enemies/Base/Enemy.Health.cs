/*
 * Holds an enemy's hit points and the display that shows them: a badge beside an ordinary enemy,
 * or the shared heart view for a boss. SetUpHealth fills in the starting values, and the
 * SetHealthIndicator methods choose the badge's template. Code that changes health must call
 * ShowHealth afterwards, as AddHealth and LoseHealth do.
 */
namespace Pelko.Game;

public partial class Enemy
{
    private const int MostHealth = 9;

    public float health;

    /// <summary>The hit points at set-up; left at 0, <see cref="max_health"/> gives them.</summary>
    public int initialHealth;

    public Node? healthIndicator;

    /// <summary>Shifts the health number and the booger counter.</summary>
    public Vector3 healthIconOffset;

    /// <summary>Where healing is announced, from the enemy's feet; zero means the usual place.</summary>
    public Vector3 indicatorPosition;

    /// <summary>
    /// Governs display only: LoseHealth still subtracts from health, but shows no number, damage
    /// pop-up or hurt gibs.
    /// </summary>
    private bool IsInvincible => max_health == HealthType.INVINCIBLE;
    /// <summary>Where the health number's badge stands, in the world.</summary>
    public Vector3 HealthIconPlace => Beside(-MarkerSide, BadgeHeight) + healthIconOffset;

    /// <summary>
    /// A lethal hit can leave health below 0; readers get 0 instead.
    /// </summary>
    public float getHealth() => Math.Max(health, 0);

    public bool NeedsHealth() => alive && health < initialHealth;

    public virtual void AddHealth(float amount)
    {
        if (IsOutOfPlay)
        {
            return;
        }
        // Only a boss may heal past the cap: for others, 8 and 3 more make 9.
        health = boss ? health + amount : Math.Min(health + amount, MostHealth);
        PopUp<EnemyGainHealthView>("Gain_Health", indicatorPosition == Vector3.Zero ? null : indicatorPosition).Appear(amount);
        app.sounds.EnemyGulp();
        ShowHealth();
    }

    /// <summary>Brings the health number, or the boss's display, up to date.</summary>
    public void ShowHealth()
    {
        if (boss)
        {
            app.view.guiSide.bossHeartView.SetHealth((int)getHealth());
        }
        else
        {
            healthIndicator?.Get<HealthIndicatorView>().SetHealth((int)getHealth());
        }
    }

    public void SetHealthIndicator() => SetHealthIndicator("Enemy Health");

    public void SetHealthIndicatorHalf() => SetHealthIndicator("Enemy Half Health");

    public void SetHealthIndicatorLow() => SetHealthIndicator("Enemy Low Health");

    public void DestroyHealthIndicator()
    {
        if (healthIndicator is not null)
        {
            EnemyPools.Status.Despawn(healthIndicator);
            healthIndicator = null;
        }
    }

    private void SetHealthIndicator(string template)
    {
        DestroyHealthIndicator();
        // The old badge is already gone, so an enemy that fails this test is left with none, and
        // ShowHealth then does nothing for it unless it is a boss.
        if (alive && !boss && !IsInvincible && app.sheet.currentFloor > 0)
        {
            healthIndicator = EnemyPools.Status.Spawn(template, HealthIconPlace, Quaternion.Identity, Node);
            healthIndicator.LocalAngles = new Vector3(-90, -180, 0);
            ShowHealth();
        }
    }

    private void SetUpHealth()
    {
        // PassAway does nothing while hasDied is set, so it must be clear for the enemy to die.
        isDying = hasDied = false;
        if (health <= 0)
        {
            health = initialHealth > 0 ? initialHealth : (int)max_health;
        }
        if (initialHealth <= 0)
        {
            // Recorded before the doubling below: a champion set up with 3 starts at 6, and
            // NeedsHealth stays false until it drops under 3.
            initialHealth = (int)health;
        }
        if (championType == ChampionType.DoubleHealth)
        {
            health *= 2;
        }
        if (boss)
        {
            var display = app.view.guiSide.bossHeartView;
            display.Node.Active = true;
            display.SetMoves(turns);
            ShowHealth();
        }
    }
}
