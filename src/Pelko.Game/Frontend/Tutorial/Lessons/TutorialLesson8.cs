namespace Pelko.Game;

/// <summary>Matches give mana, and mana casts a spell.</summary>
public sealed class TutorialLesson8 : TutorialLesson
{
    private const int FullHeal = 16;

    /// <summary>The casts begun, including cancelled ones.</summary>
    private int currentStep;

    public override string Hint => AdjustFor4x3.Is4x3() ? "Click the book to see your spells" : "Your spells are on the right";

    public override void Notify(string notification)
    {
        switch (notification)
        {
            case PelkoNotification.CastSpell:
                currentStep++;
                break;
            // A cast that was cancelled counts too, so these ask for one cast at least: otherwise a hit or a miss after a
            // cancelled cast would be lost on the lesson, and a miss would leave no mana and no bones to try again with.
            case PelkoNotification.EnemyHurt when currentStep >= 1:
                enemy.body.Active = false;
                enemy.DeathGibs();
                Tutorial.noAction = true;
                Tell("i think you are ready for a real battle dude!\nbefore you go lemme give you a few tips...");
                Tutorial.ChangeLesson(new TutorialLesson9());
                break;
            case PelkoNotification.NextDialog:
                app.controller.Hearts.modifyHealth(FullHeal, 0);
                Tutorial.noAction = false;
                Instruct("that spell takes bone mana to use, so just match some bones and when it lights up click on it "
                    + "and knock my face off!");
                Lay(TutorialBoards.FiveBones);
                break;
            case PelkoNotification.PlayerKilled:
            case PelkoNotification.MissAttack when currentStep >= 1:
                app.model.mana = Mana.None();
                app.controller.UpdateMana(Mana.None(), false);
                Tutorial.noAction = true;
                Tell("ok, do over...");
                currentStep = 0;
                break;
        }
    }
}
