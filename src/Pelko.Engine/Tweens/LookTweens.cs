/*
 * Builds steps for lights, materials and coloured things by handing Tweens.To a getter, a setter
 * and an end value. The getter runs when the step first plays, not when the method is called, so a
 * step late in a sequence starts from what earlier ones left. Material steps take material.Owner
 * as their target, so the destruction check and Tweens.Kill go by the owner, not the material.
 */
namespace Pelko.Engine;

/// <summary>Steps that change lights, materials, text and images.</summary>
public static class LookTweens
{
    public static Tween IntensityTo(this Light light, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(light, () => light.Intensity, value => light.Intensity = value, to, seconds, ease);

    public static Tween ColorTo(this Light light, Color to, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(light, () => light.Color, value => light.Color = value, to, seconds, ease);

    public static Tween ColorTo(this Material material, Color to, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(material.Owner, () => material.Color, value => material.Color = value, to, seconds, ease);

    /// <summary>
    /// Each write rereads the colour and replaces only A, so changes made to the other channels
    /// during the fade survive.
    /// </summary>
    public static Tween FadeTo(this Material material, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(
            material.Owner, () => material.Color.A, value => material.Color = material.Color with { A = value }, alpha, seconds, ease);

    public static Tween ColorTo(this IColored shown, Color to, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(shown, () => shown.Color, value => shown.Color = value, to, seconds, ease);

    public static Tween FadeTo(this IColored shown, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(shown, () => shown.Color.A, value => shown.Color = shown.Color with { A = value }, alpha, seconds, ease);

    public static Tween OffsetTo(this Material material, Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        Tweens.To(material.Owner, () => material.Offset, value => material.Offset = value, to, seconds, ease);
}
