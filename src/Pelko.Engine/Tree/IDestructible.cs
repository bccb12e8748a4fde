namespace Pelko.Engine;

/// <summary>Something whose tweens drop when it is gone.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
