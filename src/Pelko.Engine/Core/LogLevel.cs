/*
 * Ranks log messages in three grades of seriousness, mildest first.
 */
namespace Pelko.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
