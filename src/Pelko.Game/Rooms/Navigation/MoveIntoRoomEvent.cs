/*
 * Brings the camera from the edge of the new room to its resting pose and then prepares the room.
 * Execute expects the new room to be current already. It puts the rig on the side the hero comes
 * from and starts a hop or a sideways glide, whose completion calls ResetRoom; boss and treasure
 * rooms call ResetRoom at once. ResetRoom deals the board for a fight, or hides it and moves in on
 * a treasure, shop or bone game that is not yet cleared.
 */
using static Pelko.Game.NavigationArrowView;

namespace Pelko.Game;

/// <summary>The camera enters the new room. The event ends at once; the glide runs on under the room's start and deals its board.</summary>
public sealed class MoveIntoRoomEvent(Direction direction) : PelkoEvent
{
    private const float HopTime = 0.5f;
    /// <summary>
    /// Overshoot and settling add up to 0.5 seconds, the same as HopTime, so ResetRoom follows
    /// after the same delay whichever door was used.
    /// </summary>
    private const float OvershootTime = 0.35f;
    private const float SettleTime = 0.15f;
    private const float CloseUpTime = 1;
    private const float CloseUpDelay = 0.5f;

    /// <summary>
    /// These offsets continue the hop that MoveToRoomEvent began: it leaves northwards at z +6, and
    /// the hero going up reappears at z -4. Going down swaps the two. The height of 4.5 is the same
    /// in both events, so change them together.
    /// </summary>
    private static readonly Vector3 HopInFront = new(0, 4.5f, -4);
    private static readonly Vector3 HopInBack = new(0, 4.5f, 6);
    private static readonly Vector3 TreasureRoomNormalCameraMove = new(0, 1, -4.29f);
    private static readonly Vector3 TreasureRoomNormalCameraMove4x3 = new(-0.05f, 1, -4.55f);
    /// <summary>
    /// Where the hero may leave, the camera stands about 0.2 further back than normal; in the 4x3
    /// case it rises by 0.1 instead.
    /// </summary>
    private static readonly Vector3 TreasureRoomCancelCameraMove = new(0.216f, 1, -4.499f);
    private static readonly Vector3 TreasureRoomCancelCameraMove4x3 = new(-0.05f, 1.1f, -4.549f);
    private static readonly Vector3 CancelViewPosition = new(1.670254f, -0.2980231f, -2.16437f);
    private static readonly Vector3 CancelViewPosition4x3 = new(0.108f, 0.247f, -2.16437f);
    private static readonly TransformProperties ShopPose = new(new Vector3(0.12f, 1, -4.5f), new Vector3(-4.53f, 0, 0));
    private static readonly TransformProperties BoneGamePose = new(new Vector3(0, 1.6f, -5.6f), new Vector3(24.68f, 0, 0));

    private Node Rig => app.view.mainCameraView;
    private TransformProperties Rest => app.model.cameraNavigationPosition;

    /// <summary>Where the treasure room's way out is put, in its parent.</summary>
    public static Vector3 CancelPlace => AdjustFor4x3.Is4x3() ? CancelViewPosition4x3 : CancelViewPosition;

    public override void Execute()
    {
        app.controller.DespawnEnemies();
        app.controller.ShowChapterDecor();
        if (app.room.roomType == MapRoom.RoomType.Boss)
        {
            BossRoom();
        }
        else
        {
            // Up and Down set the whole position, but a sideways entry relies on where
            // MoveToRoomEvent left the rig. Mirroring X about zero turns an exit at 4 on the right
            // into an entry at -4 on the left.
            Rig.Position = direction switch
            {
                Direction.Up => Rest.position + HopInFront,
                Direction.Down => Rest.position + HopInBack,
                _ => Rig.Position with { X = -Rig.Position.X },
            };
            GlideIn();
        }
        // The tweens have only been started at this point. After a hop or a sideways glide the
        // board is therefore not dealt yet when the event ends, and what follows must not count on
        // it.
        End();
    }

    public override PelkoEvent NextEvent() => new RoomStartEvent();

