/*
 * Selects which of the analytics credentials InitializeAnalytics takes.
 */
namespace Varnholt;

public enum DevicePlatform
{
    Android,
    Desktop,
}
