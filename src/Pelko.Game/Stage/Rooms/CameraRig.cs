/*
 * Build nests the camera in a rig so that their movements add up instead of overwriting each
 * other. Components that move the camera itself go on the inner node, while
 * SceneCameraAspectModifier goes on the rig and reaches the camera through its view.
 */
namespace Pelko.Game;

/// <summary>The main camera on its rig: the game moves the rig, and shake and drift move the camera within it.</summary>
public static class CameraRig
{
    public static void Build(Scene scene, PelkoView view)
    {
        // This pose is repeated in AtMinAspect and AtMaxAspect below, so a change here belongs
        // there too.
        var rig = view.mainCameraView = scene.Add("Camera Rig", new Vector3(0, 1.9f, -5.2f), new Vector3(41, 0, 0));
        var camera = rig.Attach(new Node("Main Camera") { Tag = Camera.MainTag })
            .With(new Camera { Background = Color.Hex(0x1A1424) })
            .With(new CameraShake { Reach = 0.08f, Sway = new Vector3(0.8f, 0.8f, 1.5f) })
            .With(new CameraUnsteady { rotationSize = new Vector3(0.4f, 0.5f, 0.3f), rotationSpeed = 0.6f, rotationVariance = 0.5f });
        // Must be stored before the aspect modifier is made, which takes its cameraView from here.
        view.mainCamera = camera.Add(new CameraView { camoffset = 0.055f });
        camera.Add(new MultiplyCameraOffsetAspectRatio());
        camera.Add(new AimingHeadroom());
        rig.Add(new SceneCameraAspectModifier
        {
            cameraView = view.mainCamera,
            minAspectRatio = 1.6999f,
            maxAspectRatio = 2.4f,
            AtMinAspect = new(XRotation: 41, ZPosition: -5.2f, FOVBuffer: 0.225f),
            AtMaxAspect = new(XRotation: 41, ZPosition: -5.2f, FOVBuffer: 0.22f),
            FullProjection = new(XRotation: 40, ZPosition: -5.3f, FOVBuffer: 0.23f),
        });
    }
}
