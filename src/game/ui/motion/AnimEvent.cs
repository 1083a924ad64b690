namespace Varnholt;

/// <summary>An effect or a message that is due at a moment of an animation state.</summary>
public sealed class AnimEvent
{
    private const float FloatFactor = 1000;

    public string stateName = "";
    public int layer;

    /// <summary>When it fires next, in plays of the state. Each firing moves it on.</summary>
    public float fireTime;
    public AnimEventType eventType;
    public Template? effect;
    public string MethodCall = "NULL";
    public SceneObject? target;
    public bool castToSurface;
    public Rotation rotation;
    public ParamType paramType;

    /// <summary>A float is kept in thousandths.</summary>
    public int functionParam;

    private float defaultFireTime;
    private int _animationStateHash;

    public enum ParamType
    {
        None,
        Int,
        Float,
    }

    public float DefaultFireTime => defaultFireTime;

    public int animationStateHash => _animationStateHash;

    public void Init()
    {
        defaultFireTime = fireTime;
        _animationStateHash = Animator.Hash(stateName);
    }

    public void Reset() => fireTime = defaultFireTime;

    /// <summary>The copy needs its own <see cref="Init"/>.</summary>
    public AnimEvent Clone()
    {
        var copy = (AnimEvent)MemberwiseClone();
        copy.defaultFireTime = copy._animationStateHash = 0;
        return copy;
    }

    public int GetFunctionParam() => functionParam;

    public float GetFunctionParamAsFloat() => functionParam / FloatFactor;

    public void SetFunctionParam(int value) => functionParam = value;

    public void SetFunctionParam(float value) => functionParam = (int)(value * FloatFactor);
}
