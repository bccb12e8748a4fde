/*
 * Fades the set's room, enemy and choice lights, the cookie's two intensities and the decoration's
 * own lights toward a named scheme. Scheme changes go through ChangeLight, which works out a
 * target for each light and tweens them side by side in animationSequence. Flash lays a passing
 * scheme over the current one and keeps its wait in effectSequence, whose end calls ChangeLight
 * again to go back. Authored intensities are read on the first change, and the targets outside
 * EndTurn are shares of them.
 */
namespace Pelko.Game;

/// <summary>The battle set. Its lights always change together, from one scheme to another.</summary>
public sealed class EnemyRoomView : RoomSetView
{
    private const float EffectDimming = 0.75f;

    /// <summary>
    /// Absolute intensities matched by position to roomLight, not shares of the authored ones: the
    /// first room light goes to 1.3 and the second to 0.2.
    /// </summary>
    private static readonly float[] EndTurnIntensities = [1.3f, 0.2f];

    /// <summary>
    /// Empty until the first ChangeLight, which uses that to tell whether Init has still to run.
    /// </summary>
    private readonly Dictionary<Light, float> fullIntensity = [];
    private Sequence? animationSequence;
    private Sequence? effectSequence;

    public enum RoomLightScheme
    {
        Default,
        Enemy,
        Choose,
        DisableSpell,
        Effect,
        EndTurn,
        None,
    }

    /// <summary>The first is the battle light, which burns only while there is a fight to win.</summary>
    public required Light[] roomLight { get; init; }

    public required Light[] enemyLight { get; init; }
    public required Light[] chooseLight { get; init; }
    public required FlashlightLightView tamsinsLight { get; init; }
    public required CookieSub cookieSub { get; init; }
    public required IReadOnlyList<Node> coinDecoration { get; init; }
    public required DecorationView decorationView { get; init; }
    public RoomLightScheme currentScheme { get; private set; }

    /// <summary>
    /// False in a cleared room and in the three listed kinds; RoomTargets then sends the first room
    /// light to 0 even under Default.
    /// </summary>
    private bool NeedsBattleLight =>
        !app.room.cleared && app.room.roomType is not (MapRoom.RoomType.Default or MapRoom.RoomType.Treasure or MapRoom.RoomType.Shop);

    public void ChangeLight(RoomLightScheme scheme, float seconds, bool killRunning)
    {
        if (killRunning)
        {
            // The order matters: completing a waiting flash starts the fade back to its earlier
            // scheme, and the second call then finishes that fade too.
            effectSequence?.Complete();
            animationSequence?.Complete();
        }
        (currentScheme, app.model.defaultLightOn) = (scheme, scheme == RoomLightScheme.Default);
        if (fullIntensity.Count == 0)
        {
            Init();
        }

        animationSequence = Tweens.Sequence(this);
        foreach (var (light, intensity) in RoomTargets(scheme).Concat(EnemyTargets(scheme)).Concat(ChooseTargets(scheme)))
        {
            animationSequence.Insert(0, light.IntensityTo(intensity, seconds));
        }
        var skulls = scheme is RoomLightScheme.Enemy or RoomLightScheme.Effect ? 1 : 0;
        var questions = scheme == RoomLightScheme.Choose ? 1 : 0;
        animationSequence
            .Insert(0, Tweens.To(this, () => cookieSub.intensitySkulls, value => cookieSub.intensitySkulls = value, skulls, seconds))
            .Insert(0, Tweens.To(
                this, () => cookieSub.intensityQuestion, value => cookieSub.intensityQuestion = value, questions, seconds));

        if (scheme == RoomLightScheme.Effect)
        {
            decorationView.DimLights(seconds);
        }
        else
        {
            decorationView.ShowLights(scheme == RoomLightScheme.None, seconds);
        }
    }

    public void EnemyLight(float seconds)
    {
        tamsinsLight.SetColor(app.model.tamsinsEnemyColor);
        ChangeLight(RoomLightScheme.Enemy, seconds, true);
    }

    public void CurseLight()
    {
        tamsinsLight.SetColor(app.model.tamsinsCurseColor);
        Flash(RoomLightScheme.Effect, 1.25f);
    }

    public void DarknessLight() => Flash(RoomLightScheme.None, 1);

    /// <summary>Takes the lights as they were authored for their full intensities.</summary>
    private void Init()
    {
        foreach (var light in roomLight.Concat(enemyLight).Concat(chooseLight))
        {
            fullIntensity[light] = light.Intensity;
            // Enemy and choice lights start dark, so the first scheme that wants them fades them
            // up from zero.
            light.Intensity = roomLight.Contains(light) ? light.Intensity : 0;
        }
    }

    private void Flash(RoomLightScheme scheme, float hold)
    {
        // A flash that is still waiting is ended first, or its own scheme would be taken for the one to return to.
        effectSequence?.Complete();
        animationSequence?.Complete();
        var (before, speed) = (currentScheme, app.model.enemyAnimationSpeed);
        // Switches at once, with both sequences already completed above. At an enemyAnimationSpeed
        // of 0.5, CurseLight holds for 0.625 seconds and then fades back over 0.25.
        ChangeLight(scheme, 0, false);
        effectSequence = Tweens.Sequence(this).Wait(hold * speed).OnComplete(() => ChangeLight(before, 0.5f * speed, true));
    }

    private IEnumerable<(Light, float)> RoomTargets(RoomLightScheme scheme) => scheme == RoomLightScheme.EndTurn
        ? roomLight.Zip(EndTurnIntensities)
        : Targets(roomLight, light => scheme == RoomLightScheme.Default && (light != roomLight[0] || NeedsBattleLight) ? 1 : 0);

    /// <summary>
    /// With an authored intensity of 2, an enemy light goes to 1.5 under Effect, while the one
    /// belonging to tamsinsLight goes to its full 2.
    /// </summary>
    private IEnumerable<(Light, float)> EnemyTargets(RoomLightScheme scheme) => Targets(enemyLight, light => scheme switch
    {
        RoomLightScheme.Enemy => 1,
        RoomLightScheme.Effect => light == tamsinsLight.Light ? 1 : EffectDimming,
        _ => 0,
    });

    private IEnumerable<(Light, float)> ChooseTargets(RoomLightScheme scheme) =>
        Targets(chooseLight, _ => scheme == RoomLightScheme.Choose ? 1 : 0);

    private IEnumerable<(Light, float)> Targets(Light[] lights, Func<Light, float> factor) =>
        lights.Select(light => (light, factor(light) * fullIntensity[light]));
}
