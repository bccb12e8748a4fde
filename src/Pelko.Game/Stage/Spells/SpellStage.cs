/*
 * Fills the app's model and view with the parts for spells. Register binds the template keys to
 * their builders, and has to run before the pool made in Build can produce a card.
 */
namespace Pelko.Game;

/// <summary>Everything that casting and finding spells needs in the game scene, apart from the slots.</summary>
public static class SpellStage
{
    public static void Register()
    {
        Templates.Register(SpellPickup.Template, SpellPickupTemplate.Build);
        Templates.Register(NeedleView.Template, NeedleStage.Build);
    }

    public static void Build(PelkoApplication app)
    {
        var view = app.view;
        // The catalogue hangs on the model's node, the rest under the view's.
        app.model.spellModel = SpellCatalogueStage.Build(app.model.Node);
        view.spellWand = WandStage.Build(view.Node);
        view.spellAttackView = SpellPropsStage.Build(view.Node);
        view.castWhereSignView = CastSignStage.Build(view.Node);
        Pool.Create(SpellPickup.PoolName, view.Node.Child("Spell Pickups")).AddEntry("Spell Pickup", SpellPickup.Template, fresh: true);
    }
}
