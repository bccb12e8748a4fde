/*
 * Ends a room and pays the hero if something is owed. A room that is already cleared, or of a type
 * without a reward, only gets its arrows, map and map light. Otherwise Execute marks the room
 * cleared, hides the board and GUI, and BurstBag plays one long sequence in which the coins fly,
 * the room is emptied and the doors open. Either way the following event leaves through the room's
 * exit.
 */
namespace Pelko.Game;

/// <summary>Pays for a won room: a bag bursts into coins, what is left on the battlefield goes, and the doors open.</summary>
public sealed class RewardEvent : PelkoEvent
{
    private const float ApproachTime = 1.5f;
    private const float SwellTime = 0.25f;
    private const float PullBackTime = 0.375f;

    private static readonly TransformProperties BagPose = new(new Vector3(0, 1.5f, -4.7f), new Vector3(20, 0, 0));

    public override void Execute()
    {
        app.trinkets.EndRoom();
        if (app.room.cleared || app.room.roomType is MapRoom.RoomType.Default or MapRoom.RoomType.Coin or MapRoom.RoomType.BoneGame)
        {
            app.view.navigation.ShowNavigation(mapDepth: -4.15f);
            app.view.mapLightView.AlterState(true, 0.5f);
            End();
            return;
        }

        // True for hit points such as 2.5, where the remainder is exactly 0.5.
        app.model.endWithHalfHeart = app.sheet.hitPoints % 1 == 0.5f;
        // Marks the payment as made, so another RewardEvent in this room takes the branch above.
        app.room.cleared = true;
        app.controller.mainCameraController.CentreView(0.5f);
        app.board.Hide();
        app.controller.HideGUI();
        BurstBag(app.controller.CalculateReward());
    }

    /// <summary>
    /// This constructor takes a map side and leaves the step into the neighbour to MoveToRoomEvent.
    /// </summary>
    public override PelkoEvent NextEvent() => new MoveToRoomEvent(app.room.exitDirection);

    private void BurstBag(int reward)
    {
        // Picks both the bag and the laugh: a reward of 3 gives the middle bag, 5 or more the
        // last.
        var size = reward switch
        {
            <= 2 => 0,
            <= 4 => 1,
            _ => 2,
        };
        var bag = app.view.rewardBags[size];
        var spotlight = bag.Root.Get<RewardsView>().rewardSpotlight;
        bag.Active = spotlight.Node.Active = true;
        var boom = BoomView.At(BagPose.position);

        // The room is cleared only after the burst, and End waits for the last pause, so the
        // camera does not leave before the doors have opened.
        BagPose.Glide(app.view.mainCameraView, ApproachTime)
            .Join(spotlight.IntensityTo(1.4f, 0.5f))
            .Then(() => bag.Get<Animator>().SetTrigger("Burst"))
            .Wait(SwellTime)
            .Then(() => boom.Explode(reward, shake: false))
            .Then(app.sounds.BagPop)
            .Then(app.controller.ClearRoom)
            .Append(app.controller.mainCameraController.ReturnToNavigation(PullBackTime))
            .Join(spotlight.IntensityTo(0, PullBackTime))
            .Wait(0.5f)
            .Then(() => app.sounds.PelkoLaugh(size))
            .Then(app.controller.boxController.OpenDoors)
            .Wait(1)
            .OnComplete(End);
    }
}
