namespace Pelko.Game;

/// <summary>An obstacle that nothing harms.</summary>
public sealed class StoneEnemy : Enemy
{
    private const int Shapes = 2;
    private const int ChapterLooks = 3;

    /// <summary>Two shapes for each chapter's look; the fourth chapter has the first one's.</summary>
    public enum Sprite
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
        var look = Math.Max(app.sheet.currentFloor - 1, 0) % ChapterLooks;
        TurnOnSprite((Sprite)(look * Shapes + Rng.Range(0, Shapes)));
        base.Init();
    }

    public override void Booger(int amount) => BoogerGibs();
}
