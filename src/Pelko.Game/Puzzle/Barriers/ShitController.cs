namespace Pelko.Game;

/// <summary>A pile that takes the hits aimed down its column in the hero's place.</summary>
public sealed class ShitController : PelkoElement
{
    public const int MostHealth = 3;
    public const float StandingHeight = 0.2f;

    private const float AwayHeight = 3;

    private static readonly Color HurtsBack = new(0.4f, 0, 0);

    /// <summary>The look for each point of health, from 1.</summary>
    public required List<Node> poopStates { get; init; }

    public required PoopCounterView poopCounterView { get; init; }

    /// <summary>Shows a gain; its glow ends by putting the pile's highlight out.</summary>
    public required ParticleSystem gainDust { get; init; }
    public bool shielding { get; private set; }
    public int health { get; private set; }

    public void Reset()
    {
        Tweens.Kill(Node);
        Node.Position = Node.Position with { Y = AwayHeight };
        shielding = poopCounterView.Node.Active = false;
        setHealth(0);
    }

    public void dropDown(int amount)
    {
        Node.MoveY(StandingHeight, 1, Ease.OutBounce);
        shielding = poopCounterView.Node.Active = true;
        setHealth(amount);
        if (app.trinkets.PoopDamage() > 0)
        {
            Node.Get<ObjectHighlighter>().Highlight(HurtsBack);
        }
        ShowGain(amount);
    }

    /// <summary>A pile that glows because it hurts back keeps that glow, which the gain's would put out.</summary>
    private void ShowGain(int amount)
    {
        if (amount > 0 && app.trinkets.PoopDamage() <= 0)
        {
            gainDust.Play();
        }
    }

    public void addHealth(int amount)
    {
        setHealth(health + amount);
        ShowGain(amount);
    }

    public void setHealth(int amount)
    {
        health = Math.Clamp(amount, 0, MostHealth);
        reflectHealth();
    }

    public int GetHealth() => health;

    public void shieldDamage(int damage)
    {
        app.model.poopHit = true;
        app.sounds.PlaySound(SoundsView.SoundName.PoopHurt);
        addHealth(-damage);
        app.view.hitParticles.Play(Node.Position + new Vector3(0, 0.5f, 0));

        var middle = Node.Position + new Vector3(0, 0.25f, 0);
        if (health > 0)
        {
            app.view.gibsView.Gibs(middle, GibsView.Size.Small, [GibsView.Type.SplurtPoop]);
        }
        else
        {
            app.view.gibsView.Gibs(middle, GibsView.Size.Medium, [GibsView.Type.Poop]);
            Reset();
        }
    }

    public void reflectHealth()
    {
        poopCounterView.text.Text = health.ToString();
        foreach (var (index, look) in poopStates.Index())
        {
            look.Active = health == index + 1;
        }
    }

    protected override void OnCreate() => Reset();
}
