namespace Pelko.Engine;

/// <summary>Text or an image whose colour can be tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
