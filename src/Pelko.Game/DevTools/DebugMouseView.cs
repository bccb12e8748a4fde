namespace Pelko.Game;

/// <summary>Follows the pointer with whatever was picked. The editor and both pickers share one.</summary>
public sealed class DebugMouseView : Component
{
    public Node? child;
    public EnemyName enemyName;
    public SpellName spellName;
    public TrinketName trinketName;

    public void Carry(Node icon)
    {
        Drop();
        child = DebugIcons.CopyInto(Node, icon);
    }

    /// <summary>Lets go of the icon; the names stay.</summary>
    public void Drop() => DebugIcons.Remove(ref child);

    protected override void OnUpdate() => Node.Position = new Vector3(Input.Pointer, 0);
}
