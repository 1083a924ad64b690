/*
 * Answers StartService immediately with a failure, whose text depends on whether Initialize ran
 * before; without a listener nothing is reported.
 */
namespace Varnholt;

/// <summary>Registers with nobody, and tells the listener so.</summary>
public class LocalPushService : IPushService
{
    private PushListener? _listener;
    private bool _initialised;

    public void SetListener(PushListener listener) => _listener = listener;

    public void Initialize() => _initialised = true;

    public void StartService() =>
        _listener?.OnRegistrationFailed(_initialised ? "There is no push service on this device." : "Push messaging is not initialised.");
}
