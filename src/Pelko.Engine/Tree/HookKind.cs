/*
 * Bits, combinable in one value, for the hooks that a component can override.
 */
namespace Pelko.Engine;

[Flags]
internal enum HookKind
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    Pointer = 16,
}
