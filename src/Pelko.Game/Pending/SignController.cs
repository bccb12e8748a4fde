/*
 * Accepts queue resets, plain or animated; both bodies are empty, so they act alike.
 */
namespace Pelko.Game;

public class SignController : PelkoElement
{
    public void ResetQueue() { }
    public void AnimateResetQueue() { }
}
