/*
 * Shows a due notification through SDL's native call and, where that does not work, flashes the
 * window until it gets focus. ShowDue does nothing unless it is called, so it has to be polled
 * while the game runs.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop;

/// <summary>Shows planned notifications as their time comes, while the game runs without focus.</summary>
internal sealed unsafe partial class DesktopNotifications(GameWindow window) : LocalNotificationCentre
{
    public void ShowDue()
    {
        // The order matters: TakeDue is reached only without focus, and TryShow only when
        // something is due. While the player is in the game, this takes nothing from the plan.
        if (!Host.HasFocus && TakeDue() is { } due && !TryShow(due))
        {
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
            Log.Info($"The system shows no notifications, so the window flashes for: {due.Title} ({SDL_GetError()})");
        }
    }

    private static bool TryShow(PlatformNotification notification)
    {
        // A library without this export, or no library at all, shows up as an exception at the
        // first call. Both count as not shown, like a returned 0.
        try
        {
            return ShowNotification(notification.Title, notification.Text, image: 0, actions: 0, actionCount: 0) != 0;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    // The library exports this, but its binding does not wrap it.
    [LibraryImport("SDL3", EntryPoint = "SDL_ShowNotification", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint ShowNotification(string title, string message, nint image, nint actions, int actionCount);
}
