namespace Pelko.Game;

/// <summary>A style of play, judged by the tiles that the player breaks most.</summary>
public enum PlayerBehavior
{
    Barbarian,
    Paladan,
    DefensiveLine,
    Wizard,
    Cleric,
    Thief,
}
