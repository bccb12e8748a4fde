namespace Pelko.Game.Tests;

/// <summary>Every chance is rolled with one value, and every pick takes the first.</summary>
public sealed class FixedDraws(float value) : RandomSource(0)
{
    public override float Value => value;

    public override int Range(int min, int end) => min;
}
