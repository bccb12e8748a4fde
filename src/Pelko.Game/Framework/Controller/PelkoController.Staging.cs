namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>How long the camera takes to come back over the board when the hero's turn finds it elsewhere.</summary>
    public const float BoardReturnTime = 0.5f;

    /// <summary>A millimetre, and for the turn about half a degree.</summary>
    private const float PlaceTolerance = 0.001f;
    private const float TurnTolerance = 0.00001f;

    private Routine? boardReturn;

    /// <summary>Hands the stage back to the player.</summary>
    public void ShowBoardAndPanel()
    {
        app.board.Show();
        ShowGUI();
        ForceGUIOnScreen();
    }

    /// <summary>
    /// Whether the camera is still gliding back over the board. Presses wait for it: a drag is measured by rays from the camera, and a
    /// spell that picks a tile or a slot would be chosen from a view part of the way back.
    /// </summary>
    public bool IsReturningToBoard => boardReturn is { IsDone: false };

    /// <summary>Whether the camera rig stands in the pose from which the board is played.</summary>
    public bool IsCameraOverBoard
    {
        get
        {
            var (rig, home) = (View.mainCameraView, Model.cameraPuzzlePosition);
            return Vector3.Distance(rig.Position, home.position) < PlaceTolerance
                && MathF.Abs(Quaternion.Dot(rig.Rotation, home.rotation)) > 1 - TurnTolerance;
        }
    }

    /// <summary>
    /// Turns the camera back over the board, as after an attack. An attack normally does this itself on its way out, but it leaves the
    /// camera where it is when the hero has nothing left to do, and a cast may then give him something after all. The move goes on only
    /// while it is still the hero's turn, so that it never pulls against a spell's own flight or the enemies' turn.
    /// </summary>
    public void ReturnCameraToBoard()
    {
        boardReturn?.Stop();
        if (IsCameraOverBoard)
        {
            return;
        }

        var view = View;
        if (!Model.isFullProjection)
        {
            view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Offset, BoardReturnTime);
        }
        signController.ResetQueue();
        if (view.castWhereSignView.IsShowing)
        {
            view.castWhereSignView.HideSign();
        }
        view.mainCamera.TransitionFOVBuffer(BoardReturnTime, toBase: false);
        boardReturn = StartRoutine(GlidingToBoard());
    }

    private IEnumerable<Wait> GlidingToBoard()
    {
        var (rig, home) = (View.mainCameraView, Model.cameraPuzzlePosition);
        var (position, rotation) = (rig.Position, rig.Rotation);
        for (var time = Time.Delta; app.events.IsHerosTurn; time += Time.Delta)
        {
            var part = Math.Min(time / BoardReturnTime, 1);
            var eased = 1 - (1 - part) * (1 - part);
            (rig.Position, rig.Rotation) = (Vector3.Lerp(position, home.position, eased), Quaternion.Slerp(rotation, home.rotation, eased));
            if (part >= 1)
            {
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The floor's corner trimmings belong to its battle set. The heads-up camera sees them over every set, so they show only while
    /// the room is one that is fought in, cleared or not, and go with the hero's death.
    /// </summary>
    public void ShowChapterDecor(bool show = true)
    {
        var inBattleSet = show && app.room.roomType is MapRoom.RoomType.Start or MapRoom.RoomType.EnemyEncounter or MapRoom.RoomType.Boss;
        foreach (var (chapter, decor) in View.guiSide.hudChapterDecor.Index())
        {
            decor.Active = inBattleSet && app.sheet.currentFloor == chapter + 1;
        }
    }

    public void ResetRoomLight() => View.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Default, 0.2f, true);

    public void ShakeCamera(float amount, float duration) => View.mainCamera.Node.Get<CameraShake>().ShakeCamera(amount, duration);

    public void SteadyCamera(bool steady, float duration) => View.mainCamera.Node.Get<CameraUnsteady>().SetSteady(steady, duration);

    public void PlayPuzzleParticles()
    {
        app.board.PlayBoardParticles();
        ShakeCamera(0.2f, 1.25f);
    }

    /// <summary>Clears the board and the panel out of the way, and lights the battlefield for the choice of a column.</summary>
    public void StageColumnChoice()
    {
        View.boxes.enemyRoom3x3.ChangeLight(EnemyRoomView.RoomLightScheme.Choose, 1, true);
        HideGUI(true);
        app.board.Hide();
        mainCameraController.CentreView(0.33f);
        mainCameraController.ColumnSelectAngle();
    }
}
