/*
 * Names the mission states from which MissionButton.Setup picks a look.
 */
namespace Varnholt;

public enum MissionState
{
    NotAvailable,
    Available,
    Completed,
}
