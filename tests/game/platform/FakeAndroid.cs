/*
 * Stands in for the Android bridge by recording alerts, activities, permission requests and screen
 * flags in Calls, in the order they come. Tests set Granted and ExplainsAgain to choose its
 * answers, and answer the latest alert through OpenAlert.
 */
namespace Varnholt.Tests;

internal sealed class FakeAndroid : IAndroidBridge
{
    public bool IsAndroid => true;

    public int SdkLevel { get; init; } = 30;

    public string PackageName => "com.example.game";

    public List<string> Calls { get; } = [];

    public HashSet<string> Granted { get; } = [];

    public bool ExplainsAgain { get; set; }

    public Action<DialogInterface>? OpenAlert { get; private set; }

    /// <summary>
    /// Runs the action at once on the caller's thread, so its effects are visible when the call
    /// returns.
    /// </summary>
    public void RunOnInterfaceThread(Action action) => action();

    public void SetSystemUiFlags(SystemUiFlags flags) => Calls.Add($"flags {(int)flags}");

    public void ShowAlert(NativeAlert alert, Action<DialogInterface> answered)
    {
        Calls.Add($"alert {string.Join('/', alert.Buttons.Select(button => button.Caption))}");
        OpenAlert = answered;
    }

    public void StartActivity(string action, string uri, string category, int flags) => Calls.Add(uri);

    public bool IsGranted(string permission) => Granted.Contains(permission);

    public bool ShouldShowRationale(string permission) => ExplainsAgain;

    /// <summary>
    /// Asking for several permissions at once fails the test, and a request grants nothing: the
    /// test must add to Granted itself.
    /// </summary>
    public void RequestPermissions(string[] permissions, int requestCode) => Calls.Add(Assert.Single(permissions));
}
