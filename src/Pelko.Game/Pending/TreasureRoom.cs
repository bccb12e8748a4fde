/*
 * Holds a node that is null until assigned; InitiateRoom has an empty body and doesn't fill it.
 */
namespace Pelko.Game;

public class TreasureRoom : PelkoElement
{
    public Node occupied { get; set; } = null!;
    public void InitiateRoom() { }
}
