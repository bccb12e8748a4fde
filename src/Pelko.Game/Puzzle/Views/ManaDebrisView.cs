/*
 * Sends a fixed set of confetti pieces from a cleared shape to a mana counter. OnStart fills the
 * list up to debrisCount, and AnimateManaConfetti uses the same pieces again in each run, showing
 * them at the start and hiding each as its flight ends. The shape is seen by the main camera and
 * the pieces by the display's camera, so positions pass from one to the other through viewport
 * coordinates.
 */
namespace Pelko.Game;

/// <summary>The confetti that flies from a cleared shape to its mana counter. It lives in the display's space.</summary>
public sealed class ManaDebrisView : PelkoElement
{
    private const float BurstTime = 0.25f;
    private const float HangTime = 0.25f;
    private const float FlightTime = 0.25f;
    private const float Stagger = 0.01f;
    private const float Jitter = 0.01f;
    private const float Vanished = 0.005f;

    public required int debrisCount { get; init; }

    /// <summary>At first the samples; the rest are copied from them.</summary>
    public required List<Node> debris { get; init; }

    public void SetColor(Block.BlockType type) => debris.ForEach(piece => piece.Material.Offset = new Vector2((int)type / 6f, 0));

    /// <summary>Scatters the pieces between two points and sends them off. A curse pays nothing, so its pieces fly away.</summary>
    public void AnimateManaConfetti(Block.BlockType type, Vector3 first, Vector3 last)
    {
        // Ends the sequences of an earlier run, which would otherwise go on moving and hiding the
        // pieces now in use.
        Tweens.Kill(this);
        SetColor(type);
        var (stage, display) = (app.view.mainCamera.Node.Get<Camera>(), app.view.GUICamera.Node.Get<Camera>());
        // Types numbered from Mana.Colours up have no counter at their own index, so they take the
        // tooth's.
        var counter = app.view.manaView.mana_objects[(int)type < Mana.Colours ? (int)type : (int)ManaType.Tooth].Position;

        foreach (var (index, piece) in debris.Index())
        {
            // Index over count never reaches 1: four pieces start at 0, 0.25, 0.5 and 0.75 of the
            // way.
            var spot = stage.WorldToViewport(Vector3.Lerp(first, last, (float)index / debris.Count));
            var (sin, cos) = float.SinCosPi(2 * Rng.Effects.Value);
            var jitter = stage.Node.Rotation.Rotate(new Vector3(sin, cos, 0)) * Jitter;
            var (onBoard, onGlass) = (display.ViewportToWorld(spot), display.ViewportToWorld(spot with { Z = display.Near }));
            piece.Position = onBoard + (onGlass - onBoard).Normalized() * 0.25f + jitter;
            piece.Angles = stage.Node.Angles + new Vector3(0, -90, 90);
            piece.Active = true;

            // Later pieces fly longer and so arrive one after another: piece 0 takes 0.25 seconds,
            // piece 10 takes 0.35.
            var flight = FlightTime + index * Stagger;
            var isCurse = type == Block.BlockType.Curse;
            Tweens.Sequence(this)
                .Append(piece.Move(display.ViewportToWorld(spot with { Z = display.Near + 0.1f }) + 10 * jitter, BurstTime))
                .Join(piece.Scale(Rng.Effects.Range(0.5f, 1), BurstTime))
                .Wait(HangTime)
                .Append(isCurse ? piece.LocalMoveZ(-5, flight, Ease.InQuad) : piece.Move(counter, flight, Ease.InQuad))
                .Insert(BurstTime + HangTime + flight - 0.01f, piece.Scale(Vanished, 0.02f, Ease.InQuad))
                .Then(() => piece.Active = false);
        }
    }

    protected override void OnStart()
    {
        while (debris.Count < debrisCount)
        {
            // Needs at least one sample to copy. The draw covers the growing list, so copies can
            // be copied too.
            debris.Add(debris[Rng.Effects.Range(0, debris.Count)].Clone(Node));
        }
    }
}
