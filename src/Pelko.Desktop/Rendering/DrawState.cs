namespace Pelko.Desktop;

/// <summary>What a software driver builds its code for when a shader draws; each state costs tens of milliseconds the first time.</summary>
/// <param name="Cookies">How many lamps' patterns the shader reads: some for the lit one, none for the others.</param>
/// <param name="Sampler">Which of the painter's samplers reads the picture, by the sides that it repeats along.</param>
/// <param name="ToWindow">Whether it draws into the window, whose pixels may be held otherwise than a target's.</param>
internal readonly record struct DrawState(
    ShaderKind Shader, int Cookies, PictureShape Picture, int Sampler, bool Blends, DepthUse Depth, bool ToWindow);
