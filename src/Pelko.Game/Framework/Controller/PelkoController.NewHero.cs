/*
 * Gives the scene its character sheet and deals the hero's starting trinkets and spells.
 * AddCharacterSheet keeps a sheet that outlived the last scene, or makes one and has StartRun
 * settle the hero, the floor and the base record. GiveStartingTrinkets and FillSpellSlots read
 * that record, so they must run later. They deal only into empty lists, and not on floor 0, the
 * tutorial.
 */
namespace Pelko.Game;

public partial class PelkoController
{
    private const int EdenRaises = 4;
    private const int TutorialExitSlot = 5;

    /// <summary>Takes over the sheet of the run under way, or starts a run by making one.</summary>
    public void AddCharacterSheet()
    {
        Array.Clear(Model.fakeTrinkets);
        if (World.Find<CharacterSheet>() is { } surviving)
        {
            Model.characterSheet = surviving;
            Log.Info("had old character sheet");
        }
        else
        {
            Model.characterSheet = Templates.Instantiate(CharacterSheet.Template).Get<CharacterSheet>();
            StartRun();
            Log.Info("created new character sheet");
        }
        View.deadPelkoPicView.SetPic(Sheet.pelkoType);
        View.pelkoHurt.TurnOnAnticipate();
    }

    /// <summary>
    /// Rolls random statistics on a copy of the record. The fixed start adds up to 5 points, and
    /// the four raises bring it to 9.
    /// </summary>
    private static PelkoObject RollEden(PelkoObject record)
    {
        var eden = record with { hitPoints = 1, soulHearts = 0, itemDamage = 1, luck = 0, puzzleDamage = 1, dexterity = 2 };
        // The header has no step because only a raise that succeeds counts; a draw that lands on a
        // full statistic is drawn again.
        for (var raises = 0; raises < EdenRaises;)
        {
            // Hearts and soul hearts share this limit, besides the one that Raise keeps for each
            // statistic.
            var hasRoomForHearts = eden.hitPoints + eden.soulHearts < CharacterSheet.MostHearts;
            var raised = Rng.Range(0, 6) switch
            {
                0 => hasRoomForHearts && Raise(ref eden.hitPoints),
                1 => hasRoomForHearts && Raise(ref eden.soulHearts),
                2 => Raise(ref eden.itemDamage),
                3 => Raise(ref eden.luck),
                4 => Raise(ref eden.puzzleDamage),
                _ => Raise(ref eden.dexterity),
            };
            raises += raised ? 1 : 0;
        }
        return eden;

        static bool Raise(ref int statistic)
        {
            var hasRoom = statistic < CharacterSheet.HighestStat;
            statistic += hasRoom ? 1 : 0;
            return hasRoom;
        }
    }

    private void StartRun()
    {
        var chosen = (CharacterSheet.PelkoType)Preferences.GetInt(CharacterSheet.HeroPreference);
        // A stored number that names no hero, or an override on the sheet, leaves the sheet's own
        // hero in place.
        if (!Sheet.overridePelko && Enum.IsDefined(chosen))
        {
            Sheet.pelkoType = chosen;
        }
        // The request for the tutorial is cleared as it is read, so the run after it starts on
        // floor 1.
        if (Preferences.GetInt(CharacterSheet.TutorialPreference) == 1)
        {
            Preferences.SetInt(CharacterSheet.TutorialPreference, 0);
            (Sheet.currentFloor, Sheet.pelkoType) = (0, CharacterSheet.PelkoType.TheBrave);
        }
        else
        {
            Sheet.currentFloor = 1;
            if (Model.pax && View.timerView is { } timer)
            {
                timer.active = timer.Node.Persistent = true;
            }
        }

        // The hero's enum value is the index, so the list must keep the order of the enum.
        var record = Sheet.pelkoList[(int)Sheet.pelkoType];
        // Either branch yields a copy, so setting a value on the run's record leaves the one in
        // the list as it was.
        Sheet.pelkoBaseInfo = Sheet.pelkoType == CharacterSheet.PelkoType.Eden ? RollEden(record) : record with { };
        Sheet.soulHearts = Sheet.pelkoBaseInfo.soulHearts;
        Sheet.hitPoints = Sheet.getHitPoints();
    }

    private void GiveStartingTrinkets()
    {
        if (Sheet.trinkets.Count == 0 && Sheet.currentFloor > 0)
        {
            Sheet.trinkets.AddRange(Sheet.pelkoBaseInfo.startingTrinkets.Select(Model.trinketModel.Make));
            Sheet.hiddenTrinket = Model.trinketModel.Make(Sheet.pelkoBaseInfo.hiddenTrinket);
        }
    }

    private void FillSpellSlots()
    {
        ResetSpells();
        if (Sheet.spells.Count == 0 && Sheet.currentFloor > 0)
        {
            foreach (var starting in Sheet.pelkoBaseInfo.startingSpells)
            {
                Sheet.spells.Add(Model.spellModel.Make(starting.spell));
                Sheet.spells[^1].cost = starting.Cost;
            }
        }
        // A surviving sheet brings its spells along, and they too must be put into the new scene's
        // slots.
        foreach (var (slot, spell) in Sheet.spells.Index())
        {
            SetSpell(slot, spell);
        }
        if (Sheet.currentFloor == 0)
        {
            View.spells[TutorialExitSlot].SetExit();
        }
        Model.spellModel.currentSpell = new SpellElement();
        SetActiveSpells(false, false);
    }
}
