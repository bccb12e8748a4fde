/*
 * Each public method names one item for Hold, which compares all four with it, so that taking up
 * one puts the others away.
 */
namespace Pelko.Game;

/// <summary>What the prototype's arm holds.</summary>
public sealed class PelkoArmController : Component
{
    public required Node AtkBone { get; init; }
    public required Node AtkBooger { get; init; }
    public required Node AtkTooth { get; init; }
    public required Node AtkFist { get; init; }

    public void turnOnBone() => Hold(AtkBone);

    public void turnOnBooger() => Hold(AtkBooger);

    public void turnOnTooth() => Hold(AtkTooth);

    public void turnOnFist() => Hold(AtkFist);

    public void turnOnFlick() => Hold(null);

    /// <summary>
    /// Null equals none of the four, which is how a flick leaves the arm empty.
    /// </summary>
    private void Hold(Node? held) => Array.ForEach([AtkBone, AtkBooger, AtkTooth, AtkFist], item => item.Active = item == held);
}
