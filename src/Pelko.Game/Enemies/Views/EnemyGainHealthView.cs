namespace Pelko.Game;

/// <summary>Says how much an enemy has healed.</summary>
public sealed class EnemyGainHealthView : StatusPopView
{
    public required Label amount { get; init; }

    public void Appear(float healthGained)
    {
        amount.Text = $"+{healthGained:0.#}";
        Appear();
    }
}
