namespace Pelko.Game;

/// <summary>The mana counts, which follow the model one step at a time. Heart mana is never spent, and so is not shown.</summary>
public sealed class ManaCountObject : PelkoElement
{
    private const float StepTime = 0.35f;

    private readonly int[] mana = Mana.None();
    private float timer;

    /// <summary>Where cleared tiles fly to, by <see cref="ManaType"/>.</summary>
    public required Node[] mana_objects { get; init; }
    public required Dictionary<ManaType, Label> text_objects { get; init; }
    public required Dictionary<ManaType, Label> text_objects_small { get; init; }

    public float totalMana() => mana.Sum();

    // The counter follows the model by itself, so it needs no word of a change.
    public void setManaText(ManaType colour, int? value = null) { }

    public void addToMana(ManaType colour, int amount) { }

    public void reduceMana(ManaType colour, int amount) { }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer <= StepTime)
        {
            return;
        }

        timer %= StepTime;
        var wentUp = false;
        foreach (var (colour, text) in text_objects)
        {
            var step = Math.Sign(app.model.mana[(int)colour] - mana[(int)colour]);
            mana[(int)colour] += step;
            text.Text = text_objects_small[colour].Text = mana[(int)colour].ToString();
            wentUp |= step > 0;
        }

        if (wentUp)
        {
            app.sounds.Blip();
        }
    }
}
