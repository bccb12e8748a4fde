namespace Pelko.Game;

/// <summary>A yes-or-no question: the first child is a shade that fades in, the second the box that slides in.</summary>
public sealed class DialogBoxController : Component
{
    private const float SlideTime = 1;
    private const float ShadeAlpha = 0.78125f;

    public required string dialogName { get; init; }

    private Node fade => Node.Children[0];
    private Node dialog => Node.Children[1];

    public void turnOn()
    {
        fade.Active = dialog.Active = true;
        fade.Material.FadeTo(ShadeAlpha, SlideTime);
        dialog.LocalMove(Vector3.Zero, SlideTime);
    }

    public void turnOff()
    {
        fade.Material.FadeTo(0, SlideTime);
        hideDialog();
    }

    public void hideDialog() => dialog.LocalMove(new Vector3(0, 500, 0), SlideTime).OnComplete(Inactive);

    public void Inactive() => fade.Active = dialog.Active = false;

    protected override void OnStart()
    {
        fade.Material.Color = fade.Material.Color with { A = 0 };
        Inactive();
    }
}
