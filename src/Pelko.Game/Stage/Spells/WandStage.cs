namespace Pelko.Game;

/// <summary>The wand and its props, each sized for the form that its spell is played in.</summary>
public static class WandStage
{
    private const float RodWidth = 0.3f;

    // The wand strikes along its -y axis; in a frame turned like this, "up" is the way it strikes.
    private static readonly Vector3 Striking = new(0, 0, 180);

    public static SpellWandView Build(Node parent)
    {
        var wand = parent.Child("Wand");
        return wand.Add(new SpellWandView
        {
            anchor = parent.Child("Wand Anchor"),
            spellWandDict = new Dictionary<SpellName, Node>
            {
                [SpellName.None] = Held(wand, "board/wild", 0.4f),
                [SpellName.LilRock] = Dropped(wand, "props/lil-rock", 0.7f),
                [SpellName.Rock] = Dropped(wand, "spells/rock", 0.95f),
                [SpellName.PelkoSmash] = Held(wand, "props/fist", 0.8f, turn: 180),
                [SpellName.BeeButt] = Held(wand, "spells/bee-butt", 0.8f, turn: 50),
                [SpellName.DogTooth] = Held(wand, "spells/dog-tooth", 0.75f, turn: 195),
                [SpellName.Pliers] = Held(wand, "spells/pliers", 0.85f, turn: 30),
                [SpellName.Needle] = Held(wand, "spells/needle", 0.9f, turn: 225),
                [SpellName.FishHook] = Held(wand, "spells/fish-hook", 0.8f, turn: 180, ahead: 0.3f),
                [SpellName.RubberBat] = Held(wand, "spells/rubber-bat", 0.55f, tilt: 0, ahead: 0.2f),
                [SpellName.NailBoard] = Club(wand, "props/nail-board", 0.55f, grip: 0.55f),
                [SpellName.Stick] = Club(wand, "props/stick", 0.75f, grip: 0.62f),
                [SpellName.MamaFoot] = Foot(wand),
            },
        });
    }

    /// <summary>A prop on the rod's tip, turned to point ahead and tilted up to be seen while the wand lies level.</summary>
    private static Node Held(Node wand, string picture, float width, float turn = 0, float tilt = 35, float ahead = -0.35f)
    {
        var held = wand.Child(picture, angles: Striking).Hidden();
        var tip = held.Child("Tip", new Vector3(0, ahead, 0));
        tip.Cutout("props/wand", RodWidth, new Vector3(0, -0.1f, 0.01f), pivot: Pivot.Top);
        tip.Child("Tilt", new Vector3(0, 0, -0.01f), new Vector3(-tilt, 0, 0)).Cutout(picture, width, angles: new Vector3(0, 0, turn));
        return held;
    }

    private static Node Dropped(Node wand, string picture, float width)
    {
        var dropped = wand.Child(picture).Hidden();
        dropped.Cutout("props/wand", RodWidth, new Vector3(0, 0.1f, 0.01f), Striking, Pivot.Top);
        dropped.Cutout(picture, width);
        return dropped;
    }

    /// <summary>A prop that is its own handle; <paramref name="grip"/> is the share of its length behind the wand's origin.</summary>
    private static Node Club(Node wand, string picture, float width, float grip) =>
        wand.Cutout(picture, width, angles: Striking, pivot: new Vector2(0.5f, grip)).Hidden();

    private static Node Foot(Node wand) =>
        wand.Cutout("props/mama-foot", 1.9f, new Vector3(0, -1.225f, 0.5f), pivot: Pivot.Bottom).Hidden();
}
