/*
 * Offers a hide and show pair for arrows; both bodies are empty, so neither call changes anything.
 */
namespace Pelko.Game;

public class GamblingCameraView : Component
{
    public void HideArrows() { }
    public void ShowArrows() { }
}
