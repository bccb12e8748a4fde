using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>What the operating system knows about the player.</summary>
internal static unsafe class UserSystem
{
    /// <summary>The player's first language as a culture name, if the system names one.</summary>
    public static string? Locale
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var name = count > 0 ? $"{Text(locales[0]->language)}-{Text(locales[0]->country)}".TrimEnd('-') : null;
            SDL_free(locales);
            return name;
        }
    }

    /// <summary>Makes sure that the system's usual folder for the game's data exists, and returns its full path.</summary>
    public static string PrepareDataFolder() => DataFolder.Prepare(
        SDL_GetPrefPath("", "Pelko") ?? throw new HostException("There is no folder for user data. Try --data-dir."),
        named: false);

    private static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
}
