/*
 * Casts every spell in the table at a fresh set of four enemies and takes a picture at the moment
 * given for it, then lets the arena settle before the next. After that it fills the spell slots
 * and walks into a treasure room to picture the cards there and the choice that follows taking
 * one. All of it happens in one arena and one app, so the order of the steps matters.
 */
using static Pelko.Game.SpellName;

namespace Pelko.Playtest;

/// <summary>Each attack spell's prop at the moment that it lands, the column choice, and the cards of a treasure room.</summary>
public sealed class AttacksShots : ShotScript
{
    /// <summary>Seconds from the start of the attack.</summary>
    private static readonly (SpellName Spell, float Moment)[] Landings =
    [
        (LilRock, 0.47f), (Rock, 0.47f), (PelkoSmash, 0.77f), (BeeButt, 0.77f), (DogTooth, 0.77f), (Pliers, 0.77f), (Needle, 0.77f),
        (FishHook, 0.85f), (Stick, 0.57f), (NailBoard, 0.7f), (RubberBat, 0.7f), (MamaFoot, 0.9f), (Lemon, 0.5f), (Brimstone, 0.7f),
        (Flush, 1.55f), (BorfBucket, 0.68f), (BigRock, 0.68f), (RockFriends, 0.74f), (ExorcismKit, 0.35f), (AttackFly, 0.22f),
        (MeatHook, 0.35f), (HatPin, 0.35f), (MamaShoe, 0.88f), (HairBall, 0.46f), (MegaBean, 0.3f),
    ];

    protected override void Run()
    {
        var arena = new Arena(Driver);
        var app = arena.App;
        foreach (var (name, moment) in Landings)
        {
            // The enemies are replaced for each spell, so wounds and shoves from the last one do
            // not show in the next picture.
            app.controller.DespawnEnemies();
            arena.Place(EnemyName.Dip, 1, 0).health = arena.Place(EnemyName.Dip, 1, 1).health = 20;
            arena.Place(EnemyName.Fly, 0, 1).health = arena.Place(EnemyName.Dip, 2, 2).health = 10;
            Driver.Run(1);
            var spell = app.model.spellModel.currentSpell = app.model.spellModel.Make(name);
            spell.CastSpell();
            // Only some spells ask for a column. Those are answered with the middle one, where two
            // enemies stand, and their moment is counted from that answer instead of from the
            // cast.
            if (app.events.Is<SelectSpellColumn>())
            {
                Driver.Run(1);
                if (name == LilRock)
                {
                    Shoot("aim");
                }

                app.events.SetEvent(new ChoseColumnEvent(1));
            }

            ShootAfter(moment, name.ToString().ToLowerInvariant());
            arena.Settle();
        }

        // With every slot taken, clicking a spell in the treasure room leads to the replacement
        // choice that the last picture shows.
        while (app.sheet.spells.Count < PelkoModel.SpellSlots)
        {
            app.controller.AddSpell(app.controller.SetSpellCost(app.model.spellModel.Make(Rock)));
        }

        // The current room's type is changed before the move is set off, and the wait below lasts
        // until the treasure has started.
        app.room.roomType = MapRoom.RoomType.Treasure;
        app.events.SetEvent(new MoveIntoRoomEvent(NavigationArrowView.Direction.Up));
        Driver.RunUntil(app.events.Is<TreasureStartEvent>);
        ShootAfter(1.5f, "treasure");
        Driver.Click(app.view.Node.FindAllBelow<SpellPickup>()[0]);
        ShootAfter(1.5f, "replace");
    }
}
