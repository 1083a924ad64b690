namespace Varnholt;

/// <summary>The push-messaging part of the analytics service.</summary>
public interface IPushService
{
    void SetListener(PushListener listener);

    void Initialize();

    void StartService();
}
