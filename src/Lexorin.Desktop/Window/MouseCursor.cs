using SDL;
using static SDL.SDL3;

namespace Lexorin.Desktop;

/// <summary>Turns the arrow into a hand over what can be clicked.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    private readonly SDL_Cursor* mHand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool mIsHand;

    public void Show(bool hand)
    {
        if (hand != mIsHand)
        {
            mIsHand = hand;
            SDL_SetCursor(hand ? mHand : SDL_GetDefaultCursor());
        }
    }

    public void Dispose() => SDL_DestroyCursor(mHand);
}
