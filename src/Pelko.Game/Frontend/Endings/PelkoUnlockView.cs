/*
 * Holds the parts of an ending's set and builds its opening camera move, timed to the length of
 * the video. StartAnimation chooses the move by goodEnding, so that flag must be set before the
 * call. RaiseLightsWith adds the lights and keeps the sequence in cameraSequence, where
 * UnlockImageView finds and kills it.
 */
namespace Pelko.Game;

/// <summary>An ending's set. The camera creeps up on the sheet, and recoils from a bad ending.</summary>
public class PelkoUnlockView : PelkoUnlockElement
{
    private const float LightsUpSeconds = 2;
    private const float NearestZ = 1.9f;

    public bool goodEnding = true;
    public VideoClip? badUnlock;
    public Sequence? cameraSequence;

    public required Node unlockCameraView { get; init; }
    public required IntroPaperView introPaperView { get; init; }
    public required Light keyLight { get; init; }
    public required Light fillLight { get; init; }
    public required UnlockImageView unlockImageView { get; init; }

    /// <summary>The hint to tap the arrow.</summary>
    public required Node cursorView { get; init; }

    public required SoundsView soundsView { get; init; }

    public virtual void StartAnimation(float videoSeconds)
    {
        var creep = Tweens.Sequence().Wait(LightsUpSeconds);
        if (goodEnding)
        {
            // For a 10 s video the creep takes 6.4 s after the 2 s wait and, with the last pause,
            // ends at 9.4 s. The video must be longer than 3.6 s for the duration to stay
            // positive.
            creep.Append(unlockCameraView.LocalMoveZ(NearestZ, videoSeconds - 3.6f, Ease.InOutQuad)).Wait(1);
        }
        else
        {
            // For a 10 s video the camera arrives at 7.75 s and has recoiled by 8.1 s.
            creep.Append(unlockCameraView.LocalMoveZ(NearestZ, videoSeconds - 4.25f, Ease.InOutQuad))
                .Append(unlockCameraView.LocalMoveZ(-0.5f, 0.35f, Ease.InOutSine));
        }

        RaiseLightsWith(creep);
    }

    protected void RaiseLightsWith(Sequence cameraMove) => cameraSequence = cameraMove
        .Insert(0, keyLight.IntensityTo(1.75f, LightsUpSeconds))
        .Insert(0, fillLight.IntensityTo(1, LightsUpSeconds));
}
