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
