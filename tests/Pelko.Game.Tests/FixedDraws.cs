namespace Pelko.Game.Tests;

/// <summary>Every chance is rolled with one value, and every pick takes one index: the first, unless told.</summary>
public sealed class FixedDraws(float value, int? index = null) : RandomSource(0)
{
    public override float Value => value;

    public override int Range(int min, int end) => index ?? min;
}
