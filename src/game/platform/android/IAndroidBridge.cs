namespace Varnholt;

/// <summary>The activity services of the device. The desktop offers the window's share of them and no permissions.</summary>
public interface IAndroidBridge
{
    bool IsAndroid { get; }

    int SdkLevel { get; }

    string PackageName { get; }

    void RunOnInterfaceThread(Action action);

    void SetSystemUiFlags(SystemUiFlags flags);

    /// <summary>The answer may come on any thread.</summary>
    void ShowAlert(NativeAlert alert, Action<DialogInterface> answered);

    void StartActivity(string action, string uri, string category, int flags);

    bool IsGranted(string permission);

    bool ShouldShowRationale(string permission);

    void RequestPermissions(string[] permissions, int requestCode);
}
