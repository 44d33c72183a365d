/*
 * Answers the engine's questions about the system through SDL and .NET, such as locale, theme,
 * network, clipboard, rumble and text input. Quit only sets HasQuit, which FrameLoop checks
 * between frames, so the game can still take its last step. The locale is read once, at
 * construction, while the theme and the network are asked for each time.
 */
using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>The machine behind the window, as the engine and the device ask for it.</summary>
internal sealed unsafe class WindowHost(GameWindow window, string profileDirectory, bool needsNetwork) : IHost
{
    private bool? mHasControllerSupport;

    public WallClock Clock { get; } = new SystemClock();

    public string ProfileDirectory => profileDirectory;

    public string Locale { get; } = PreferredLocale();

    public bool IsDarkStyle => SDL_GetSystemTheme() == SDL_SystemTheme.SDL_SYSTEM_THEME_DARK;

    /// <summary>
    /// A game on the built-in server counts as online even without a network.
    /// </summary>
    public bool IsOnline => !needsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;

    public bool OpenAddress(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool Rumble(float strength, TimeSpan duration)
    {
        // Gamepad support is started at the first rumble, and a failure is remembered rather than
        // tried again.
        mHasControllerSupport ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        using var controllers = mHasControllerSupport.Value ? SDL_GetGamepads() : null;
        if (controllers is not { Count: > 0 })
            return false;

        var controller = SDL_GetGamepadFromID(controllers[0]);
        // Expects a strength from 0 to 1: 0.5 gives 32767.
        var power = (ushort)(strength * ushort.MaxValue);
        return SDL_RumbleGamepad(
            controller is null ? SDL_OpenGamepad(controllers[0]) : controller,
            power,
            power,
            (uint)duration.TotalMilliseconds);
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void SetTextInput(Rect? field)
    {
        if (field is not { } pixels)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The input method places its candidates beside this area.
        var (corner, size) = (pixels.Min / window.Density, pixels.Size / window.Density);
        // SDL counts in window units here: at a density of 2, a field 300 pixels wide is 150
        // units.
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>The first of the system's languages, as a tag such as "de-AT"; empty when it names none.</summary>
    public static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // A language without a country first gives "de-", which is trimmed to "de".
        var tag = locales is null || count == 0
            ? ""
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        SDL_free(locales);
        return tag;
    }
}
