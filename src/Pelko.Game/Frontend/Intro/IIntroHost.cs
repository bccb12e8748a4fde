namespace Pelko.Game;

/// <summary>The controller of a scene that ends with a chapter intro.</summary>
public interface IIntroHost
{
    /// <summary>The intro is over: go on to the floor.</summary>
    void LoadScene();
}
