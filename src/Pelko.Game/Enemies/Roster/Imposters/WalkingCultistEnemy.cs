namespace Pelko.Game;

/// <summary>Its bite curses a tile, and when it cannot advance it darkens a patch of the board.</summary>
public sealed class WalkingCultistEnemy : ImposterEnemy
{
    protected override float HeadSway => 10.3f;

    // Not the imposter's set-up, which would rename it.
    public override void Init()
    {
        BaseInit();
        InitWalker();
        AddRule(Cause.CanSpell, AnimateSpell, Cause.Spelled);
    }

    public override bool CanMove() => !conditions.HasFlag(Cause.Moving);

    public override bool CanSpell() => !primed;

    /// <summary>Staying put also counts as its one try at moving, which leaves the action for the spell.</summary>
    public override bool MoveToFront()
    {
        base.MoveToFront();
        return true;
    }

    public override void AnimatePrime() => Gnash(jolt: new Vector2(1.5f, 0.5f), pulse: new Vector2(1.25f, 0.8f));

    public bool AnimateSpell()
    {
        turnsMade++;
        Conjure(StandUp(LeadIn), Sprite.attack1, Sprite.attack2, GooSpell);
        return true;
    }

    /// <summary>Darkens a square of four tiles. The more of a square is still uncovered, the likelier it is.</summary>
    public void GooSpell()
    {
        var board = app.board;
        var candidates = (
            from y in Enumerable.Range(0, board.height - 1)
            from x in Enumerable.Range(0, board.width - 1)
            let square = new[] { board.blocks[x, y], board.blocks[x + 1, y], board.blocks[x, y + 1], board.blocks[x + 1, y + 1] }
            from tile in square
            where tile is { status: not Block.BlockStatus.Goo }
            select square).ToList();
        if (candidates.Count > 0)
        {
            Array.ForEach(Rng.Pick(candidates), tile => tile?.Goo(goo: true, darkness: true));
        }
    }

    protected override void AttackSound() => app.sounds.Hiss();

    protected override void AttackResult() => AddCurse(1);
}
