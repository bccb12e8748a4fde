namespace Pelko.Game;

/// <summary>Never walks forward: it steps along its row, and turns round at an edge or a taken cell.</summary>
public abstract class SideStepperEnemy : Enemy
{
    public MoveDirection moveDirection;

    public enum MoveDirection
    {
        Left,
        Right,
    }

    private int NextColumn => position.x + (moveDirection == MoveDirection.Left ? -1 : 1);

    /// <summary>Turns round as it looks, so asking twice can give two answers.</summary>
    public override bool CanMove()
    {
        if (!base.CanMove())
        {
            return false;
        }
        if (!Field.Contains(NextColumn, position.y))
        {
            TurnRound();
        }
        var isTaken = Field.CellAt(NextColumn, position.y).Owner(enemyType) is not null;
        if (isTaken)
        {
            TurnRound();
        }
        return !isTaken;
    }

    public virtual bool MoveToSide()
    {
        // Another enemy may have swapped it to the edge since the step was planned.
        if (Field.Contains(NextColumn, position.y))
        {
            StepTo(NextColumn);
        }
        turnsMade++;
        return true;
    }

    protected void StepTo(int column) => UpdatePosition(Field.battlefieldPositionIndex[column, position.y]);

    private void TurnRound() => moveDirection = moveDirection == MoveDirection.Left ? MoveDirection.Right : MoveDirection.Left;
}
