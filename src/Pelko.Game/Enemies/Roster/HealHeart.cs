namespace Pelko.Game;

/// <summary>The heart that shows a healer at work.</summary>
public static class HealHeart
{
    public const string Template = "Heal Heart";

    private static readonly Vector3 Chest = new(0, 0.61f, -0.129f);

    /// <summary>Makes one at the healer's chest; the caller moves it and destroys it.</summary>
    public static Node From(Enemy healer) => Templates.Instantiate(Template, healer.Node.Position + Chest, Quaternion.Identity);
}
