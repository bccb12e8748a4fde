namespace Pelko.Bake;

/// <summary>What a shape is made of, as its <c>class</c> says.</summary>
internal enum Finish
{
    Thread,
    Patch,
    Felt,
}
