/*
 * Accepts heart updates and health changes through empty methods, so calls alter no health.
 */
namespace Pelko.Game;

public class HealthController : PelkoElement
{
    public void Init() { }
    public void UpdateHearts() { }
    public void modifyHealth(float hearts, float soulHearts) { }
}
