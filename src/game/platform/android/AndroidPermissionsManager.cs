/*
 * Leads the player through the listed permissions one at a time, with a dialog before the requests
 * and the system settings as the way on after a refusal for good. AskForNecessaryPermissions picks
 * the dialog; closing the simple one leads to OnPermitionGranted, which requests the first missing
 * permission. The outcome is found by looking: when focus returns, CheckPendingRequest tests the
 * asked permission and runs the remembered grant or denial callback, which moves on or asks again.
 * The static fields hold one action each, so a newer action replaces one that has not run.
 */
namespace Varnholt;

/// <summary>Explains and asks for the necessary permissions until all are granted; after a refusal for good, through the system
/// settings.</summary>
public class AndroidPermissionsManager : SingletonOneScene<AndroidPermissionsManager>
{
    /// <summary>
    /// Survives refusals and trips to the settings, which hand it back to
    /// AskForNecessaryPermissions, until OnSuccess takes it.
    /// </summary>
    private static Action? _onSuccessCallback;
    private static Action? _permitCallBack;
    private static Action? _notPermitCallBack;
    private static Action? _onOkButtonPressed;
    private static Action? _onReturnFromSettings;

    public List<PermissionState> nesessaryPermissions = [];

    /// <summary>
    /// NONE means that no request awaits its outcome.
    /// </summary>
    private AndroidPermission _currentAskedPermission = AndroidPermission.NONE;

    public static string GetPermissionStr(AndroidPermission permission) => $"android.permission.{permission}";

    public static bool IsPermitted(AndroidPermission permission) => AndroidNativeFunctions.IsPermitted(GetPermissionStr(permission));

    public static bool ShouldShowRequestPermissionRationale(AndroidPermission permission) =>
        AndroidNativeFunctions.ShouldShowRequestPermissionRationale(GetPermissionStr(permission));

    public static void GotoSettings(Action onReturnFromSet)
    {
        if (AndroidNativeFunctions.GotoSettings())
        {
            // Remembered only if the settings opened; otherwise the next unrelated gain of focus
            // would run it.
            _onReturnFromSettings = onReturnFromSet;
        }
    }

    public static void MessageBox(string message, string okButtonLabel, Action onOkPressed)
    {
        AndroidNativeFunctions.ShowAlert(message, "", okButtonLabel, "", "", _ => OnDialogEvent());
        _onOkButtonPressed = onOkPressed;
    }

    public static void OnSuccess() => RunOnce(ref _onSuccessCallback);

    public static void OnDialogEvent() => RunOnce(ref _onOkButtonPressed);

    public static void OnPermit()
    {
        // Cleared before the other callback runs, because that one may request the next permission
        // and remember a new pair. Clearing afterwards would wipe the new request's denial
        // callback.
        _notPermitCallBack = null;
        RunOnce(ref _permitCallBack);
        Log.Info("OnPermit");
    }

    public static void OnNotPermit()
    {
        _permitCallBack = null;
        RunOnce(ref _notPermitCallBack);
        Log.Info("NotPermit");
    }

    public bool HasNecessaryPermissions() => nesessaryPermissions.TrueForAll(permission => IsPermitted(permission.id));

    public bool ShouldGoToSettings() => nesessaryPermissions.Exists(permission => permission.state == PermissionState.RefusedForGood);

    public void AskForNecessaryPermissions(Action? successCallback)
    {
        _onSuccessCallback = successCallback;
        // Present grants are tested before remembered refusals, so a permission that was refused
        // for good and then granted in the settings leads to success once nothing else is missing.
        if (HasNecessaryPermissions())
        {
            OnSuccess();
        }
        else if (ShouldGoToSettings())
        {
            ShowSettingsMessage();
        }
        else
        {
            ShowSimpleMessage();
        }
    }

    public void OnPermitionGranted()
    {
        Log.Info("Permission Granted: ");
        // Starts from whatever is missing now, so it serves both as the step after the dialog and
        // as the step after a grant. With A granted and B missing, B is requested; its grant leads
        // back here, finds nothing missing and ends in OnSuccess.
        if (nesessaryPermissions.Find(permission => !IsPermitted(permission.id)) is not { } missing)
        {
            OnSuccess();
        }
        else if (missing.state >= PermissionState.RefusedForGood)
        {
            ShowSettingsMessage();
        }
        else
        {
            RequestPermission(missing.id, OnPermitionGranted, () => OnPermitionDenied(missing.id));
        }
    }

    public void OnPermitionDenied(AndroidPermission deniedPermission)
    {
        Log.Info($"Permission Denied: {deniedPermission}");
        if (nesessaryPermissions.Find(permission => permission.id == deniedPermission) is not { } denied)
        {
            Log.Info($"Permission Denied: not found! {deniedPermission}");
            return;
        }

        // After a refusal Android advises a rationale while it may still ask again, so no
        // rationale is taken as a refusal for good. The state is stored under the permission's
        // name, from which OnCreated reads it at the next start.
        denied.state = ShouldShowRequestPermissionRationale(deniedPermission) ? PermissionState.Refused : PermissionState.RefusedForGood;
        StoredSettings.SetInt(deniedPermission.ToString(), denied.state);
        AskForNecessaryPermissions(_onSuccessCallback);
    }

    public void RequestPermission(AndroidPermission permission, Action onPermit, Action notPermit)
    {
        // The request brings no answer of its own, so the callbacks and the asked permission wait
        // here for the next gain of focus.
        AndroidNativeFunctions.RequestPermission(GetPermissionStr(permission));
        _permitCallBack = onPermit;
        _notPermitCallBack = notPermit;
        _currentAskedPermission = permission;
    }

    public void ShowSimpleMessage() => ShowDialog("perm_storage", "perm_ok", OnMessageClosed);

    public void ShowSettingsMessage() =>
        ShowDialog("perm_msg_add", "perm_settings", () => GotoSettings(() => AskForNecessaryPermissions(_onSuccessCallback)));

    public void OnMessageClosed() => OnPermitionGranted();

    protected override void OnCreated() =>
        nesessaryPermissions.ForEach(permission => permission.state = StoredSettings.GetInt(permission.id.ToString()));

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            CheckPendingRequest();
            RunOnce(ref _onReturnFromSettings);
        }
    }

    private static void ShowDialog(string messageKey, string buttonKey, Action pressed) =>
        MessageBox(LocalTranslations.Instance.GetString(messageKey), LocalTranslations.Instance.GetString(buttonKey), pressed);

    // Forgotten before it runs, since it may remember the next action in its place.
    private static void RunOnce(ref Action? remembered) => Interlocked.Exchange(ref remembered, null)?.Invoke();

    private void CheckPendingRequest()
    {
        var asked = _currentAskedPermission;
        // Cleared before the callbacks run, since they may request another permission and set the
        // field again.
        _currentAskedPermission = AndroidPermission.NONE;
        if (asked == AndroidPermission.NONE)
        {
            return;
        }

        if (IsPermitted(asked))
        {
            OnPermit();
        }
        else
        {
            OnNotPermit();
        }
    }
}
