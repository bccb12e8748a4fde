/*
 * Derived from a clip's decoding task; a null result means Failed.
 */
namespace Pelko.Engine;

public enum AudioLoadState
{
    Loading,
    Loaded,
    Failed,
}
