namespace Pelko.Game;

/// <summary>Stands beside the drop-down that sets a layout's difficulty.</summary>
public sealed class DebugDifficultyView : PelkoElement
{
    public static readonly string[] Names = ["Easy", "Normal", "Hard"];

    public int Difficulty
    {
        get => Node.Get<DropDown>().Value;
        set => Node.Get<DropDown>().Value = value;
    }

    public void UpdateDifficulty() => app.Notify(PelkoNotification.DebugChangeRoomDifficulty, this);
}
