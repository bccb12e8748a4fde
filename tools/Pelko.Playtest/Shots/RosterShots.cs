/*
 * Photographs the enemies that have a template, five rows to a picture. Run registers the enemy
 * stage, splits the kinds into pages and has LayOut fill a scene for each page before it steps
 * once and shoots. LayOut gives each kind a row, with the crowned enemy in the first cell and one
 * pose in each later cell. Its local Stand builds the single enemy that a cell holds.
 */
namespace Pelko.Playtest;

/// <summary>A row for every kind of enemy: first wearing a crown and all its markers, then in each of its poses.</summary>
public sealed class RosterShots : ShotScript
{
    private const int RowsAPage = 5;
    private const float Pitch = 1.15f;
    private const float RowHeight = 1.45f;

    protected override void Run()
    {
        EnemyStage.Register();
        foreach (var (page, kinds) in EnemyModel.Kinds.Where(EnemyModel.HasTemplate).Chunk(RowsAPage).Index())
        {
            Driver.Show(scene => LayOut(scene.Add("Sheet"), kinds));
            Driver.Step();
            Shoot($"{page + 1}");
        }
    }

    private static void LayOut(Node sheet, EnemyName[] kinds)
    {
        sheet.Child("Camera", new Vector3(5 * Pitch, -2.35f, -42)).Add(new Camera { FieldOfView = 10, Background = Palette.Night });
        foreach (var (row, kind) in kinds.Index())
        {
            var marked = Stand(kind, 0, row, kind.ToString());
            // The remainder plus one runs from 1 to Count - 1, so value 0 is never picked; with a
            // Count of 5, kinds 3 and 4 would get 4 and 1.
            marked.SetChampion((Enemy.ChampionType)(1 + (int)kind % ((int)Enemy.ChampionType.Count - 1)));
            Array.ForEach([marked.blindObject, marked.poisonView?.Node, marked.berserkView?.Node], marker => marker?.Active = true);
            foreach (var (column, pose) in marked.figure.Poses.Index())
            {
                Stand(kind, column + 1, row, pose.ToString()).figure.Show(pose);
            }
        }

        Enemy Stand(EnemyName kind, int column, int row, string caption)
        {
            var cell = sheet.Child(caption, new Vector3(column * Pitch, -row * RowHeight, 0));
            cell.Label(caption, 0.1f, new Vector3(0, -0.12f, 0), Palette.Cream, box: new Vector2(Pitch, 0.2f));
            var enemy = cell.Attach(Templates.Build(EnemyModel.TemplateOf(kind))).Get<Enemy>();
            // The cap of 0.5 keeps high flyers from rising into the row above.
            var height = enemy is LongitEnemy ? LongitEnemy.Length : Math.Min(enemy.enemySprites.LocalPosition.Y, 0.5f);
            enemy.enemySprites.LocalPosition = new Vector3(0, height, 0);
            enemy.Node.FindAllBelow<ContactShadow>().ForEach(shadow => shadow.Enabled = false);
            return enemy;
        }
    }
}
