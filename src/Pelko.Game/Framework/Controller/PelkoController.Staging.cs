namespace Pelko.Game;

public partial class PelkoController
{
    /// <summary>Hands the stage back to the player.</summary>
    public void ShowBoardAndPanel()
    {
        app.board.Show();
        ShowGUI();
        ForceGUIOnScreen();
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
