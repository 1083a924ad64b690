/*
 * Tells which system the game runs on and keeps a lasting identifier for the installation in the
 * stored settings.
 */
using System.Runtime.InteropServices;

namespace Varnholt;

public static class Device
{
    private const string IdKey = "device_id";

    public static bool IsAndroid => PlatformServices.Android?.IsAndroid ?? false;

    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>A random identifier, made once and stored. It says nothing about the machine.</summary>
    public static string Id
    {
        get
        {
            // Saved at once, so that the next run finds the key and reads the same identifier.
            if (!StoredSettings.Has(IdKey))
            {
                StoredSettings.SetString(IdKey, Guid.NewGuid().ToString("N"));
                StoredSettings.Save();
            }

            return StoredSettings.GetString(IdKey);
        }
    }
}
