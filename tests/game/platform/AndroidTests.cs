/*
 * Drives the permission dialogue and the immersive mode against a FakeAndroid that records each
 * call it gets. Manager installs the fake as the platform bridge before it creates the permissions
 * component, and the tests then change the fake's answers and move the window focus. The order of
 * the recorded calls is the main evidence.
 */
namespace Varnholt.Tests;

public class AndroidTests
{
    private const string Camera = "android.permission.CAMERA";

    [Fact]
    public void A_permission_is_asked_again_after_a_refusal_and_through_the_settings_after_one_for_good() => Fresh.Run(() =>
    {
        var android = new FakeAndroid { ExplainsAgain = true };
        int successes = 0;
        Manager(android).AskForNecessaryPermissions(() => successes++);
        PressAndComeBack();
        android.ExplainsAgain = false;
        PressAndComeBack();
        Assert.Equal((2, 0), (StoredSettings.GetInt("CAMERA"), successes));

        // The grant comes while the settings alert is open, so the next return of focus reports
        // success. The second press and return must add neither a call nor another success.
        android.Granted.Add(Camera);
        PressAndComeBack();
        PressAndComeBack();
        Assert.Equal(["alert OK", Camera, "alert OK", Camera, "alert Settings", "package:com.example.game"], android.Calls);
        Assert.Equal(1, successes);

        void PressAndComeBack()
        {
            android.OpenAlert!(DialogInterface.Positive);
            new Player().Step();
            Host.SetFocus(false);
            Host.SetFocus(true);
        }
    });

    [Theory]
    [InlineData(18, true, 0)]
    [InlineData(22, true, 2)]
    [InlineData(23, false, 2)]
    public void The_system_level_decides_on_permissions_and_immersive_mode(int level, bool grantedOnInstall, int timesImmersed)
        => Fresh.Run(() =>
    {
        var android = new FakeAndroid { SdkLevel = level };
        Assert.Equal(grantedOnInstall, Manager(android).HasNecessaryPermissions());

        new SceneObject("Native").Add(new AndroidNativeFunctions());
        AndroidNativeFunctions.ImmersiveMode();
        Host.SetFocus(false);
        Host.SetFocus(true);
        Assert.Equal(Enumerable.Repeat("flags 5894", timesImmersed), android.Calls);
    });

    private static AndroidPermissionsManager Manager(FakeAndroid android)
    {
        PlatformServices.Android = android;
        // The expected captions, OK and Settings, are English even under this German locale.
        Host.Locale = "de-DE";
        return new SceneObject("Permissions")
            .Add(new AndroidPermissionsManager { nesessaryPermissions = [new() { id = AndroidPermission.CAMERA }] });
    }
}
