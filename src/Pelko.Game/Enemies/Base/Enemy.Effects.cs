namespace Pelko.Game;

// Pop-ups, dust and gibs.
public partial class Enemy
{
    /// <summary>The turn that stands a pop-up or the prime marker up.</summary>
    public static readonly Quaternion PopUpRotation = Euler.ToRotation(270, 0, 180);

    /// <summary>The height of a flyer's badges above its square, unless its rig puts its health beside its eyes.</summary>
    public const float FlyingBadgeHeight = 1.175f;

    private const float MarkerSide = 0.35f;

    /// <summary>From a badge's middle to a pop-up's: its words clear the badge's top, and only the burst's points may reach it.</summary>
    private const float PopUpRise = 0.35f;

    public HitParticleView.ParticleColor particleColor;
    public List<GibsView.Type> gibsHurtTypes = [];
    public List<GibsView.Type> gibsDeadTypes = [];
    public GibsView.Size gibsHurtSize;
    public GibsView.Size gibsDeadSize;

    /// <summary>Where gibs start, from the enemy's feet; zero means the usual place, without spread.</summary>
    public Vector3 gibsPosition;

    public Vector3 gibsSpread;
    public float gibsZOffset;

    private float BadgeHeight => IsGrounded ? 0.575f : FlyingBadgeHeight;
    private Vector3 WoundPlace => Node.Position + new Vector3(0, IsGrounded ? 0.5f : 1, -0.2f);

    public void Resisted() => PopUp<ResistedView>("Resisted").Appear();

    public void PuzzleResisted() => PopUp<ResistedView>("Puzzle_Resisted").Appear();

    public void SpellResisted() => PopUp<ResistedView>("Spell_Resisted").Appear();

    public virtual void HurtGibs() => app.view.gibsView.Gibs(GibsPlace(), gibsHurtSize, gibsHurtTypes);

    public virtual void DeathGibs()
    {
        app.view.bloodParticles.Play(WoundPlace, particleColor);
        app.view.gibsView.Gibs(GibsPlace(), gibsDeadSize, gibsDeadTypes);
    }

    public void SpawnDust()
    {
        Dust(0, 0, 0);
        var (reach, height) = (Rng.Effects.Range(0.15f, 0.3f), Rng.Effects.Range(0, 0.2f));
        var side = Rng.Effects.Range(0, 2) == 0 ? 1 : -1;
        Dust(side * reach, height, 0.1f);
        Dust(-side * reach, height, 0.2f);
    }

    public void Dust(float x, float y, float z)
    {
        var place = Node.Position + new Vector3(x, y + (IsGrounded ? 0 : 1), z - 0.2f);
        EnemyPools.Effects.Spawn(Rng.Effects.Value < 0.5f ? "Dust2" : "Dust1", place, Quaternion.Identity).Get<DustView>().Float();
    }

    /// <summary>
    /// Stands a label over the enemy; the caller makes it appear. Its words stand clear above the badges beside the figure,
    /// which lean out in front of everything and would hide them.
    /// </summary>
    protected T PopUp<T>(string template, Vector3? offset = null) where T : Component => EnemyPools.Effects
        .Spawn(template, Node.Position + (offset ?? new Vector3(0, BadgeHeight + PopUpRise, -0.3f)), PopUpRotation).Get<T>();

    /// <summary>A marker's place: to one side, at a height, just in front of the figure.</summary>
    private Vector3 Beside(float side, float height) => Node.Position + new Vector3(side, height, -0.1f);

    private void ShowDamage(bool isCritical, int dealt)
    {
        var place = Node.FindChild("Attack Target") is { } target
            ? target.Position + new Vector3(0, 0.25f, -0.15f)
            : Node.Position + new Vector3(0, 0.5f, -0.15f);
        Templates.Instantiate("Damage Indicator", place, Quaternion.Identity).Get<DamageView>().SetDamage(isCritical, dealt);
    }

    private Vector3 GibsPlace()
    {
        if (gibsPosition == Vector3.Zero)
        {
            return Node.Position + new Vector3(0, enemyType == EnemyType.Flying ? 1 : 0.25f, 0);
        }
        return Node.Position + gibsPosition + gibsSpread * new Vector3(Scatter(), Scatter(), Scatter());

        static float Scatter() => Rng.Effects.Range(-1f, 1f);
    }
}
