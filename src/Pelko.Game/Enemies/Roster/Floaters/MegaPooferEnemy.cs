namespace Pelko.Game;

/// <summary>Bursts twice and heals twice as much. Its first burst reaches the hero from any row.</summary>
public sealed class MegaPooferEnemy : PooferEnemy
{
    public override void timeToDie() => Poof(reachesHero: true).Then(base.timeToDie);

    protected override float healAmount() => 2;
}
