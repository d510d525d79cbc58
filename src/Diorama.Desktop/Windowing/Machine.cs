using SDL;
using static SDL.SDL3;

namespace Diorama.Desktop.Windowing;

/// <summary>Asks the operating system what a world needs to know of it.</summary>
internal static unsafe class Machine
{
    private const string FallbackLocale = "en_US";

    public static Device Describe(string title) =>
        new()
        {
            Platform = Platform.Desktop,
            Locale = PreferredLocale(),
            DataFolder = DataFolder(title),
            LoadsInBackground = true,
        };

    /// <summary>
    /// SDL names the folder only once it has made it. Where it cannot, the game is still worth playing, so the folder is
    /// named as SDL names it, and whatever would be kept there finds out for itself that it cannot be.
    /// </summary>
    private static string DataFolder(string title) => SDL_GetPrefPath("", title) ?? UsualDataFolder(title);

    private static string UsualDataFolder(string title)
    {
        var parent = Environment.GetFolderPath(
            OperatingSystem.IsWindows()
                ? Environment.SpecialFolder.ApplicationData
                : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.Join(parent, title) + Path.DirectorySeparatorChar;
    }

    private static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return FallbackLocale;
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return language == null ? FallbackLocale
            : country == null ? language
            : $"{language}_{country}";
    }
}
