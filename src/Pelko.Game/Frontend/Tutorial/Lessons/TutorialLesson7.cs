namespace Pelko.Game;

/// <summary>Hearts heal; the reward is a spell.</summary>
public sealed class TutorialLesson7 : TutorialLesson
{
    private const int Points = 2;
    private const int SpellCost = 4;

    public override string Hint => "Match 4 hearts to heal";

    public override string GetDialog()
    {
        enemy.ShowBubble();
        Tutorial.SetActionPoints(Points);
        return "yep! me again!\nwow i really gave you a run for your money there didn't i? you should probably heal up a bit.";
    }

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.PuzzleHeal:
                Tell("hearts are a lot less common than other tiles so dont get used to healing so easily!");
                // Fresh moves spare the hero an enemies' turn, and the arrow answers only on the
                // hero's turn.
                Tutorial.SetActionPoints(Points);
                Tutorial.noAction = true;
                break;
            case PelkoNotification.NextDialog:
                var smash = app.model.spellModel.Make(SpellName.PelkoSmash);
                app.controller.AddSpell(app.controller.SetSpellCost(smash, Mana.Of(ManaType.Bone, SpellCost)));
                Tell("ok it's time to get crazy now! see each tile you match actually gives you specific colored mana "
                    + "that you can use to cast spells! crazy huh! here take this");
                // The board stays locked through the change; lesson 8 unlocks it on the next tap.
                Tutorial.ChangeLesson(new TutorialLesson8());
                break;
            case PelkoNotification.NoActionPoints:
                enemy.UpdateDialog("ugh.. come on dude, try again!");
                StartOver(Points);
                break;
        }
    }
}
