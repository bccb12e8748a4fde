namespace Pelko.Game;

public sealed partial class EnemyRig
{
    /// <summary>Any taller, and a boss in the back row would lose its head to the top of the board's view.</summary>
    public const float BossWidth = 1.55f;
    public const float WideBossWidth = BossWidth * 1.5f;

    private const string BossArt = "bosses/";
    private const float BossPixelsAUnit = 1.25f;

    /// <summary>
    /// Lets a boss be blinded and poisoned, and makes it spill on a boss's scale. It comes after <see cref="Spills"/>. The blindfold is
    /// as wide as the face, on the picture's middle line unless given another place across it.
    /// </summary>
    public EnemyRig BossMarkers(float eyesY, float faceWidth, string? joint = null, float? eyesX = null)
    {
        AddBlindfold(joint is null ? Sprites : enemy.figure[joint], eyesY, faceWidth * width / box.X, eyesX);
        enemy.poisonView = Aura("poison", box.X / 2 + faceWidth * 0.75f, eyesY).Add(new PoisonView { poisonMaterials = Looks("poison") });
        enemy.poisonView.Node.LocalScale = new Vector3(1.4f);
        (enemy.gibsHurtSize, enemy.gibsDeadSize) = (GibsView.Size.Medium, GibsView.Size.Large);
        (enemy.gibsPosition, enemy.gibsSpread) = (new Vector3(0, 0.6f, -0.1f), new Vector3(width / 4, 0.3f, 0));
        return this;
    }

    /// <summary>Lets a boss show, at a place in its picture, that it has gone berserk.</summary>
    public EnemyRig BerserkMarker(float x, float y)
    {
        enemy.berserkView = Aura("berserk", x, y).Add(new BerserkView { berserkMaterials = Looks("berserk") });
        return this;
    }
}
