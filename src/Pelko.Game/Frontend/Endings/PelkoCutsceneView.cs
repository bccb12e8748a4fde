namespace Pelko.Game;

/// <summary>The set of a play with only one outcome: the camera drifts in from the first moment.</summary>
public sealed class PelkoCutsceneView : PelkoUnlockView
{
    public override void StartAnimation(float videoSeconds) =>
        RaiseLightsWith(Tweens.Sequence().Append(unlockCameraView.LocalMoveZ(1.1f, videoSeconds - 1.6f, Ease.InOutQuad)).Wait(1));
}
