namespace Pelko.Game;

/// <summary>Marked the prop of the attack being shown; nothing looks for it now.</summary>
public sealed class CurrentAttack : Component;
