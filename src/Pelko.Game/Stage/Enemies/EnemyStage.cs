/*
 * Sets up the enemies' side of the game in two steps. Register records the templates for enemies,
 * markers and pop-ups by name. Build then hangs the models and the controller on the app's nodes,
 * places the one stolen-mana display, and fills the pools by template name, so a template renamed
 * where it is registered must be renamed here too.
 */
namespace Pelko.Game;

/// <summary>The enemies' templates, and their models and pools in the game scene.</summary>
public static class EnemyStage
{
    public static void Register()
    {
        MarkerTemplates.Register();
        PopUpTemplates.Register();

        ObstacleTemplates.Register();
        ImposterTemplates.Register();
        DrifterTemplates.Register();
        LonerTemplates.Register();
        FloaterTemplates.Register();
        MeatGolemTemplates.Register();
        SideStepperTemplates.Register();
        SpitterTemplates.Register();
        TadoTemplates.Register();
        PestTemplates.Register();
        TutorialTemplate.Register();
    }

    public static void Build(Scene scene, PelkoApplication app)
    {
        app.model.aiModel = app.model.Node.Add(new AIModel());
        app.model.enemyModel = app.model.Node.Add(new EnemyModel());
        app.controller.aiController = app.controller.Node.Add(new AIController());
        app.view.stolenManaView = PopUpTemplates.BuildStolenMana(scene);

        // An enemy and whatever hangs on it are never handed out twice, so nothing of one life reaches the next.
        var enemies = NewPool(EnemyPools.EnemiesName, [ShyGalBoss.MimicTemplate], fresh: true);
        // Kinds without a template are skipped; the rest are pooled under the kind's text, with
        // the template's name given separately.
        foreach (var kind in EnemyModel.Kinds.Where(EnemyModel.HasTemplate))
        {
            enemies.AddEntry(kind.ToString(), EnemyModel.TemplateOf(kind), fresh: true);
        }
        NewPool(EnemyPools.StatusName, ["Enemy Health", "Enemy Half Health", "Enemy Low Health", "Enemy Boogered"], fresh: true);
        NewPool(EnemyPools.BulletsName, ["Bullets Red", LoafBoss.CornBullet]);
        // The booger counter hangs on an enemy, so it alone in this pool is fresh.
        NewPool(EnemyPools.EffectsName, [.. PopUpTemplates.Pooled, "Fog Effect", "Blood Shield Effect", "Boom", "Dust1", "Dust2"])
            .AddEntry("Booger Counter", fresh: true);

        // AddEntry returns the pool, so the fold carries one pool through the names and the caller
        // can go on adding to it.
        Pool NewPool(string name, string[] templates, bool fresh = false) =>
            templates.Aggregate(Pool.Create(name, scene.Add(name)), (pool, template) => pool.AddEntry(template, fresh: fresh));
    }
}