    private void BossRoom()
    {
        if (app.sheet.currentFloor == PelkoController.LastFloor)
        {
            app.view.levelMusicView.PlayFinalBossMusic();
        }
        else
        {
            app.view.levelMusicView.PlayBossMusic();
        }
        // The camera is put straight at rest, with no glide to wait for, so the room can be
        // prepared immediately.
        Rest.Place(Rig);
        ResetRoom();
    }

    private void GlideIn()
    {
        if (app.room.roomType == MapRoom.RoomType.Treasure)
        {
            // LookAtTreasure starts its own glide from the entry position, which takes the place
            // of the hop or the sideways glide.
            ResetRoom();
        }
        else
        {
            (direction is Direction.Up or Direction.Down ? HopIn() : WrapAround()).OnComplete(ResetRoom);
        }
    }

    /// <summary>
    /// X is left alone because Execute has already set it to the resting value. The light comes
    /// back just after the start, undoing the darkness from MoveToRoomEvent's hop.
    /// </summary>
    private Sequence HopIn() => Tweens.Sequence()
        .Append(Rig.MoveZ(Rest.position.Z, HopTime, Ease.InOutQuad))
        .Join(Rig.MoveY(Rest.position.Y, HopTime, Ease.InOutQuad))
        .At(0.05f, () => app.view.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Default, 0.1f, true));

    private Sequence WrapAround()
    {
        // Entering to the right, the camera runs 0.333 past its rest with a tilt of -3 degrees,
        // then settles back; to the left both signs flip.
        var way = direction == Direction.Right ? 1 : -1;
        var overshoot = new TransformProperties(Rest.position + new Vector3(0.333f * way, 0, 0), Rest.Angles - new Vector3(0, 0, 3 * way));
        return overshoot.Glide(Rig, OvershootTime).Append(Rest.Glide(Rig, SettleTime, Ease.InOutQuad));
    }

    private void ResetRoom()
    {
        app.sounds.DoorClose();
        // A fight keeps the GUI and the board, hence the early return. Everything below is for
        // rooms without one, including fights already won.
        if (app.room.HoldsFight)
        {
            app.board.initializePuzzle(false);
            return;
        }

        app.controller.HideGUI();
        app.board.Node.Active = false;
        app.controller.mainCameraController.CentreView();
        // A cleared room matches no case and keeps the centred view.
        switch (app.room)
        {
            case { cleared: false, roomType: MapRoom.RoomType.Treasure }:
                LookAtTreasure();
                break;
            case { cleared: false, roomType: MapRoom.RoomType.Shop }:
                ShopPose.Glide(Rig, CloseUpTime, Ease.InOutQuad).Delayed(CloseUpDelay);
                break;
            case { cleared: false, roomType: MapRoom.RoomType.BoneGame }:
                BoneGamePose.Glide(Rig, CloseUpTime, Ease.InOutQuad).Delayed(CloseUpDelay);
                break;
        }
    }

    /// <summary>With every spell slot full the hero may leave the treasure, so the view widens to take in the way out.</summary>
    private void LookAtTreasure()
    {
        var (mayLeave, isNarrow) = (app.sheet.spells.Count >= PelkoModel.SpellSlots, app.model.isFullProjection);
        var cancel = app.view.boxes.treasureRoom.cancelView;
        // Set in both cases, because the same treasure set serves every treasure room and would
        // otherwise keep the state of the last one.
        cancel.Node.Active = mayLeave;
        if (mayLeave)
        {
            cancel.SetColliderActive(true);
            cancel.Node.LocalPosition = CancelPlace;
        }
        var position = (mayLeave, isNarrow) switch
        {
            (true, true) => TreasureRoomCancelCameraMove4x3,
            (true, false) => TreasureRoomCancelCameraMove,
            (false, true) => TreasureRoomNormalCameraMove4x3,
            _ => TreasureRoomNormalCameraMove,
        };
        new TransformProperties(position, new Vector3(8.2f, 1.33f, 0)).Glide(Rig, CloseUpTime, Ease.InOutQuad).WithId(Rig);
    }
}
