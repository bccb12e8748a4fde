/*
 * Plays out a boss's death and, if another floor is open, offers the reward. Execute clears the
 * screen, kills the minions and builds one sequence: spurts, Boom, the death sound, a pause, then
 * OfferReward. That last step either ends the event or leaves it open with the trinkets on show.
 * NextEvent then leads to the clearing up.
 */
namespace Pelko.Game;

/// <summary>The beaten boss comes apart and bursts. If the run goes on, the event then lasts until one of two trinkets is taken.</summary>
public sealed class BossDyingEvent : PelkoEvent
{
    private const int Spurts = 20;
    private const float SpurtInterval = 0.2f;
    private const float ApproachTime = 3;
    private const float AftermathTime = 3;
    private const float RewardGlideTime = 0.25f;

    private static readonly TransformProperties DeathPose = new(new Vector3(0, 1.5f, -4.75f), new Vector3(12.5f, 0, 0));
    private static readonly Vector3 RewardCameraMove = new(0, 0.3f, -3.27f);
    private static readonly Vector3 RewardCameraMove4x3 = new(-0.06f, 0.47f, -3.28f);
    private static readonly Vector3 RewardCameraAngles = new(-1.43f, 0, 0);
    private static readonly Vector3 BurstOffset = new(0, 0.25f, -0.5f);

    public override void Execute()
    {
        app.view.levelMusicView.PlayBeatBossMusic();
        app.controller.mainCameraController.CentreView(0.5f);
        if (app.board.Node.Active)
        {
            app.board.Hide();
        }
        app.controller.HideGUI();
        DeathPose.Glide(app.view.mainCameraView, ApproachTime, Ease.InOutQuad);

        Log.Info($"there are {app.model.enemies.Count} enemies");
        Boss.KillMinions(app.model);
        var death = Tweens.Sequence();
        // The 20 spurts at 0.2 take 4 seconds, so the camera, which needs 3, has arrived before
        // the burst. If no boss is found, the sequence starts with the death sound.
        if (app.model.enemies.Find(enemy => enemy.boss) is { } boss)
        {
            death.Append(Tweens.Sequence().Wait(SpurtInterval).Then(boss.DeathGibs).Loop(Spurts)).Then(() => Boom(boss));
        }
        death.Then(app.sounds.BossDeath).Wait(AftermathTime).Then(OfferReward);
    }

    public void Boom(Enemy boss)
    {
        boss.timeToDie();
        BoomView.At(boss.enemySprites.Position + boss.gibsPosition + BurstOffset).Explode(app.controller.CalculateReward(), 0f);
        app.sounds.PelkoCelebrate();
        BossHeartViewHide.RequestHide();
        app.controller.RemoveBattlefieldEffects();
    }

    public override PelkoEvent NextEvent()
    {
        // The spells are charged on the way out, whether or not a reward was offered.
        app.sheet.spells.ForEach(spell => spell.ChargeSpell());
        return new GrabBossRewardEvent();
    }

    private void OfferReward()
    {
        // The last blast of a minion can still kill the hero.
        if (app.model.pelkoEvent != this)
        {
            return;
        }
        // Without a next floor there is nothing to carry a trinket to, so the event ends without
        // an offer.
        if (!app.controller.IsNextFloorOpen)
        {
            End();
            return;
        }

        // The camera comes to rest right behind the barriers, which would hide the cards.
        foreach (var barrier in app.view.shitView.availableShit)
        {
            barrier.Reset();
        }
        app.controller.CreateBossRewards();
        var place = app.model.isFullProjection ? RewardCameraMove4x3 : RewardCameraMove;
        new TransformProperties(place, RewardCameraAngles).Glide(app.view.mainCameraView, RewardGlideTime);
    }
}
