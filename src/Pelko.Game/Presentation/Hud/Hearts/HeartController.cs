namespace Pelko.Game;

/// <summary>One place in the row of hearts: red in a container or a bare soul heart, and full, half or empty.</summary>
public sealed class HeartController : SwayingHeart
{
    public required Node container { get; init; }
    public required HeartPiece halfHeart { get; init; }
    public required HeartPiece fullHeart { get; init; }
    public required ParticleSystem heartGainDust { get; init; }
    public required (Material Full, Material Half) redMaterials { get; init; }
    public required (Material Full, Material Half) soulMaterials { get; init; }

    public void setHeart() => Dress(redMaterials, inContainer: true);

    public void setSoul() => Dress(soulMaterials, inContainer: false);

    public void updateHealth(float ratio)
    {
        var (wasFull, wasHalf) = (fullHeart.Node.Active, halfHeart.Node.Active);
        var (isFull, isHalf) = (ratio >= 1, ratio == 0.5f);
        if (!wasFull && (isFull || (isHalf && !wasHalf)))
        {
            heartGainDust.Play();
        }

        if (isFull)
        {
            halfHeart.Rest(shown: false);
            fullHeart.Rest(shown: true);
        }
        else if (isHalf)
        {
            // A whole that is already tumbling off keeps tumbling; one still in place starts to.
            halfHeart.Rest(shown: true);
            fullHeart.IsFalling |= wasFull;
        }
        else
        {
            halfHeart.Vanish();
            fullHeart.Vanish();
        }
    }

    protected override void OnFixedUpdate()
    {
        base.OnFixedUpdate();
        halfHeart.Fall();
        fullHeart.Fall();
    }

    private void Dress((Material Full, Material Half) materials, bool inContainer)
    {
        container.Active = inContainer;
        fullHeart.Node.Get<MeshRenderer>().Material = materials.Full;
        halfHeart.Node.Get<MeshRenderer>().Material = materials.Half;
    }
}
