using SDL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>What the player's desktop does for the game: its language, its link opener and its error box.</summary>
static unsafe class SystemShell
{
    /// <summary>The preferred language, such as "ja-JP"; null when the system does not say.</summary>
    public static string? Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            SDL_free(locales);
            return country is null ? language : $"{language}-{country}";
        }
    }

    public static void Open(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"The system could not open {address}: {SDL_GetError()}");
        }
    }

    /// <summary>Tells the player why the game cannot run.</summary>
    public static void Report(string title, string sentence)
    {
        Console.Error.WriteLine(sentence);

        // There, the console of a game started by a double click closes before it can be read.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, sentence, null);
        }
    }
}
