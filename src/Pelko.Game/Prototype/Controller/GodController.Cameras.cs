/*
 * Switches the prototype's view between cameras and moves the main one. The switch methods go
 * through UseOnly, then set the canvas, signs or animations that belong to the view. The main
 * camera's starting pose is kept in two public fields that must be filled before
 * resetMainCameraToInitialPosition is called.
 */
namespace Pelko.Game;

public sealed partial class GodController
{
    public Vector3 mainCameraInitialPosition;
    public Vector3 mainCameraInitialRotation;

    public Camera mainCamera { get => Wired(field); set; }
    public Camera pelkoCamera { get => Wired(field); set; }
    public Camera enemyCamera { get => Wired(field); set; }
    public Camera missAndRewardCamera { get => Wired(field); set; }
    public Node canvasGUI { get => Wired(field); set; }
    public Animator missSign { get => Wired(field); set; }
    public Animator missAtk { get => Wired(field); set; }
    public Node attackAnimations { get => Wired(field); set; }

    public void dollyBack() => app.controller.mainCameraController.ColumnSelectAngle();

    public void lowAngle() => new TransformProperties(new Vector3(0, 0.25f, -5), new Vector3(-15, 0, 0)).Glide(mainCamera.Node, 0.33f);

    public void switchToMainCamera()
    {
        UseOnly(mainCamera);
        app.controller.mainCameraController.PuzzlePosition();
        attackAnimations.SendMessage("Reset");
    }

    public void switchToMissCamera()
    {
        UseOnly(missAndRewardCamera);
        (canvasGUI.Active, missSign.Node.Active) = (false, true);
        missSign.SetTrigger("Miss");
        missAtk.SetTrigger("Miss");
    }

    public void switchToRewardCamera()
    {
        clearGibs();
        UseOnly(missAndRewardCamera);
        canvasGUI.Active = missSign.Node.Active = false;
        // The camera starts at a pitch of 0.5 and turns back to the angles saved here, once the
        // sequence has triggered the throw.
        var (camera, angles) = (missAndRewardCamera.Node, missAndRewardCamera.Node.Angles);
        camera.Angles = angles with { X = 0.5f };
        Tweens.Sequence().Then(() => Global.Part<Animator>("Reward Items").SetTrigger("Throw")).Append(camera.LocalRotate(angles, 0.5f));
    }

    public void resetMainCameraToInitialPosition()
    {
        // Only the position is compared, so a camera already in place starts no glide.
        if (mainCamera.Node.Position != mainCameraInitialPosition)
        {
            new TransformProperties(mainCameraInitialPosition, mainCameraInitialRotation).Glide(mainCamera.Node, 1);
        }
    }

    /// <summary>
    /// The miss and reward views hide the canvas, so it has to be shown again here.
    /// </summary>
    public void resetCamera() => (mainCamera.Enabled, Global.Part<Camera>("Reward Camera").Enabled, canvasGUI.Active) = (true, false, true);

    /// <summary>
    /// Enabling by comparison leaves just the wanted one of the four on, whichever was on before.
    /// </summary>
    private void UseOnly(Camera wanted) =>
        Array.ForEach([mainCamera, pelkoCamera, enemyCamera, missAndRewardCamera], camera => camera.Enabled = camera == wanted);
}
