namespace Pelko.Playtest;

/// <summary>Slides well and does all else at random, so that careless choices are also tried on the deep floors.</summary>
public sealed class RecklessPolicy(RandomSource dice) : RandomPolicy(dice)
{
    private readonly GreedyPolicy slider = new(dice);

    public override Slide ChooseSlide(PelkoApplication app) => OneIn(4) ? base.ChooseSlide(app) : slider.ChooseSlide(app);
}
