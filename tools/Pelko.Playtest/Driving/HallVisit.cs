namespace Pelko.Playtest;

/// <summary>The gambling hall after the first floor, entered with a full purse.</summary>
public sealed class HallVisit
{
    public const int Purse = 40;

    private readonly Driver driver;

    /// <summary><paramref name="prepare"/> may change the hero before he leaves the floor.</summary>
    public HallVisit(Driver driver, Action<PelkoApplication>? prepare = null)
    {
        this.driver = driver;
        App = new Arena(driver).App;
        App.sheet.coins = Purse;
        prepare?.Invoke(App);
        App.controller.SkipToHall();
        driver.RunUntil(App.events.Is<GamblingEvent>);
        driver.Run(1);
        Hall = App.view.gamblingView ?? throw new InvalidOperationException("The hall did not open.");
    }

    public PelkoApplication App { get; }

    public GamblingView Hall { get; }

    public GamblingModel Model => Hall.cupGamble.model;

    /// <summary>Taps the left (-1) or the right (1) arrow, and waits for the camera.</summary>
    public void Walk(int direction)
    {
        driver.Click(direction < 0 ? Hall.gamblingCameraView.leftArrow : Hall.gamblingCameraView.rightArrow);
        driver.Run(1.1f);
    }

    public void PayAndWatchTheShuffle()
    {
        driver.Click(Hall.cupGamble);
        driver.RunUntil(() => Hall.cupGamble.cups[0].clickable);
    }

    public void RunToRest()
    {
        driver.RunUntil(() => Hall.gamblingCameraView.leftArrow.TakesTaps, 20);
        driver.Run(0.6f);
    }
}
