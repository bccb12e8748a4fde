/*
 * Shows one unlock at a time on a paper that drops into view and is pulled up again. UnlockImage
 * dresses the paper and should run before ShowUnlock lowers it; RemoveUnlock lifts it and then
 * calls NextUnlock on the controller, which shows the next one or ends the scene. Both movements
 * go through NewCameraSequence, so a new one replaces whatever still moves the camera or the
 * paper.
 */
namespace Pelko.Game;

/// <summary>The paper that is let down in front of the sheet to show one unlock.</summary>
public sealed class UnlockImageView : PelkoUnlockElement
{
    public const int CellsARow = 3;
    public const float AwayY = 5;
    public const float RestY = 2.692f;
    private const int CellsAPage = CellsARow * CellsARow;
    private const float CellSize = 0.3333f;
    private const float DipY = 2.5f;
    private const float Beat = 0.25f;
    private const float DimSeconds = 0.75f;

    public required Material[] unlockMaterials { get; init; }
    public required Light unlockLight { get; init; }

    /// <summary>The set's key light and its fill light.</summary>
    public required Light[] cutsceneLights { get; init; }

    public required Node arrowObject { get; init; }
    public required MeshRenderer paperRenderer { get; init; }
    public required Label Title { get; init; }
    public required Label Caption { get; init; }

    public void UnlockImage(Unlocks unlock)
    {
        var (page, cell) = Math.DivRem((int)unlock, CellsAPage);
        // Each material is a page of three by three pictures, with the top row at the highest
        // offset. Unlock 13 gives page 1, cell 4 and a y of (2 - 1) * 0.3333. The x takes the
        // whole cell number, 1.3332, which is the middle column in a repeating texture. The with
        // expression makes a copy, so the material in the array keeps its offset.
        paperRenderer.Material = unlockMaterials[page] with { Offset = new Vector2(cell, CellsARow - 1 - cell / CellsARow) * CellSize };
        (Title.Text, Caption.Text) = UnlockTexts.Of(unlock);
    }

    public void ShowUnlock()
    {
        app.view.soundsView.Unlocked();
        arrowObject.Hidden().LocalScale = new Vector3(1.5f, 1.5f, 0);
        NewCameraSequence()
            .Append(app.view.unlockCameraView.LocalMoveZ(-0.12f, Beat, Ease.InOutQuad))
            .Join(cutsceneLights[1].IntensityTo(0.75f, DimSeconds))
            .Join(cutsceneLights[0].IntensityTo(0, DimSeconds))
            .Insert(0.5f, Node.LocalMoveY(DipY, Beat))
            .Append(Node.LocalMoveY(RestY, 0.215f, Ease.InOutQuad))
            .Append(unlockLight.IntensityTo(1.25f, Beat, Ease.InOutQuad))
            .OnComplete(CompleteAnimation);
    }

    public void CompleteAnimation()
    {
        var view = app.view;
        // The video plays on until the paper hangs still.
        view.introPaperView.video.Pause();
        arrowObject.Active = true;
        Tweens.Sequence(this)
            .Append(arrowObject.Scale(new Vector3(0.9f, 0.9f, 1.1111112f), Beat, Ease.InOutQuad))
            .Append(arrowObject.Scale(1, Beat, Ease.InOutQuad))
            .Then(() => view.cursorView.Active = true);
    }

    public void RemoveUnlock() => NewCameraSequence()
        .Append(Node.LocalMoveY(DipY, Beat))
        .Append(Node.LocalMoveY(AwayY, Beat, Ease.InOutQuad))
        .Then(() => app.controller?.NextUnlock());

    private Sequence NewCameraSequence()
    {
        // Killing the creep also stops the rise of the lights that belongs to it, which would
        // otherwise work against the dimming.
        app.view.cameraSequence?.Kill();
        return app.view.cameraSequence = Tweens.Sequence(this);
    }
}
