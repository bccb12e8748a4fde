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

    /// <summary>A shape is shown in the look of the floor's chapter; a floor of no chapter shows no stone.</summary>
    public override void TurnOnSprite(Enum sprite)
    {
        var floor = app.sheet.currentFloor;
        int? chapter = floor % ChapterLooks == 1 ? 0 : floor is > 1 and <= ChapterLooks ? floor - 1 : null;
        if (sprite is not Sprite shape)
        {
            base.TurnOnSprite(sprite);
        }
        else if (chapter is { } look)
        {
            base.TurnOnSprite((Look)(look * Shapes + (int)shape));
        }
        else
        {
            figure.Hide();
        }
    }

    public override void Booger(int amount) => BoogerGibs();
}
