namespace Pelko.Playtest;

/// <summary>
/// Sets scenes up in a fresh world and photographs them. The <c>shots</c> command finds every subclass by itself; <c>TitleShots</c>
/// is named "title" and writes "title-NAME.png".
/// </summary>
public abstract class ShotScript
{
    private Driver? driver;
    private string folder = "";

    public string Name => GetType().Name.Replace("Shots", "").ToLowerInvariant();

    protected static PelkoApplication App => Driver.Floor;

    protected Driver Driver => driver ?? throw new InvalidOperationException("The script is not running.");

    internal void Run(Driver host, string outputFolder)
    {
        (driver, folder) = (host, outputFolder);
        Run();
    }

    protected abstract void Run();

    protected void ShootAfter(float seconds, string name)
    {
        Driver.Run(seconds);
        Shoot(name);
    }

    protected void Shoot(string name)
    {
        var path = Path.Combine(folder, $"{Name}-{name}.png");
        Driver.Screenshot(path);
        Console.WriteLine(path);
    }
}
