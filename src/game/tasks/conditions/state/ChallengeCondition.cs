/*
 * Asks ChallengeManager afresh each time. A test leaves progress alone; asking for the text
 * records it.
 */
namespace Varnholt;

public class ChallengeCondition(int challengeId) : TaskCondition
{
    public int challengeId { get; } = challengeId;

    public override bool CheckIfIsDone() => ChallengeManager.HasChallenge(challengeId);

    public override string GetProgress() => OutOfOne(Record(CheckIfIsDone()));
}
