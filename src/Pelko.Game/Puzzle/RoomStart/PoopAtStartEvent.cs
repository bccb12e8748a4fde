namespace Pelko.Game;

/// <summary>The last step before the first move: the trinkets' blasts of wind, then their free barriers.</summary>
public sealed class PoopAtStartEvent : PelkoEvent
{
    private const float BlastTime = 0.75f;
    private const float PauseBeforeDrop = 0.25f;

    public override void Execute()
    {
        var timeline = Tweens.Sequence();
        for (var blasts = app.trinkets.TootAtRoomStart(); blasts > 0; blasts--)
        {
            timeline.Then(Toot).Wait(BlastTime);
        }
        if (app.trinkets.PoopAtRoomStart() is > 0 and var poops)
        {
            timeline.Wait(PauseBeforeDrop).Then(() => Drop(poops));
            app.sounds.PlaySound(SoundsView.SoundName.Poop);
        }
        timeline.Then(End);
    }

    public override PelkoEvent NextEvent()
    {
        if (!app.model.isFullProjection)
        {
            app.view.mainCamera.transitionToPerspective(CameraView.PerspectiveType.Offset, 1);
        }
        return new IdleEvent();
    }

    /// <summary>Spreads the poops over the barriers; what they have no room for is lost.</summary>
    private void Drop(int poops)
    {
        var barriers = app.view.shitView.availableShit;
        var heights = new int[barriers.Count];
        for (var left = Math.Min(poops, barriers.Count * ShitController.MostHealth); left > 0; left--)
        {
            heights[Rng.Pick([.. Enumerable.Range(0, heights.Length).Where(column => heights[column] < ShitController.MostHealth)])]++;
        }
        foreach (var (barrier, height) in barriers.Zip(heights).Where(pile => pile.Second > 0))
        {
            barrier.dropDown(height);
        }
    }

    /// <summary>Knocks back whoever has the two front rows of his column and layer to himself.</summary>
    private void Toot()
    {
        app.sounds.PlaySound(SoundsView.SoundName.Poop);
        app.view.fartParticles.Play();
        for (var x = 0; x < app.room.width; x++)
        {
            foreach (var layer in (Enemy.EnemyType[])[Enemy.EnemyType.Ground, Enemy.EnemyType.Flying])
            {
                PushIfAlone(x, 1, 2, layer);
                PushIfAlone(x, 2, 1, layer);
            }
        }
    }

    private void PushIfAlone(int x, int row, int otherRow, Enemy.EnemyType layer)
    {
        if (app.controller.EnemyAtPosition(x, otherRow, layer) is null)
        {
            app.controller.EnemyAtPosition(x, row, layer)?.Knockback();
        }
    }
}
