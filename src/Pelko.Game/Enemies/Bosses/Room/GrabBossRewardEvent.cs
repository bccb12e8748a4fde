namespace Pelko.Game;

/// <summary>Clears away the rewards and whatever lasted only for the fight, and ends the floor.</summary>
public sealed class GrabBossRewardEvent : PelkoEvent
{
    private const float LeavingTime = 1;

    public override void Execute()
    {
        var controller = app.controller;
        World.FindAll<TrinketPickupView>().ForEach(pickup => pickup.HopAndDisappear());
        controller.ResetSpellModifiers();
        controller.UpdateSpellDamage();
        controller.ResetModifiers();
        controller.UpdateStats();
        Tweens.After(LeavingTime, controller.EndFloor);
    }
}
