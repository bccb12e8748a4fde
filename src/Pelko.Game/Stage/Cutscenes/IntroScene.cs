namespace Pelko.Game;

/// <summary>Either intro: the attic, with the hero waiting on his stick under the floor.</summary>
public static class IntroScene
{
    private const float HeroWidth = 1.6f;

    public static void Build(Scene scene, Playbill bill, IntroControllerBase controller)
    {
        var root = scene.Add("Intro");

        // Sunk a little, so that the captions never cover the foot of the sheet.
        var tripod = root.Child("Tripod", new Vector3(0, -0.22f, 0));

        // The regular intro's camera sets off from further back; the prologue's stays where it is.
        var camera = controller is PelkoIntroController
            ? tripod.Child("Camera", new Vector3(0, 2.1f, 0.2f), new Vector3(-8, 0, 0))
            : tripod.Child("Camera", new Vector3(0, 2.52f, 1.45f), new Vector3(-2, 0, 0));
        var attic = Attic.Furnished(root, camera, bill);

        var hero = tripod.Child("Pelko", new Vector3(0, -1.2f, 3.2f));
        var stick = new MeshRenderer(Mesh.Quad(new Vector2(0.06f, 1.6f), new Vector2(0.5f, 0.8f)), new Material { Color = Palette.Poop });
        hero.With(stick).Cutout("heroes/brave:happy", HeroWidth, pivot: Pivot.Bottom);

        root.Add(new PelkoIntroApplication
        {
            model = root.Add(new PelkoIntroModel()),
            view = root.Add(new PelkoIntroView { introPelkoView = hero, introCameraView = camera, introPaperView = attic.Paper }),
            controller = root.Add(controller),
        });
    }
}
