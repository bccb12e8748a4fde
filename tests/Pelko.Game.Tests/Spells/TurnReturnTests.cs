using static Pelko.Game.SpellName;

namespace Pelko.Game.Tests;

/// <summary>
/// The hero's turn comes back with the board in view, however it comes back. An attack that leaves him with nothing to do keeps the
/// camera over the battlefield, as the enemies' turn follows; here the idle step after it charges an item after all, and another spell
/// is cast in the chance that this gives.
/// </summary>
public sealed class TurnReturnTests : TrinketFixture
{
    private const int Battery = 1;
    private const int Other = 2;
    private const int MostPresses = 12;

    /// <summary>Every spell whose cast hands the turn back through an idle step, at once or once the board has settled.</summary>
    public static TheoryData<SpellName> HandBackTheTurn =>
    [
        ConverterBrown, ConverterGreen, ConverterGrey, ConverterRed, ConverterWhite, ConverterYellow,
        BarbedWire, BeckoningFinger, BrownBelt, Euthanasia, FlashBulb, Lard, Melatonin, OldPillow, OrangeBelt, Peace, PintoBean,
        PrayerCard, RottenMeat, SmokeMachine, Snack, StopWatch, TheVirus, TrashLid, WhiteBelt, YellowBelt,
        Magic8Ball, PaperStraw, CursedRainbow, RainbowFlag, BloodRights, ScratchPaper, Chaos, PelkoShake,
        Addy, BigSlurp, BlackCandle, BlindRage, Box, CoinRoll, Juiced, Libra, LuckyFoot, MissingPiece, Pentagram, Refresh, RoidRage,
        SleightOfHand, TimeWalker, WoodenSpoon,
        ButterBean, CatPaw, D4, D8, D10, D20, DarkLotus, GoldenTick, LithiumBattery, LooseChange, MegaBattery, Mushroom, Quake,
        SilverChip, TheRelic, ThePoop, WatchBattery, WoodenNickel, YumHeart, Metronome,
        RedD12, NavyBean, BuzzDown, BlackD12, Toothpick, Eraser, MagicMarker, PuzzleFlick, BlenderBlade, CrazyStraw, Mallot, Flip,
        TinyDice, PotatoMasher, KrampusCross, RainbowFinger, MirrorMirror, MsBang, BuzzRight, MomsLipstick, Skewer,
        PriceTag, CraftPaper, D6,
    ];

    [Theory]
    [MemberData(nameof(HandBackTheTurn))]
    public void TheTurnComesBackWithTheBoardInViewAndTakingPresses(SpellName spell)
    {
        LeaveTheCameraOverTheBattlefield(spell);
        var slot = spell == MegaBattery ? Battery : Other;
        MakeReady(Game.sheet.spells[slot]);

        TapSlot(slot);
        AimIt();
        FinishCast();
        Driver.Run(1);

        Assert.True(Game.events.IsHerosTurn, Game.model.pelkoEvent.GetType().Name);
        Assert.True(Vector3.Distance(Game.model.cameraPuzzlePosition.position, Game.view.mainCameraView.Position) < 0.01f);
        Assert.True(Quaternion.Dot(Game.model.cameraPuzzlePosition.rotation, Game.view.mainCameraView.Rotation) > 0.9999f);
        Assert.NotNull(Driver.FindPointOn(Game.board.Tiles().First().Node));
        PlayOutTheMovesAndEndTheTurn();
    }

    /// <summary>
    /// While the camera glides back, presses wait: a drag is measured by rays from the moving camera, and a spell aimed then would be
    /// aimed from a view part of the way back. The tiles and the end-turn sign wait on the same flag as the slots.
    /// </summary>
    [Fact]
    public void PressesWaitUntilTheCameraIsBackOverTheBoard()
    {
        LeaveTheCameraOverTheBattlefield(MegaBattery);
        Driver.Run(PelkoController.BoardReturnTime / 2);
        Assert.True(Game.controller.IsReturningToBoard);
        Driver.Click(Game.view.spells[Battery]);
        Assert.True(Game.events.Is<ChanceToCastSpellEvent>(), Game.model.pelkoEvent.GetType().Name);
        Assert.True(Game.sheet.spells[Battery].IsReady());

        Driver.Run(PelkoController.BoardReturnTime);
        Assert.False(Game.controller.IsReturningToBoard);
        Driver.Run(1);
        Driver.Click(Game.view.guiSide.endTurnView);
        Driver.Run(0.6f);
        Assert.False(Game.events.IsHerosTurn);
    }

    /// <summary>A spell that works on a tile or a slot is given the first that it takes.</summary>
    private void AimIt()
    {
        for (var press = 0; press < MostPresses && (Game.events.Is<PuzzleSpellEvent>() || Game.events.Is<SpellModifySpellEvent>()); press++)
        {
            if (Game.events.Is<PuzzleSpellEvent>())
            {
                TapTile(press % Game.board.width, press / Game.board.width);
            }
            else
            {
                TapSlot(0);
            }
        }
    }

    /// <summary>Each move must be taken from the board; then the end-turn sign must end the turn.</summary>
    private void PlayOutTheMovesAndEndTheTurn()
    {
        for (var press = 0; Game.model.actionPoints > 0 && press < MostPresses; press++)
        {
            var moves = Game.model.actionPoints;
            Driver.Slide(Game.board, press % Game.board.width, 0, 1, 0);
            FinishCast();
            Assert.Equal(moves - 1, Game.model.actionPoints);
        }

        Driver.Run(1);
        if (Game.events.Is<ChanceToCastSpellEvent>())
        {
            Driver.Click(Game.view.guiSide.endTurnView);
            Driver.Run(0.6f);
        }
        Assert.False(Game.events.IsHerosTurn);
    }

    /// <summary>
    /// Out of moves, the hero casts the pebbles with his last mana; nothing else is ready then, so the camera stays over the
    /// battlefield. The idle step that follows charges the battery, so the turn goes on.
    /// </summary>
    private void LeaveTheCameraOverTheBattlefield(SpellName spell)
    {
        Game.model.actionPoints = 0;
        Wear(TrinketName.NineVolt);
        var pebbles = spell == MegaBattery ? Hold(RockFriends, MegaBattery) : Hold(RockFriends, MegaBattery, spell);
        foreach (var held in Game.sheet.spells)
        {
            (held.charge, held.chargeEveryRound) = (held.requiredCharge - 1, false);
            held.cost = Mana.Of(held == pebbles ? ManaType.Bone : ManaType.Tooth, 1);
        }
        Game.model.mana = Mana.Of(ManaType.Bone, 1);
        Game.controller.SetActiveSpells(true, true);

        var draws = Rng.Game;
        Rng.Game = new FixedDraws(0);
        TapSlot(0);
        Driver.RunUntil(Game.events.Is<ChanceToCastSpellEvent>);
        Rng.Game = draws;
        Assert.True(Game.sheet.spells[Battery].IsReady());
    }

    /// <summary>A refresh needs an item short of charge, and the battery is the one.</summary>
    private void MakeReady(SpellElement spell)
    {
        spell.charge = spell.requiredCharge;
        if (spell is RefreshSpell)
        {
            Game.sheet.spells[Battery].charge = 0;
        }
        Game.model.mana = Mana.Each(_ => 5);
        Game.controller.SetActiveSpells(true, true);
    }
}
