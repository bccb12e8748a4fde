namespace Pelko.Game;

/// <summary>Bursts twice and heals twice as much. Its first burst reaches the hero from any row.</summary>
public sealed class MegaPooferEnemy : PooferEnemy
{
    protected override Sequence Bursts() => Poof(reachesHero: true).Append(base.Bursts());

    protected override float healAmount() => 2;
}
