/*
 * Turns queued mana combos into healing, action points or attack bonuses, each with a sign.
 * addToQueue pushes on a stack and OnUpdate pops one per beat through nextCombo, which stamps
 * last_combo. An attack sets pause, so OnUpdate pops nothing more until Unpause is called; hearts
 * and pee leave the beat running.
 */
namespace Pelko.Game;

/// <summary>
/// The prototype's combo queue: newest first, at a steady beat, pausing for each attack. The shipped game never adds to it.
/// </summary>
public sealed class Combos : Component
{
    private const float Beat = 0.66f;

    private readonly Stack<ComboObject> combo_queue = [];
    private float last_combo;
    private bool pause;

    private bool IsDue => Time.SinceSceneLoad >= last_combo + Beat;

    public void addToQueue(ManaType type, float amount)
    {
        combo_queue.Push(new ComboObject(type, amount));
        // After a quiet beat the new combo plays now, without waiting for OnUpdate.
        if (IsDue)
        {
            nextCombo();
        }
    }

    public void Unpause() => pause = false;

    public bool hasCombosQueued() => combo_queue.Count > 0;

    public bool hasAttackCombosQueued() => combo_queue.Any(combo => combo.combo_type is not (ManaType.Heart or ManaType.Pee));

    public void nextCombo()
    {
        // An empty queue leaves last_combo alone, so the next combo added is not held back a beat.
        if (!combo_queue.TryPop(out var combo))
        {
            return;
        }
        last_combo = Time.SinceSceneLoad;
        switch (combo)
        {
            case (ManaType.Heart, var amount):
                // Amount 1 heals 0.5, 2 heals 1 and 4 heals 3; showHeart turns these back into 1,
                // 2 and 4 for the sign.
                var healing = amount == 1 ? 0.5f : amount - 1;
                showHeart(healing);
                Global.Part<HealthController>("Hearts").modifyHealth(healing, 0);
                break;
            case (ManaType.Pee, var amount):
                showPee(amount);
                World.FindNamed("Action Points")?.SendMessage("addActionPoint", amount);
                break;
            case var (type, amount):
                showAttack(amount, type);
                // The text must name a ComboType: a bone combo of 5 gives Bone2, while poop stays
                // at Poop1 whatever its amount.
                Global.Send("setAttackBonus", Enum.Parse<ComboType>($"{type}{(amount > 3 && type != ManaType.Poop ? 2 : 1)}"));
                // A booger or poop combo hurts nobody, and says so with a whole number.
                var damage = type is ManaType.Bone or ManaType.Tooth
                    ? (object)(amount + Global.Part<CharacterSheet>(CharacterSheet.Template).getPuzzleDamage())
                    : 0;
                Global.Send("setAttackDamage", damage);
                break;
        }
    }

    public void showAttack(float amount, ManaType type)
    {
        pause = true;
        ShowSign($"Combo {type} {(amount >= 7 ? 3 : amount >= 4 ? 2 : 1)}", pitch: 0);
        Global.Send("SetGameReaction", type == ManaType.Poop ? GameReaction.ActionSet.PoopCombo : GameReaction.ActionSet.ThrowCombo);
    }

    public static void showPee(float amount) => ShowAmount("Combo Pee", amount);

    public static void showHeart(float amount) => ShowAmount("Combo Heart", amount == 0.5f ? 1 : amount + 1);

    /// <summary>A spell never had a sign of its own.</summary>
    public void showSpell()
    {
    }

    /// <summary>
    /// Backdating by one beat makes the first combo due at once.
    /// </summary>
    protected override void OnStart() => last_combo = Time.SinceSceneLoad - Beat;

    protected override void OnUpdate()
    {
        if (!pause && IsDue)
        {
            nextCombo();
        }
    }

    /// <summary>
    /// The amount shifts the texture of the sign's second material: 6 gives an offset of (0.25,
    /// 0.3333).
    /// </summary>
    private static void ShowAmount(string sign, float amount) =>
        ShowSign(sign, pitch: -90).Get<MeshRenderer>().Materials[1].Offset =
            new Vector2((amount - 1) % 4 * 0.25f, MathF.Floor(amount * 0.25f) * 0.3333f);

    private static Node ShowSign(string name, float pitch)
    {
        var sign = Pool.Named("Combos").Spawn(name, Vector3.Zero, Euler.ToRotation(pitch, 180, 0));
        sign.Get<Animator>().Enabled = true;
        return sign;
    }
}
