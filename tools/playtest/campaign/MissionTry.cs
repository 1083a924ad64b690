using System.Globalization;

namespace Varnholt.Playtest;

/// <summary>One battle of the campaign as the player saw it: the powers shown before it, and how long it took.</summary>
internal sealed record MissionTry(int MissionId, double Day, int Try, int SquadPower, int EnemyPower, float Seconds, bool Won, int Stars)
{
    public const string Header = "mission  day   try  squad  enemy  seconds  result";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{MissionId,7}  {Day,4:0.0}  {Try,4}  {SquadPower,5}  {EnemyPower,5}  {Seconds,7:0}  {(Won ? new string('*', Stars) : "lost")}");
}
