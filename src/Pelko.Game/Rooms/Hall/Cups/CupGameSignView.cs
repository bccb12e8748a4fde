namespace Pelko.Game;

/// <summary>The sign over the cup table, up only while the player stands there. It lies in its x-z plane.</summary>
public sealed class CupGameSignView : Component
{
    private static readonly Vector3 Stretched = new(0.8f, 0.8f, 1.25f);

    private Sequence? animation;

    public void Show()
    {
        Stretch().Reshape(Node, Vector3.One, 0.125f);
        Node.Active = true;
    }

    public void Hide()
    {
        if (Node.Active)
        {
            Stretch().Reshape(Node, new Vector3(1.125f, 1.125f, 0), 0.125f).OnComplete(() => Node.Active = false);
        }
    }

    private Sequence Stretch()
    {
        animation?.Complete();
        return animation = Tweens.Sequence(this).Reshape(Node, Stretched, 0.25f);
    }
}
