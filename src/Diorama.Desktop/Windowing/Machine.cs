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

    private static string DataFolder(string title) =>
        SDL_GetPrefPath("", title) ?? throw new HostException($"it has no folder to save in ({SDL_GetError()}).");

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
