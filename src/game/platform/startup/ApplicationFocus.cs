/*
 * Ties the planner to the application's focus: losing it plans the notifications and reports the
 * screen being left, gaining it withdraws them. The two must alternate, because SendNotification
 * appends to the saved statuses and ResetNotification empties them.
 */
namespace Varnholt;

/// <summary>Plans the notifications when the player leaves, and withdraws them on the way back.</summary>
public class ApplicationFocus : SingletonCrossScene<ApplicationFocus>
{
    public void SendNotification() => MessagingManager.Instance()?.SendNotification();

    public void ResetNotification() => MessagingManager.Instance()?.ResetNotification();

    /// <summary>
    /// The lobby names its own current screen, or gives an empty name when it has no instance.
    /// </summary>
    public void SendExit() => AnalyticsManager.SendApplicationFocus(SceneLoader.ActiveIndex switch
    {
        GameScenes.Lobby => LobbyUI.Instance()?.GetCurrentScreenName() ?? "",
        GameScenes.GalaxyMap => "Galaxy",
        GameScenes.Missions or GameScenes.Pvp => "Battle",
        _ => "Default",
    });

    protected override void OnCreated() => World.KeepAcrossScenes(Owner);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            ResetNotification();
        }
        else
        {
            SendNotification();
            SendExit();
        }
    }
}
