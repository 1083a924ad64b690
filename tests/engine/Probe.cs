/*
 * Records life cycle and contact calls as the owner's name and a word, in a list handed in by the
 * test. Probes may share one list, which then shows the order of calls across objects.
 */
namespace Varnholt.Tests;

/// <summary>Writes down every call it gets, and can act inside any of them.</summary>
internal sealed class Probe(List<string> calls) : Component, ITriggerListener
{
    /// <summary>
    /// Keyed by the word without the owner's name, such as "update" or "focus False".
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    public void OnContactBegan(Collider other) => Note("began");

    public void OnContactHeld(Collider other) => Note("held");

    public void OnContactEnded(Collider other) => Note("ended");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnAfterUpdate() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

    /// <summary>
    /// Notes the call before acting, so it stays in the list even if the action throws or hides the
    /// object.
    /// </summary>
    private void Note(string call)
    {
        calls.Add($"{Owner.Name} {call}");
        On.GetValueOrDefault(call)?.Invoke();
    }
}
