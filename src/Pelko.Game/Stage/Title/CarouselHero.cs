/*
 * Builds one hidden root for each hero it is asked for, with everything the carousel carries of
 * him on a seat beneath it: model, stat sign, invitation, cards and padlock. Build calls the
 * helpers in turn, gives CarouselSeat the nodes that belong to the front place, and hands the rest
 * to the PelkoSelectView on the root that it returns. Numbers and cards come from the shared
 * CharacterSheet, which is indexed by the hero's enum value, so pelkoList must keep the order of
 * PelkoType. The hero faces +z while flat pictures are seen from -z, which is why signs and
 * padlock are turned half round.
 */
using static Pelko.Game.CharacterSheet;

namespace Pelko.Game;

/// <summary>Builds what the carousel shows of a hero, in the booth's units about his feet. He faces his node's +z.</summary>
public sealed class CarouselHero(CharacterSheet sheet, SpellModel spellModel, TrinketModel trinketModel)
{
    /// <summary>
    /// HeroChoiceSet divides by this to find the booth's scale, so changing it resizes the whole
    /// booth inside the chapter, not just the heroes.
    /// </summary>
    public const float Width = 2.9f;

    private const float CardScale = 3.75f;
    private const float CardStep = 2.7f;
    private const float StatStep = 0.46f;

    private static readonly Vector3 Reach = new(4.3f, 0.2f, 0.05f);
    /// <summary>
    /// A half turn about y, which also swaps left and right: the stat sign at x = -2.42 on the
    /// turned signs stands at the hero's +2.42, the audience's left.
    /// </summary>
    private static readonly Vector3 About = new(0, 180, 0);

    public PelkoSelectView Build(Node parent, PelkoType hero)
    {
        // The root stays hidden as built, while the model below is set active, so showing the root
        // is enough to show him.
        var root = parent.Child(hero.ToString()).Hidden();
        var seat = root.Child("Seat");
        var model = BuildModel(seat, hero);
        // The small depths keep the flat layers apart towards the hero's front: padlock at 0.02,
        // cards at 0.03, signs at 0.04.
        var signs = seat.Child("Signs", new Vector3(0, 0, 0.04f), About);
        var cards = seat.Child("Cards", new Vector3(0, 0, 0.03f));
        var (padlock, hint) = BuildLock(seat, hero);
        // The hint is listed by itself because it hangs under the padlock, and the padlock is left
        // out of the list.
        seat.Add(new CarouselSeat { Reach = Reach, FrontOnly = [signs, cards, hint] });

        var stats = signs.Child("Stats");
        // Taken once from the standing pose, because the view needs both this renderer and a dark
        // material derived from its own. The "with" below makes a copy, so the figure keeps its
        // colours.
        var figure = model.pelkoSelect.Get<MeshRenderer>();
        return root.Add(new PelkoSelectView
        {
            pelkoType = hero,
            pelkoSelect = model,
            stats = stats,
            makeNotKinetic = [BuildStats(stats, sheet.pelkoList[(int)hero]), BuildInvitation(stats)],
            spells = BuildCards(cards, hero),
            activeObjectRender = figure,
            pelkoBack = model.pelkoBackside,
            inactiveMaterial = figure.Material with { Color = new Color(0.1f, 0.08f, 0.14f) },
            lockedObject = padlock,
        });
    }

    private static SelectPelkoAnimation BuildModel(Node seat, PelkoType hero)
    {
        var stand = seat.Child("Stand");
        // BuildHero makes a model in the chapter's units, but the booth above it is shrunk by
        // HeroChoiceSet.Scale. The inverse here cancels that, so he ends up exactly as large as
        // the heroes in the chapter.
        stand.LocalScale = new Vector3(1 / HeroChoiceSet.Scale);
        var model = IntroStage.BuildHero(stand, hero, Vector3.Zero);
        model.Node.Active = true;
        model.Node.Add(new Animator()
            .State("Breathe", seconds: 2, Breathe, loops: true)
            .State("Celebrate", node => Celebrate(node.Get<SelectPelkoAnimation>()))
            .OnTrigger(PelkoSelectView.CelebrateTrigger, to: "Celebrate"));
        return model;
    }

    /// <summary>
    /// The height swings between 0.98 and 1.02. The sine makes whole turns by time 1 and by time 2,
    /// where it is back at height 1, so the loop joins without a jump.
    /// </summary>
    private static void Breathe(Node model, float time) =>
        model.Get<SelectPelkoAnimation>().pelkoSelect.LocalScale = new Vector3(1, 1 + 0.02f * MathF.Sin(time * MathF.Tau), 1);

