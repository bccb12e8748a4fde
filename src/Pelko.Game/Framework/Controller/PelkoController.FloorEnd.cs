using static Pelko.Game.CharacterSheet;

namespace Pelko.Game;

public partial class PelkoController
{
    public const int LastFloor = 4;

    /// <summary>Until its first unlock is held, a gate ends the run after its floor; only the hero it names opens it.</summary>
    private static readonly Gate[] Gates =
    [
        new(1, null, SceneNames.NimbleEnding, [Unlocks.PelkoTheNimble, Unlocks.ForlornHollow]),
        new(2, PelkoType.TheNimble, SceneNames.StoutEnding, [Unlocks.PelkoTheStout, Unlocks.HallsOfBelial]),
        new(3, PelkoType.TheStout, SceneNames.WeirdEnding, [Unlocks.PelkoTheWeird]),
        new(3, PelkoType.TheWeird, SceneNames.BasementEnding, [Unlocks.TheBasement]),
    ];

    /// <summary>False on a floor that ends the run.</summary>
    public bool IsNextFloorOpen => Sheet.currentFloor switch
    {
        1 => Model.progression.Unlocked(Unlocks.PelkoTheNimble),
        2 => Model.progression.Unlocked(Unlocks.PelkoTheStout),
        3 => Model.progression.Unlocked(Unlocks.TheBasement),
        var floor => floor != LastFloor,
    };

    /// <summary>Leaves a won floor for the gambling hall, or for the cut-scene that ends the run.</summary>
    public void EndFloor()
    {
        app.trinkets.EndChapter();
        var floor = Sheet.currentFloor;
        FinishFloor();
        var loader = LoadingController.FindOrCreate();

        var gate = Array.Find(Gates, gate => gate.Floor == floor && !Model.progression.Unlocked(gate.Grants[0]));
        var scene = floor == LastFloor ? CountWin() : gate is null ? SceneNames.Hall : TryGate(gate);
        if (scene != SceneNames.Hall)
        {
            Sheet.Node.Destroy();
            app.Node.Destroy();
        }
        loader.loadScene(scene);
    }

    /// <summary>Leaves the floor for the hall whatever its gate says.</summary>
    public void SkipToHall()
    {
        app.trinkets.EndChapter();
        FinishFloor();
        LoadingController.FindOrCreate().loadScene(SceneNames.Hall);
    }

    /// <summary>Plays the floor again from its first room; a hero whose sheet is gone starts a new run.</summary>
    public void ReloadFloor()
    {
        Tweens.KillAll();
        View.GUICamera.Node.Destroy();
        LoadingController.FindOrCreate().loadScene(SceneNames.Game, true);
    }

    /// <summary>Takes the floor off the stage and counts it as done.</summary>
    public void FinishFloor()
    {
        Tweens.KillAll();
        Sheet.timesincestart += Time.SinceSceneLoad;
        Node?[] scenery =
        [
            View.mainCameraView, View.boxes.Node, View.rewardBags[0].Parent, app.board.Node, View.pelkoHurt.Node, View.eventsView.Node,
            View.manaDebrisView.Node, View.clickableColumnViews[0].Node.Parent, View.mapView.Node, View.pelkoThrow.Node,
            View.pelkoProjectileBone.Node, View.pelkoProjectileBooger.Node, View.pelkoProjectileTooth.Node, View.guiSide.bossHeartView.Node,
        ];
        Array.ForEach(scenery, node => node?.Hidden());
        View.GUICamera.Node.Destroy();
        Sheet.currentFloor++;
    }

    private string CountWin()
    {
        var record = Model.progression;
        record.wins++;
        _ = Sheet.pelkoType switch
        {
            PelkoType.TheBrave => record.braveWins++,
            PelkoType.TheStout => record.stoutWins++,
            PelkoType.TheNimble => record.nimbleWins++,
            PelkoType.TheWeird => record.weirdWins++,
            PelkoType.TheDead => record.deadWins++,
            _ => record.emptyWins++,
        };
        ProgressionController.SaveProgression(record);
        return record.AllUnlocked ? SceneNames.FinalEnding : SceneNames.MomEnding;
    }

    private string TryGate(Gate gate)
    {
        if (gate.Hero is { } hero && hero != Sheet.pelkoType)
        {
            return SceneNames.MiniCredits;
        }
        foreach (var unlock in gate.Grants)
        {
            Model.progression.Unlock(unlock);
        }
        ProgressionController.SaveProgression(Model.progression);
        return gate.Ending;
    }

    private sealed record Gate(int Floor, PelkoType? Hero, string Ending, Unlocks[] Grants);
}
