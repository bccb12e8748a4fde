namespace Pelko.Engine;

/// <summary>Each camera draws and picks its own layers.</summary>
[Flags]
public enum Layer
{
    World = 1,
    Hud = 2,
    BossSign = 4,
    Video = 8,
}
