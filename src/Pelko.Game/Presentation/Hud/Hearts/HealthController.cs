/*
 * Health itself lives in the character sheet, and this class changes it there and then redraws the
 * row of hearts from it. Init comes first, because it takes the container count for maxHealth from
 * the sheet. UpdateHearts does the drawing: it reads the sheet and not maxHealth, and gives each
 * heart its look and its share of the health.
 */
namespace Pelko.Game;

/// <summary>Decides what each heart shows, and is the way in for healing and for health costs. Hits do not come here.</summary>
public sealed class HealthController : PelkoElement
{
    private readonly List<HeartController> soulHearts = [];
    /// <summary>
    /// Starts at the limit, so addHeart adds nothing until Init has run.
    /// </summary>
    private float maxHealth = CharacterSheet.MostHearts;

    private HeartController[] Hearts => Node.Get<HeartsView>().heart;

    public void Init()
    {
        soulHearts.Clear();
        maxHealth = app.sheet.getHitPoints();
        SetHearts((int)maxHealth);
    }

    public void SetHearts(int count)
    {
        Log.Info($"Setting hearts: {count} slots");
        foreach (var (slot, heart) in Hearts.Index())
        {
            heart.Node.Active = slot < count;
        }

        UpdateHearts();
    }

    /// <summary>Soul hearts always follow the containers, even empty ones.</summary>
    public void UpdateHearts()
    {
        var sheet = app.sheet;
        var containers = sheet.getHitPoints();
        Log.Info(FormattableString.Invariant(
            $"Updating hearts: {containers} containers, {sheet.hitPoints} hit points, {sheet.soulHearts} soul hearts"));
        foreach (var (slot, heart) in Hearts.Index())
        {
            // With 3 containers and 1.5 soul hearts, slots 0 to 4 are shown, the last for the
            // half.
            heart.Node.Active = slot < containers + sheet.soulHearts || slot < containers;
            if (slot < containers)
            {
                heart.setHeart();
                // With 2.5 hit points, slots 0 and 1 get 1, slot 2 gets 0.5 and later ones 0. A
                // heart draws only exactly 0.5 as a half and anything else below 1 as empty, so
                // health has to move in halves.
                heart.updateHealth(Maths.Clamp01(sheet.hitPoints - slot));
            }
            else if (heart.Node.Active)
            {
                heart.setSoul();
                heart.updateHealth(Maths.Clamp01(containers + sheet.soulHearts - slot));
            }
        }
    }

    /// <summary>A cost is taken from soul hearts first, and never ends the run.</summary>
    public void modifyHealth(float health, float soul)
    {
        var sheet = app.sheet;
        // The trinkets hear of the amount asked for, before the sheet changes and before any
        // clamping.
        app.trinkets.HealthChange(health);
        var containers = sheet.getHitPoints();
        // Below zero, this is the part of a cost that the soul hearts could not cover. With 0.5
        // soul hearts and a health of -1 it is -0.5, so 2 hit points become 1.5 and no soul hearts
        // remain. Healing goes to the hit points alone.
        var souls = MathF.Min(sheet.soulHearts + soul, CharacterSheet.MostHearts - containers) + MathF.Min(health, 0);
        sheet.hitPoints = Math.Clamp(sheet.hitPoints + MathF.Max(health, 0) + MathF.Min(souls, 0), 0, containers);
        sheet.soulHearts = MathF.Max(souls, 0);
        UpdateHearts();
        app.controller.UpdateStats();
    }

    public void addHeart()
    {
        // A total only half a heart below the limit is already refused, as a whole container would
        // not fit.
        if (maxHealth + app.sheet.soulHearts < CharacterSheet.MostHearts - 0.5f)
        {
            maxHealth++;
            app.sheet.hitPoints++;
            UpdateHearts();
        }
    }

    public void addSoulHeart()
    {
        soulHearts.Clear();
        // Takes the slots behind the containers: with maxHealth 3 and 1.5 soul hearts, slots 3 and
        // 4. They are shown and dressed here, while UpdateHearts decides how full they are.
        soulHearts.AddRange(Hearts.Where((_, slot) => slot >= maxHealth && slot < maxHealth + app.sheet.soulHearts));
        foreach (var heart in soulHearts)
        {
            heart.Node.Active = true;
            heart.setSoul();
        }
    }

    public void shakeHearts() => Array.ForEach(Hearts, heart => heart.addToSwing());
}
