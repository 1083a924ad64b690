namespace Varnholt;

/// <summary>The joint names that all rigs share, so that one motion fits many bodies.</summary>
internal static class Joints
{
    public const string Rig = "Rig";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string RightHand = "RightHand";
    public const string LeftHand = "LeftHand";
    public const string Rotor = "Rotor";
    public const int MostFeet = 8;

    /// <summary>Feet are numbered in pairs from the front, the right one first.</summary>
    public static string Foot(int number) => $"Foot{number}";
}
