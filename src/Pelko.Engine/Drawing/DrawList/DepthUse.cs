namespace Pelko.Engine;

public enum DepthUse
{
    /// <summary>The order of drawing alone is right.</summary>
    None,

    /// <summary>Hidden where something drawn earlier lies in front.</summary>
    Test,

    /// <summary>No colour is drawn: the solid parts leave their depth, pushed back a little, for later tests.</summary>
    Write,
}
