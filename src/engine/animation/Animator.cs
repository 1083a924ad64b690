namespace Engine;

/// <summary>
/// Plays motion graphs on the named objects below it, in its local time. The offsets of all layers add up,
/// so a second layer can flinch while the first runs. Hiding the object returns every layer to its first state.
/// </summary>
public sealed class Animator : Component
{
    private readonly MotionLayer[] _layers;
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<string> _fired = [];
    private readonly Dictionary<string, Joint> _joints = [];
    private readonly Dictionary<Motion, Joint?[]> _bindings = [];

    public Animator(params MotionGraph[] layers) => _layers = [.. layers.Select(graph => new MotionLayer(this, graph))];

    public Signal<string> StateEntered { get; } = new();

    public Signal<string> StateLeft { get; } = new();

    public Signal<string> EventReached { get; } = new();

    /// <summary>The same number for the same name in every run.</summary>
    public static int Hash(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Fires a trigger for the next update, after which it is forgotten whether or not a link took it.</summary>
    public void Fire(string trigger)
    {
        if (!IsFired(trigger))
        {
            _fired.Add(trigger);
        }
    }

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Goes to the named state in whichever layer has it; false when none has.</summary>
    public bool Play(string state, float fadeSeconds = 0)
    {
        foreach (var layer in _layers)
        {
            if (layer.Graph.Find(state) is { } found)
            {
                layer.Enter(found, fadeSeconds);
                return true;
            }
        }

        return false;
    }

    /// <summary>The state that the layer is in or is fading into.</summary>
    public string StateName(int layer = 0) => _layers[layer].StateName;

    /// <summary>The layer's state; during a cross-fade, the one being left.</summary>
    public MotionStatus Current(int layer = 0) => _layers[layer].Current;

    /// <summary>During a cross-fade the state being entered, otherwise no state.</summary>
    public MotionStatus Next(int layer = 0) => _layers[layer].Next;

    /// <summary>Moves on by that much time and poses the joints. With 0 it poses a model that is not running, as for a portrait.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in _layers)
        {
            layer.Advance(seconds);
            layer.Sample();
        }

        _fired.Clear();
        foreach (var joint in _joints.Values)
        {
            joint.Pose();
        }

        foreach (var layer in _layers)
        {
            layer.FireEvents();
        }
    }

    internal bool IsFired(string trigger) => _fired.Contains(trigger);

    internal void Gather(Motion motion, float phase, float weight)
    {
        var joints = _bindings.GetValueOrDefault(motion) ?? Bind(motion);
        for (int i = 0; i < joints.Length; i++)
        {
            var track = motion.Tracks[i];
            joints[i]?.Gather(track.Channel, track.Curve(phase) * weight);
        }
    }

    protected override void OnAfterUpdate() => Advance(LocalDelta);

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
        {
            _fired.Clear();
            Array.ForEach(_layers, layer => layer.Reset());
        }
    }

    // A track whose joint the model lacks is skipped, so one motion can serve several models.
    private Joint?[] Bind(Motion motion) => _bindings[motion] = [.. motion.Tracks.Select(track => FindJoint(track.Joint))];

    private Joint? FindJoint(string name)
    {
        if (!_joints.TryGetValue(name, out var joint) && Owner.Tree().FirstOrDefault(item => item.Name == name) is { } found)
        {
            joint = _joints[name] = new Joint(found);
        }

        return joint;
    }
}
