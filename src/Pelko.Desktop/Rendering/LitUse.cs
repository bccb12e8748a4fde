namespace Pelko.Desktop;

/// <summary>A lit shader for a set of sharp spots, with the state that it drew in: what a driver builds its code for.</summary>
/// <param name="Sampler">Which of the painter's samplers read the picture, by the sides that it repeats along.</param>
internal readonly record struct LitUse(
    (int Spots, int Cookies) Lamps, PictureShape Picture, int Sampler, bool Blends, DepthUse Depth, uint Framebuffer);
