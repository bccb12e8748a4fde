namespace Pelko.Game;

/// <summary>An imposter with two actions.</summary>
public class BlueBoneyEnemy : ImposterEnemy
{
    public override void Init()
    {
        totalTurns = 2;
        base.Init();
    }
}
