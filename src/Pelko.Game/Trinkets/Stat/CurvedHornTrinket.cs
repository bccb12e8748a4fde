namespace Pelko.Game;

/// <summary>Answers no hook: the controller counts the horns at each new round, so a stand-in does not count.</summary>
public sealed class CurvedHornTrinket() : StatTrinket(TrinketName.CurvedHorn, "Chance of Damage Up", IconCell.At(0, 0));