    /// <summary>
    /// Ducks for 0.22 seconds, hides the duck, calls Uppercut, then hops twice. With four moves of
    /// 0.22 seconds the whole lasts about 1.1 seconds.
    /// </summary>
    private static Sequence Celebrate(SelectPelkoAnimation poses)
    {
        const float HopTime = 0.22f;
        const float HopHeight = 0.15f;
        return Tweens.Sequence()
            .Then(() => (poses.pelkoSelect.Active, poses.pelkoDuck.Active) = (false, true))
            .Wait(HopTime)
            .Then(() => poses.pelkoDuck.Active = false)
            .Then(poses.Uppercut)
            .Append(Hop())
            .Append(Hop());

        // Each call makes a new sequence, so the two hops are separate objects. The heights are
        // absolute, so the pose must rest at local height 0, and the quadratic ease speeds up the
        // way down like a fall.
        Sequence Hop() => Tweens.Sequence()
            .Append(poses.pelkoUppercut.LocalMoveY(HopHeight, HopTime))
            .Append(poses.pelkoUppercut.LocalMoveY(0, HopTime, Ease.InQuad));
    }

    private static (Node Padlock, Node Hint) BuildLock(Node seat, PelkoType hero)
    {
        // The hint is a child of the padlock, so hiding the padlock hides both, while the hint can
        // also be hidden alone.
        var padlock = seat.Child("Lock", new Vector3(0, 0, 0.02f), About);
        padlock.Cutout("title/padlock", 1.05f, new Vector3(0, 1.1f, 0), shading: Shading.Unlit);
        var hint = padlock.Child("Hint");
        var plate = hint.Plate("hud/notice-plate", new Vector2(8.4f, 1.4f), new Vector3(0, -1.7f, 0), corner: 0.3f, shading: Shading.Unlit);
        plate.Label("Locked", 0.3f, new Vector3(0, 0.27f, 0), Palette.Heart);
        plate.Label(HeroBills.Of(hero).EarnedBy, 0.22f, new Vector3(0, -0.26f, 0), Palette.Ink);
        return (padlock, hint);
    }

    private static Body BuildInvitation(Node parent)
    {
        var sign = parent.Child("Invitation", new Vector3(0, -0.1f, 0));
        sign.Plate("hud/button-plate:red", new Vector2(1.9f, 0.62f), corner: 0.2f, shading: Shading.Unlit);
        sign.Label("Play!", 0.27f, new Vector3(0, 0.04f, 0), Palette.Cream);
        return sign.Add(new Body());
    }

    private static Body BuildStats(Node parent, PelkoObject record)
    {
        (string Picture, string Name, int Value)[] rows =
        [
            ("hud/heart", "Hearts", record.hitPoints + record.soulHearts),
            ("hud/stat-puzzle-damage", "Puzzle", record.puzzleDamage),
            ("hud/stat-item-damage", "Spell", record.itemDamage),
            ("hud/stat-dexterity", "Moves", record.dexterity),
            ("hud/stat-luck", "Luck", record.luck),
        ];
        // Soul hearts are added to hit points, so the sign shows one total. The five rows are
        // centred on the plate: (2 - index) * 0.46 gives 0.92, 0.46, 0, -0.46 and -0.92, so a
        // sixth row would need a new centre and a taller plate.
        var sign = parent.Child("Statistics", new Vector3(-2.42f, 1.35f, 0));
        sign.Plate("hud/notice-plate", new Vector2(2.05f, 2.65f), corner: 0.22f, shading: Shading.Unlit);
        foreach (var (index, (picture, name, value)) in rows.Index())
        {
            var row = sign.Child(name, new Vector3(0, (2 - index) * StatStep, 0));
            row.Cutout(picture, 0.4f, new Vector3(-0.66f, 0, 0), shading: Shading.Unlit);
            row.Label(name, 0.16f, new Vector3(-0.4f, 0, 0), Palette.Ink, align: Pivot.Left);
            // Eden's values are masked with a question mark in each row, whatever the sheet holds.
            row.Label(record.pelkoType == PelkoType.Eden ? "?" : $"{value}", 0.22f, new Vector3(0.7f, 0, 0), Palette.Heart);
        }

        return sign.Add(new Body());
    }

    private Node BuildCards(Node parent, PelkoType hero)
    {
        var record = sheet.pelkoList[(int)hero];
        // The view moves the returned node, and one unit of its local height is four units here.
        // The cards are drawn on the face, which cancels that scale.
        var (cards, face) = HeroChoiceSet.Hang(parent, "Spells", new Vector3(0, -2.78f, 0), rest: 0, gearing: 4);
        // Spells come first, then trinkets, and each view's index counts within its own list
        // because it looks its record up there.
        List<Component> views =
        [
            .. record.startingSpells.Select((_, index) =>
                new PelkoSelectSpellView { pelkoType = hero, spellIndex = index, characterSheet = sheet, spellModel = spellModel }),
            .. record.startingTrinkets.Select((_, index) =>
                new PelkoSelectTrinketView { pelkoType = hero, trinketIndex = index, characterSheet = sheet, trinketModel = trinketModel }),
        ];
        // The row is centred for any number of cards: three stand at 2.7, 0 and -2.7, two at 1.35
        // and -1.35. Dividing by 2f keeps the half step that an even number needs. With no cards
        // the mover is returned empty.
        foreach (var (index, view) in views.Index())
        {
            // The hero's +x is the audience's left.
            var x = ((views.Count - 1) / 2f - index) * CardStep;
            face.Child("Card", new Vector3(x, 0, 0)).With(view).LocalScale = new Vector3(CardScale);
        }

        return cards;
    }
}
