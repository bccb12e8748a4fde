/*
 * Build prepares everything for rewards in advance and leaves it hidden or dark: three bags in one
 * shared place, a coin to copy and a dimmed spotlight. The bags carry their own two-state
 * animator, in which the Burst trigger leads to the Burst state. Boss rewards get only empty
 * nodes, which mark where something is to be put.
 */
namespace Pelko.Game;

/// <summary>The three bags that are let down on a string when a room is won, their coins, and the places of a boss's rewards.</summary>
public static class RewardStage
{
    /// <summary>
    /// Where a bag starts its fall; a burst pulls the string up to twice this.
    /// </summary>
    private const float DropHeight = 2;

    private static readonly Vector3 BagPlace = new(0, 0.65f, -3.4f);

    public static void Build(Scene scene, PelkoView view)
    {
        var rewards = scene.Add("Rewards");
        var spotlight = rewards.Lamp(BagPlace + new Vector3(0, 0.9f, -0.7f), 0x887048, range: 2.6f, intensity: 0);
        rewards.Add(new RewardsView { rewardSpotlight = spotlight });
        // The order small, medium, large fixes each bag's index in rewardBags.
        view.rewardBags = [.. new[] { "small", "medium", "large" }.Select(size => BuildBag(rewards, size))];
        // The right-hand place comes first: side 1 gives x 0.46 and yaw 188, side -1 gives x -0.46
        // and yaw 172.
        view.bossRewardParents = [BossRewardPlace(scene, side: 1), BossRewardPlace(scene, side: -1)];

        var coin = scene.Add("Coin").Hidden();
        view.coinTemplateView = coin.Add(new CoinView
        {
            initialPosition = BagPlace + new Vector3(0, 0.3f, 0),
            destinationSpread = new Vector2(1.3f, 0.9f),
            yVelocity = 0.1f,
            gravity = 0.45f,
            travelTime = 1.1f,
            models = [coin.Cutout("hud/coin", 0.3f), coin.Cutout("hud/coin", 0.26f, angles: new Vector3(25, 0, 15))],
        });
    }

    /// <summary>On the floor, an arm's length from where the camera comes to rest, and turned a little towards it.</summary>
    private static Node BossRewardPlace(Scene scene, int side) =>
        scene.Add("Boss Reward", new Vector3(0.46f * side, 0.145f, -2.32f), new Vector3(0, 180 + 8 * side, 0));

    private static Node BuildBag(Node rewards, string size)
    {
        var bag = rewards.Child("Bag", BagPlace).Hidden();
        var hanging = bag.Child("Hanging");
        // Hangs beside the cloth under the same node, so it falls and rises with the bag but keeps
        // its shape when the cloth swells.
        hanging.Child("String", new Vector3(0, 0.4f, 0.16f))
            .With(new MeshRenderer(Mesh.Quad(new Vector2(0.012f, 4), Pivot.Bottom), new Material { Color = Palette.Cream }));
        var cloth = hanging.Cutout($"rooms/bag:{size}", 0.85f, angles: new Vector3(10, 0, 0), pivot: Pivot.Bottom);
        return bag.With(new Animator().State("Drop", _ => Drop()).State("Burst", _ => Burst()).OnTrigger("Burst", to: "Burst"));

        // Puts position and scale back first, since a burst leaves the bag 4 units up with its
        // cloth shrunk to nothing.
        Tween Drop()
        {
            (hanging.LocalPosition, cloth.LocalScale) = (new Vector3(0, DropHeight, 0), Vector3.One);
            return hanging.LocalMoveY(0, 1, Ease.OutBounce);
        }

        // Swells for 0.25 s, vanishes in 0.05 s, and only then is the empty string drawn up, 0.7 s
        // in all.
        Tween Burst() => Tweens.Sequence()
            .Append(cloth.Scale(new Vector3(1.35f, 1.2f, 1), 0.25f, Ease.InQuad))
            .Append(cloth.Scale(0, 0.05f))
            .Append(hanging.LocalMoveY(2 * DropHeight, 0.4f, Ease.InQuad));
    }
}
