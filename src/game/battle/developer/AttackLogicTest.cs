/*
 * Runs a formula over text rows and logs how each result compares with the expected one. Test
 * reloads the game data, then Read turns a row into two ints and a float. A row that cannot be
 * read is logged as an error and skipped, and the run goes on.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Checks a combat formula against rows of "first second expected" and logs each row in green or red.</summary>
public class AttackLogicTest
{
    private const float Tolerance = 0.001f;

    public string ddgHitTestInput = "";
    public string atkDefTestInput = "";

    public static void Test(string input, Func<int, int, float> function)
    {
        GameDataManager.Reset();
        GameDataManager.CheckDataIsLoaded();
        Log.Info("==== TEST START ====");
        // Rows are numbered from 0 in the error messages, and a blank line counts as a row with
        // too few parts.
        foreach (var (index, row) in input.Split('\n').Index())
        {
            // The pattern does not match null, which is how unreadable rows are skipped.
            if (Read(row.Split(' '), index) is var (p1, p2, answer))
            {
                float result = function(p1, p2);
                // An expected 0.25 is green for a result of 0.2505 and red for 0.252.
                string colour = MathF.Abs(result - answer) <= Tolerance ? "green" : "red";
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"<color={colour}>{p1} {p2} {answer} -> {result}</color>"));
            }
        }

        Log.Info("==== TEST END ====");
    }

    public void TestDdgHit() => Test(ddgHitTestInput, AttackLogic.GetDodgeChance);

    private static TestParameters? Read(string[] parts, int row)
    {
        if (parts.Length != 3)
        {
            Log.Error($"Row {row} must have three parameters!");
            return null;
        }

        // Stops at the first part that fails, so a row logs at most one error.
        return TryRead("INT", 0, out int p1) && TryRead("INT", 1, out int p2) && TryRead("FLOAT", 2, out float answer)
            ? new TestParameters(p1, p2, answer)
            : null;

        bool TryRead<T>(string kind, int part, out T value)
            where T : struct, IParsable<T>
        {
            bool isRead = T.TryParse(parts[part], CultureInfo.InvariantCulture, out value);
            if (!isRead)
            {
                Log.Error($"Can't read {kind} from {part} parameter in {row} row!");
            }

            return isRead;
        }
    }

    public sealed record TestParameters(int p1, int p2, float answer);
}
