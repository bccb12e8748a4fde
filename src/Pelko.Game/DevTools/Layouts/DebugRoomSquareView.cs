namespace Pelko.Game;

/// <summary>One cell of one layer. A click puts the held enemy down or picks this one up; the second button empties it.</summary>
public sealed class DebugRoomSquareView : PelkoElement
{
    public bool interactable;

    private Node? child;

    public required int x { get; init; }

    /// <summary>0 is the front row.</summary>
    public required int y { get; init; }

    public required Enemy.EnemyType type { get; init; }

    public EnemyName enemyName { get; private set; }

    private DebugMouseView Mouse => app.view.roomDebugView.mouse;

    public void Fill()
    {
        if (interactable)
        {
            Fill(Mouse.child, Mouse.enemyName);
        }
    }

    /// <summary>Without an icon the square is left empty.</summary>
    public void Fill(Node? icon, EnemyName kind)
    {
        Defill();
        if (icon is not null)
        {
            (child, enemyName) = (DebugIcons.CopyInto(Node, icon), kind);
        }
    }

    public void Defill()
    {
        DebugIcons.Remove(ref child);
        enemyName = EnemyName.None;
    }

    public void Eyedrop()
    {
        if (child is not null)
        {
            app.Notify(PelkoNotification.DebugEyeDrop, this, enemyName, child);
        }
    }

    protected override void OnPointerClick()
    {
        if (Mouse.child is null)
        {
            Eyedrop();
        }
        else
        {
            Fill();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.SecondButton) && Picker.Pick(Input.Pointer) == Node)
        {
            Defill();
        }
    }
}
