/*
 * Names the Android view flags that AndroidNativeFunctions combines for immersive mode.
 */
namespace Varnholt;

[Flags]
public enum SystemUiFlags
{
    HIDE_NAVIGATION = 0x2,
    FULLSCREEN = 0x4,
    LAYOUT_STABLE = 0x100,
    LAYOUT_HIDE_NAVIGATION = 0x200,
    LAYOUT_FULLSCREEN = 0x400,
    IMMERSIVE_STICKY = 0x1000,
}
