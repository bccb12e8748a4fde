namespace Pelko.Game;

/// <summary>Says that tiles have been cursed.</summary>
public sealed class CursedStatusView : StatusPopView;
