/*
 * Wraps the Android bridge in static calls that decide by SDK level what to ask of it.
 * ImmersiveMode and ShowAlert do nothing on a host without a bridge, while the members that go
 * through currentActivity throw there unless a Device.IsAndroid test stops them first. The scene
 * instance applies immersive mode again when focus returns.
 */
namespace Varnholt;

/// <summary>Immersive mode, system dialogs and the permission primitives, over <see cref="IAndroidBridge"/>.</summary>
public class AndroidNativeFunctions : SingletonOneScene<AndroidNativeFunctions>
{
    /// <summary>
    /// Sticky immersive mode came with API level 19, so 18 is turned away and 19 accepted.
    /// </summary>
    private const int LastLevelWithoutImmersiveMode = 18;
    private const int FirstLevelWithRuntimePermissions = 23;
    private const int NewTaskFlag = 0x10000000;

    private const SystemUiFlags ImmersiveFlags = SystemUiFlags.LAYOUT_STABLE | SystemUiFlags.LAYOUT_HIDE_NAVIGATION
        | SystemUiFlags.LAYOUT_FULLSCREEN | SystemUiFlags.HIDE_NAVIGATION | SystemUiFlags.FULLSCREEN | SystemUiFlags.IMMERSIVE_STICKY;

    public static bool immersiveMode;

    public static IAndroidBridge currentActivity => PlatformServices.Android
        ?? throw new InvalidOperationException("This host has no activity.");

    public static void ImmersiveMode()
    {
        if (PlatformServices.Android is { SdkLevel: > LastLevelWithoutImmersiveMode } bridge)
        {
            immersiveMode = true;
            bridge.RunOnInterfaceThread(() => bridge.SetSystemUiFlags(ImmersiveFlags));
        }
    }

    /// <summary>The action runs on the main thread.</summary>
    public static void ShowAlert(
        string message, string title, string positiveButton, string negativeButton, string neutralButton, Action<DialogInterface> action)
    {
        (DialogInterface, string Caption)[] optional =
            [(DialogInterface.Negative, negativeButton), (DialogInterface.Neutral, neutralButton)];
        // An empty title becomes null, and an empty negative or neutral caption drops its button.
        // The positive button stays whatever its caption, so the alert has at least one way to
        // close.
        var alert = new NativeAlert(
            message,
            title.Length > 0 ? title : null,
            [(DialogInterface.Positive, positiveButton), .. optional.Where(button => button.Caption.Length > 0)]);
        var bridge = PlatformServices.Android;
        // The dialog opens on the interface thread, and its answer is posted to the frame loop
        // before the action sees it. Without a bridge the action is not called at all.
        bridge?.RunOnInterfaceThread(() => bridge.ShowAlert(alert, answer => FrameLoop.Post(() => action(answer))));
    }

    public static bool GotoSettings()
    {
        // The activity is looked up inside the try, so a host without one gets a logged exception
        // and false instead of a throw.
        try
        {
            string uri = $"package:{currentActivity.PackageName}";
            currentActivity.StartActivity("android.settings.APPLICATION_DETAILS_SETTINGS", uri, "android.intent.category.DEFAULT",
                NewTaskFlag);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    public static bool PermissionsGrantedOnInstall() => currentActivity.SdkLevel < FirstLevelWithRuntimePermissions;

    /// <summary>
    /// The platform test comes first so that currentActivity is not touched elsewhere. Below SDK 23
    /// the answer is true without asking the bridge, since permissions were granted on install.
    /// </summary>
    public static bool IsPermitted(string permissionStr) =>
        Device.IsAndroid && (PermissionsGrantedOnInstall() || currentActivity.IsGranted(permissionStr));

    public static bool ShouldShowRequestPermissionRationale(string permissionStr) =>
        Device.IsAndroid && !PermissionsGrantedOnInstall() && currentActivity.ShouldShowRationale(permissionStr);

    /// <summary>
    /// Needs a bridge, because currentActivity is read before any platform test. The outcome is not
    /// returned; AndroidPermissionsManager checks it when focus comes back.
    /// </summary>
    public static void RequestPermission(string permissionStr)
    {
        if (!PermissionsGrantedOnInstall() && !IsPermitted(permissionStr))
        {
            currentActivity.RequestPermissions([permissionStr], requestCode: 0);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && immersiveMode)
        {
            ImmersiveMode();
        }
    }
}
