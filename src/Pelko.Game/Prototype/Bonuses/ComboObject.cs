namespace Pelko.Game;

/// <summary>An entry of the prototype's combo queue.</summary>
public sealed record ComboObject(ManaType combo_type, float amount = 0);
