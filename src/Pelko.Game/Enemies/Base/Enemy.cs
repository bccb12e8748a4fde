namespace Pelko.Game;

/// <summary>
/// A monster, obstacle or boss on the battlefield, one partial file for each concern. A kind adds its rules in <see cref="Init"/> and its
/// animations; the fields here are values of its template.
/// </summary>
public partial class Enemy : PelkoElement
{
    public EnemyName enemyName;
    public EnemyType enemyType;
    public MovementType movementType;
    public AttackType attackType;
    public BulletType bullet_type;
    public AttackImmunity attackImmunity;
    public EnemyRole enemyRole;
    public HealthType max_health = HealthType.XS;
    public ChampionType championType;

    /// <summary>A creature, as against an obstacle. Death does not clear it; see <see cref="IsOutOfPlay"/>.</summary>
    public bool alive = true;

    /// <summary>An obstacle that can be broken.</summary>
    public bool isPoop;

    public bool boss;

    /// <summary>The cells that it covers in its row: 1 or 3.</summary>
    public int enemyWidth = 1;

    public bool startPrimed;

    /// <summary>Throws and column queries go through it.</summary>
    public bool passthrough;

    public CrownView? crown;
    public ObjectTinter? objectTinter;

    private static readonly Color Dimmed = new(0.2f, 0.2f, 0.2f, 1);

    /// <summary>Dead, removed or in its death throes. It then takes no hit and no healing, and cannot be killed again.</summary>
    public bool IsOutOfPlay => isDying || !app.model.enemies.Contains(this);

    private bool IsGrounded => enemyType == EnemyType.Ground;

    /// <summary>Runs once the enemy stands on its cell, and again if it is made a champion.</summary>
    public virtual void Init() => BaseInit();

    /// <summary>Clears every status but keeps the damage taken.</summary>
    public void BaseInit()
    {
        if (turns > 1)
        {
            berserkView?.TurnOn();
        }
        (dealSplashDamage, knockbackHappened) = (true, false);
        objectTinter ??= Node.Find<ObjectTinter>() ?? Node.Add(new ObjectTinter());
        tweenID = $"{Node.Name}_{position.x}_{position.y}__tweens";
        StopAnimation();

        RemoveStatuses();
        brieflyBerserk = 0;
        extraTurns = passthrough = noFlyOver = false;
        SetUpHealth();
        enemyWidth = Math.Max(enemyWidth, 1);
        boogerCounter = 1;
        Unbooger(false);
        nextAction = null;
        Unprime(false);
        if (Node.Children is [var first, ..])
        {
            first.Find<Animator>()?.Rebind();
        }

        SetHealthIndicator();
        SpawnDust();
        if (startPrimed)
        {
            startPrimed = false;
            Prime();
        }
        else
        {
            AnimateIdle();
        }
    }

    /// <summary>Brings another enemy onto a cell that the caller knows to be free.</summary>
    public Enemy Spawn(EnemyName kind, int x, int y, bool prime = false, float altitude = 0)
    {
        var enemy = app.controller.PlaceEnemy(kind, x, y, prime, altitude);
        app.sounds.EnemySpawned();
        return enemy;
    }

    public Enemy Spawn(string kind, int x, int y, bool prime) => Spawn(app.model.enemyModel.enemyNames[kind], x, y, prime);

    /// <summary>Leaves the room without dying.</summary>
    public virtual void Despawn()
    {
        LeaveRoom();
        EnemyPools.Enemies.Despawn(Node);
    }

    /// <summary>Bosses belong to the scene, so they are only switched off.</summary>
    public void BossDespawn()
    {
        LeaveRoom();
        Node.Active = false;
    }

    /// <summary>Its effects on the set-up apply at the next <see cref="Init"/>.</summary>
    public void SetChampion(ChampionType type)
    {
        if (crown is not null)
        {
            championType = type;
            crown.SetChampion(type);
        }
    }

    public void ShowTint(bool active)
    {
        if (active)
        {
            objectTinter?.Tint(Dimmed);
        }
        else
        {
            objectTinter?.NoTint();
        }
    }

    /// <summary>The hero has cleared a shape of this type.</summary>
    public virtual void MadeCombo(Block.BlockType type) { }

    public virtual void PelkoTookDamage() { }

    private void LeaveRoom()
    {
        StopAnimation();
        Unprime(false);
        DestroyHealthIndicator();
        RemoveBoogerCounter();
        RemoveStatusIcons();
        app.model.enemies.Remove(this);
        app.controller.ClearOwner(this);
    }
}
