/*
 * Takes taps on one spell slot and turns them into a cast, a swap, an alteration, a selection or
 * the end of the tutorial. OnPointerDown checks for pause, exit and an empty slot, then takes the
 * first branch that fits the current event. The spell field is shared with the drawing code, where
 * Hold fills it and Empty clears it. Casts and selections go out through app.Notify with the slot
 * itself as argument.
 */
namespace Pelko.Game;

/// <summary>A spell slot. A tap casts its spell, or answers whichever question about the held spells the current event asks.</summary>
public sealed partial class SpellView : PelkoElement
{
    private const float ShakeTime = 0.5f;

    public SpellElement? spell;

    /// <summary>The slot serves as the tutorial's exit button.</summary>
    public bool exit;

    private Vector3 localPosition;
    private Vector3 localRotation;

    public required int spellIndex { get; init; }
    public required Node disableObject { get; init; }
    public required SpellContainerParticleView spellParticles { get; init; }

    public void DisableSpell() => disableObject.Active = true;

    public void EnableSpell() => disableObject.Active = false;

    public bool IsDisabled() => disableObject.Active;

    public void Shake() => StartRoutine(Shaking());

    protected override void OnCreate() => (localPosition, localRotation) = (Node.LocalPosition, Node.LocalAngles);

    protected override void OnPointerDown()
    {
        if (app.model.paused)
        {
            return;
        }

        app.sounds.Button();
        if (exit)
        {
            app.controller.tutorialController.EndTutorial();
        }

        if (spell is null)
        {
            return;
        }

        // The branches differ in what they accept: a treasure swap or an alteration works on a
        // disabled slot, while selecting and casting refuse one, and casting also needs the hero's
        // turn and a ready spell.
        if (app.events.Is<TreasureSpellReplaceEvent>() && app.model.treasureSpellBuffer is { } treasure)
        {
            ReplaceWith(treasure);
        }
        else if (app.events.Is<SpellModifySpellEvent>())
        {
            app.model.spellModel.currentSpell?.AlterSpell(spellIndex);
        }
        else if (app.events.Is<SpellModifyEvent>() && !IsDisabled())
        {
            Shake();
            app.controller.HideNotifications(false);
            app.Notify(PelkoNotification.SelectSpell, this);
        }
        else if (app.events.IsHerosTurn && !IsDisabled() && spell.IsReady())
        {
            Cast(spell);
        }
    }

    private void ReplaceWith(SpellElement treasure)
    {
        app.sheet.spells[spellIndex] = treasure;
        app.controller.SetSpell(spellIndex, treasure);
        if (app.model.isFullProjection)
        {
            app.controller.IOSHideGUI();
        }

        app.events.EndEvent();
    }

    private void Cast(SpellElement held)
    {
        Log.Info("casting spell");
        // A Use item leaves the recorded slot and cost as they were.
        if (held.category != SpellElement.SpellCategory.Use)
        {
            (app.model.spellViewUsed, app.model.spellUsedCost) = (this, held.cost);
        }

        app.Notify(PelkoNotification.CastSpell, this);
    }

    private IEnumerable<Wait> Shaking()
    {
        // Strength falls towards 0: at 0.25 of the 0.5 seconds it is 0.5, which makes the scale
        // 1.125. Each frame is worked out from the pose saved in OnCreate, so jolts do not add up.
        for (var time = Time.Delta; time < ShakeTime; time += Time.Delta)
        {
            var strength = 1 - time / ShakeTime;
            var jolt = Rng.Effects.InCube() * strength;
            Node.LocalPosition = localPosition + (jolt with { Z = strength }) * 0.01f;
            Node.LocalAngles = localRotation + new Vector3(0, 0, 4 * jolt.Z);
            Node.LocalScale = new Vector3(1 + 0.25f * strength);
            yield return Wait.Frame;
        }

        (Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (localPosition, localRotation, Vector3.One);
    }
}
