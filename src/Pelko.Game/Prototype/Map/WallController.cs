namespace Pelko.Game;

/// <summary>Was to dress the prototype's room box as a basement or a secret room; the floors now choose their own looks.</summary>
public sealed class WallController : Component
{
    public Material? basementMaterial;
    public Material? secretRoomMaterial;

    public void makeBasementRoom()
    {
    }

    public void makeSecretRoom()
    {
    }
}
