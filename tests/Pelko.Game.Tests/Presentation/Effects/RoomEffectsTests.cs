namespace Pelko.Game.Tests;

public sealed class RoomEffectsTests : HudTest
{
    // The second flash comes while the first still holds its scheme. It holds for its own full time, and the room then returns to
    // the scheme that it had before both.
    [Fact]
    public void OverlappingFlashesReturnToTheSchemeBeforeThem()
    {
        Start();
        var room = Game.view.boxes.enemyRoom3x3;
        Assert.Equal(EnemyRoomView.RoomLightScheme.Default, room.currentScheme);

        room.CurseLight();
        Driver.Run(0.5f);
        Assert.Equal(EnemyRoomView.RoomLightScheme.Effect, room.currentScheme);
        room.DarknessLight();
        Driver.Run(0.9f);
        Assert.Equal(EnemyRoomView.RoomLightScheme.None, room.currentScheme);
        Driver.Run(3);

        Assert.Equal(EnemyRoomView.RoomLightScheme.Default, room.currentScheme);
    }

    // A cloud raised again while it still wobbles in starts flat, and does not take the end of the wobble for its start.
    [Fact]
    public void ACloudRaisedAgainStartsFlat()
    {
        Start();
        var cloud = EnemyPools.Effects.Spawn("Fog Effect", new Vector3(0, 0.2f, -2), Quaternion.Identity).Get<FogEffectView>();
        cloud.Appear(false);
        Driver.Run(0.1f);

        cloud.Appear(false);

        Assert.Equal(new Vector3(1.4f, 0.1f, 1), cloud.Node.LocalScale);
        Driver.Run(1);
        Assert.InRange(Vector3.Distance(Vector3.One, cloud.Node.LocalScale), 0, 0.2f);
    }
}
