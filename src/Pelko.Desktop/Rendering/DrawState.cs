namespace Pelko.Desktop;

/// <summary>What a software driver builds its code for when a shader draws: one such state costs tens of milliseconds the first time.</summary>
/// <param name="Sampler">Which of the painter's samplers reads the picture, by the sides that it repeats along.</param>
/// <param name="ToWindow">Whether it draws into the window, whose pixels may be held otherwise than a target's.</param>
internal readonly record struct DrawState(
    ShaderKind Shader, PictureShape Picture, int Sampler, bool Blends, DepthUse Depth, bool ToWindow);
