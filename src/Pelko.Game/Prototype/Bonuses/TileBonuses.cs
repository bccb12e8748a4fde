namespace Pelko.Game;

/// <summary>Bonus levels earned on the prototype's board, by names such as "bone 2". Levels only rise until they are served.</summary>
public sealed class TileBonuses : Component
{
    private const string Nothing = "none";

    private static readonly string[] attackOrder = ["booger 2", "booger 1", "bone 2", "bone 1", "tooth 2", "tooth 1"];
    private static readonly string[] PoopKeys = ["poop 3", "poop 2", "poop 1"];

    private readonly Dictionary<string, int> bonuses =
        attackOrder.Concat(PoopKeys).Concat(["fart", "heart", "action points"]).ToDictionary(key => key, _ => 0);

    public string currentAttack { get; private set; } = Nothing;

    public void setBonus(string type, int[] amount)
    {
        if (type == "fart" && amount is [var level, ..])
        {
            bonuses[type] = level;
        }
        else if (type == "poop" && amount.Length > 2)
        {
            bonuses["poop 3"] = 3;
        }
        else
        {
            foreach (var (index, earned) in amount.Take(2).Index())
            {
                bonuses[$"{type} {index + 1}"] = Math.Max(bonuses[$"{type} {index + 1}"], earned);
            }
        }
    }

    public bool hasAttackOrDefense() => mustPoop() || attackOrder.Any(IsEarned);

    public bool maxBonus(string type) => type == "poop" && bonuses["poop 3"] != 0;

    public bool mustFart()
    {
        var must = bonuses["fart"] == 1;
        bonuses["fart"] = 0;
        return must;
    }

    public bool mustPoop() => IsEarned("fart") || PoopKeys.Any(IsEarned);

    public int bonusLevel(string type) => type != "poop" ? 0 : bonuses[IsEarned("poop 2") ? "poop 2" : "poop 1"];

    /// <summary>The kind of attack to serve. One that has been started stays until it is cleared.</summary>
    public string bonusAttackType()
    {
        currentAttack = IsEarned(currentAttack) ? currentAttack : attackOrder.FirstOrDefault(IsEarned, Nothing);
        return currentAttack.Split(' ')[0];
    }

    public int bonusAttackLevel() => bonusAttackType() == Nothing ? 0 : bonuses[currentAttack];

    public void clearBonusAttack()
    {
        if (bonusAttackType() != Nothing)
        {
            bonuses[currentAttack] = 0;
        }
    }

    /// <summary>Spends the highest poop bonus; the third level takes the lower ones with it.</summary>
    public void pinchLoaf(string type)
    {
        var spent = type != "poop" ? [] : IsEarned("poop 3") ? PoopKeys : PoopKeys.Where(IsEarned).Take(1).ToArray();
        Array.ForEach(spent, key => bonuses[key] = 0);
    }

    private bool IsEarned(string key) => bonuses.GetValueOrDefault(key) > 0;
}
