/*
 * Builds the signs for cleared shapes, the sample icons for the combo queue and two flashes of
 * light, and hands them to the view. The icons must exist before the signs, because each attack
 * sign keeps the sample of its own type and size. Hearts and moves have one small sign each, with
 * an amount picked from a strip of four captions. Banner and Caption are shared with the mega
 * shapes' props.
 */
namespace Pelko.Game;

/// <summary>The signs that pop up over cleared shapes, their flashes of light, and the samples of the queue's icons.</summary>
public static class ComboSignStage
{
    public const string HealAmounts = "board/heal-amounts";
    public const string MoveAmounts = "board/move-amounts";

    private const float SignWidth = 1.7f;
    private const float FlashTime = 0.8f;

    /// <summary>
    /// The order counts: icons and signs are both made by walking this list, so an index means the
    /// same size in each. The second bone sign, for example, reads "MEGA BONK!".
    /// </summary>
    private static readonly (string Pose, string Prefix)[] Sizes = [("small", ""), ("medium", "MEGA "), ("large", "GIGA ")];

    public static void Build(Scene scene, PelkoView view)
    {
        // The samples are active under an inactive node, so that a copy shows at once.
        var samples = scene.Add("Queue Icons").Hidden();
        view.boneQueueIconViews = Icons(Block.BlockType.Bone);
        view.boogerQueueIconViews = Icons(Block.BlockType.Booger);
        view.poopQueueIconViews = Icons(Block.BlockType.Poop);
        view.toothQueueIconViews = Icons(Block.BlockType.Tooth);
        view.flickQueueIconView = BuildIcon(samples, "board/wild", 1);
        // The spell picture is a sheet with PerSide cells each way, unlike the block pictures,
        // which are used whole as a single cell.
        view.spellQueueIconView = BuildIcon(samples, "spells/attack", IconCell.PerSide);
        view.comboQueueView = scene.Add("Combo Queue", new Vector3(0, 0.5f, -3.5f)).Add(new ComboQueueView());

        var signs = scene.Add("Combo Signs");
        // Built ahead of the view, because the caption is pinned to the same node that the view is
        // added to.
        var pee = Banner(signs, "small", Block.BlockType.Pee);
        view.signView = signs.Add(new SignView
        {
            ComboBone = Signs(Block.BlockType.Bone, "BONK!", view.boneQueueIconViews),
            ComboBooger = Signs(Block.BlockType.Booger, "STICKY!", view.boogerQueueIconViews),
            ComboPoop = Signs(Block.BlockType.Poop, "PLOP!", view.poopQueueIconViews),
            ComboTooth = Signs(Block.BlockType.Tooth, "CHOMP!", view.toothQueueIconViews),
            ComboPee = pee.Add(new ComboPeeView { iconObject = Caption(pee, MoveAmounts) }),
            ComboHeart = BuildHeartSign(signs),
        });
        view.healthFlashView = BuildFlash(scene, "Health Flash", Palette.Heart);
        view.movesFlashView = BuildFlash(scene, "Moves Flash", Palette.Pee);

        List<ComboQueueIconView> Icons(Block.BlockType type) => [.. Sizes.Select(_ => BuildIcon(samples, TileStage.Picture(type), 1))];

        // Pairs sizes with icons by position; a list shorter than Sizes would silently drop the
        // signs at the end.
        ComboSignView[] Signs(Block.BlockType type, string word, List<ComboQueueIconView> icons) =>
        [
            .. Sizes.Zip(icons, (size, icon) =>
            {
                var sign = Banner(signs, size.Pose, type);
                sign.Label(size.Prefix + word, 0.17f, new Vector3(0, 0, -0.01f), Palette.Ink, box: new Vector2(1.05f, 0.32f));
                return sign.Add(new ComboSignView { icon = icon.Node });
            }),
        ];
    }

    /// <summary>A hidden sign with a tile pinned on top.</summary>
    public static Node Banner(Node parent, string pose, Block.BlockType? type)
    {
        // The banner comes back hidden, so a caller that nests it under a root of its own must
        // activate it.
        var sign = parent.Cutout($"board/combo-sign:{pose}", SignWidth, new Vector3(0, 0.15f, 0), shading: Shading.Unlit).Hidden();
        if (type is { } tile)
        {
            sign.Cutout(TileStage.Picture(tile), 0.46f, new Vector3(0, 0.38f, -0.01f), new Vector3(0, 0, -8), shading: Shading.Unlit);
        }
        return sign;
    }

    /// <summary>One cell of a strip of four captions, on a banner.</summary>
    public static Node Caption(Node sign, string strip) =>
        sign.SheetCutout(strip, 4, 1, 1.15f, new Vector3(0, 0, -0.01f), shading: Shading.Unlit);

    private static Node BuildHeartSign(Node parent)
    {
        var sign = Banner(parent, "small", Block.BlockType.Heart);
        // The caption is a quarter of the strip, drawn as a second material slot of the sign's own
        // renderer instead of as a child node. It sits 0.01 in front of the banner, so that the
        // banner doesn't cover it.
        var caption = Mesh.Quad(new Vector2(1.15f, 0.36f), uv: new Rect(0, 0, 0.25f, 1)).Moved(new Vector3(0, 0, -0.01f));
        sign.Get<MeshRenderer>().AddSlot(caption, Material.Unlit(HealAmounts));
        return sign;
    }

    private static ComboQueueIconView BuildIcon(Node parent, string picture, int cellsPerSide)
    {
        var upright = new Vector3(-90, 180, 0);
        var icon = parent.Child("Queue Icon");
        icon.SheetCutout(picture, cellsPerSide, cellsPerSide, 0.42f, new Vector3(0.1f, 0, 0.05f), upright, shading: Shading.Unlit);
        // The badge carries the same turn as the picture, so both face the same way, and the
        // amount is written on it.
        var badge = icon.Child("Badge", new Vector3(-0.02f, -0.005f, -0.1f), upright);

        badge.Cutout("hud/badge:dark", 0.23f, shading: Shading.Unlit);
        return icon.Add(new ComboQueueIconView { amount = badge.Label("0", 0.12f, color: Palette.Cream) });
    }

    private static Node BuildFlash(Scene scene, string name, Color color) =>
        scene.Add(name, new Vector3(0, 1, 0)).Hidden()
            .With(new Light { Color = color, Range = 4 })
            .With(new Animator().State("Flash", FlashTime, (node, time) =>
            {
                // Time runs from 0 to 1 over FlashTime, so the light starts at 1.5, is down to
                // 0.75 after 0.4 seconds, and ends at 0.
                node.Get<Light>().Intensity = 1.5f * (1 - time);
                // The node switches itself off at the end, and has to be activated again for
                // another flash.
                node.Active = time < 1;
            }));
}
