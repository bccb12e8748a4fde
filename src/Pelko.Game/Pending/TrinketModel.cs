/*
 * Builds a new trinket per call with just enumName set; the rest keeps TrinketElement's defaults.
 */
namespace Pelko.Game;

public class TrinketModel : PelkoElement
{
    public TrinketElement Make(TrinketName name) => new() { enumName = name };
}
