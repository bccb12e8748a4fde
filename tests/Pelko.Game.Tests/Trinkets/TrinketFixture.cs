/*
 * Gives trinket tests a known start and short actions whose effect can be measured. The
 * constructor sets the hero and the foe and lets a second pass, so a test begins with the foe in
 * place. A test then calls Wear, and passes one of the readings and one of the actions to Change,
 * which returns the difference.
 */
namespace Pelko.Game.Tests;

/// <summary>A fight against a sturdy dip, with a wounded hero who has no hidden ability, and the things that can happen in it.</summary>
public abstract class TrinketFixture : SpellFixture
{
    protected const int Sturdy = 40;

    protected TrinketFixture()
    {
        Game.sheet.hiddenTrinket = new TrinketElement();
        Game.sheet.hitPoints = 3;
        Foe = Place(EnemyName.Dip, 1, 1, health: Sturdy);
        Driver.Run(1);
    }

    protected Enemy Foe { get; set; }
    protected float Hearts => Game.sheet.hitPoints;
    protected float Souls => Game.sheet.soulHearts;
    /// <summary>
    /// Counted from Sturdy, so a foe put in place of the first must be given the same health.
    /// </summary>
    protected float Wounds => Sturdy - Foe.health;
    protected int AllMana => Game.model.mana.Sum();

    /// <summary>
    /// A rise is positive and a loss negative: hearts going from 3 to 2.5 give -0.5.
    /// </summary>
    protected static float Change(Func<float> of, Action by)
    {
        var before = of();
        by();
        return of() - before;
    }

    protected void Wear(params TrinketName[] names)
    {
        // The list is replaced, not added to, and UpdateTrinkets must come after it is filled.
        Game.sheet.trinkets.Clear();
        Game.sheet.trinkets.AddRange(names.Select(Game.model.trinketModel.Make));
        Game.controller.UpdateTrinkets();
    }

    protected int Tiles(Block.BlockType type) => Game.board.SettledTiles().Count(tile => tile.block_type == type);

    protected void Hit() => Foe.Hurt(1, Enemy.AttackImmunity.ReducePuzzleDamage, null, -1);

    protected void HitWithSpell() => Foe.Hurt(1, Enemy.AttackImmunity.ReduceSpellDamage, null, -1);

    /// <summary>
    /// Kills a second dip placed for the purpose, so Foe lives on to be measured.
    /// </summary>
    protected void Kill() => Place(EnemyName.Dip, 0, 0).Kill();

    protected void BeStruck() => Foe.HitPelko();

    protected void NewRound() => Game.events.SetEvent(new NewRoundEvent());

    protected void TapTrinket(int slot = 0) => Driver.Click(World.FindAll<TrinketView>().Single(view => view.trinketIndex == slot));

    /// <summary>Lays a row of four on a board with no other shape, and lets it clear.</summary>
    protected void Clear(string row)
    {
        // Five dots fill the row of four up to the nine columns of the other rows.
        Game.board.Lay("BHPGTYBHP", "GTYBHPGTY", "BHPGTYBHP", $"{row}.....");
        Game.events.SetEvent(new ClearPuzzleEvent());
        Driver.RunUntil(Game.events.Is<MovePuzzleEvent>);
    }

    protected void OpenFight()
    {
        // A test may have set FixedDraws, which takes the first of every range; a seeded source
        // gives varied picks that repeat from run to run.
        Rng.Game = new RandomSource(1);
        Game.events.SetEvent(new BoneAtStartEvent());
        Arena.Settle();
    }
}
