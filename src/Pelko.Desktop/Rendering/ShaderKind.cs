/*
 * Selects the shader text and indexes QuadPainter's program table, so values must run from zero
 * without gaps.
 */
namespace Pelko.Desktop;

internal enum ShaderKind
{
    Unlit,
    Lit,
    Lettering,
    SolidDepth,
    CutoutDepth,
    PostProcess,
}
