namespace Pelko.Game;

/// <summary>An obstacle that nothing harms.</summary>
public sealed class StoneEnemy : Enemy
{
    private const int Shapes = 2;
    private const int ChapterLooks = 3;

    public enum Sprite
    {
        Stone1,
        Stone2,
    }

    /// <summary>Two shapes for each chapter's look; the fourth chapter has the first one's.</summary>
    public enum Look
    {
        Stone1Ch1,
        Stone2Ch1,
        Stone1Ch2,
        Stone2Ch2,
        Stone1Ch3,
        Stone2Ch3,
    }

    public override void Init()
    {
        TurnOnSprite(Rng.Range(0, Shapes) == 1 ? Sprite.Stone2 : Sprite.Stone1);
        base.Init();
    }

    /// <summary>A shape is shown in the look of the floor's chapter.</summary>
    public override void TurnOnSprite(Enum sprite)
    {
        var chapter = Math.Max(app.sheet.currentFloor - 1, 0) % ChapterLooks;
        base.TurnOnSprite(sprite is Sprite shape ? (Look)(chapter * Shapes + (int)shape) : sprite);
    }

    public override void Booger(int amount) => BoogerGibs();
}
