/*
 * Compares the play time of an animator's states with the fire times in a list of AnimEvents, and
 * spawns an effect or sends a message for those that are due. OnCreated runs Init on the list,
 * which stores the state hash and the time that Reset returns to; an event added later needs its
 * own Init. OnUpdate reads the states of a layer into two shared fields, Check matches an event
 * against them and Fire picks the action. Firing moves fireTime on, and leaving the state resets
 * it. Targets must be set before an event fires.
 */
namespace Varnholt;

/// <summary>Fires events as an animator's states reach their moments. It stays off until <see cref="SetAnimator"/> gives it one.</summary>
public sealed class AnimatorEvents : Component
{
    private const float SurfaceReach = 5;
    private const float RandomAngleLimit = 361;

    /// <summary>A message on a state that does not loop is put off by this many plays, which makes it once a visit.</summary>
    private const float OncePerVisit = 10;

    public List<AnimEvent> Events = [];

    private MotionStatus _stateInfo;
    private MotionStatus _nextStateInfo;
    private Animator? animator;

    public static void CreateInstance(AnimEvent animEvent)
    {
        var rotation = GenerateRandomRotation(animEvent);
        // Moving on by one play gives one spawn a play: an event at 0.3 fires at 0.3 and then
        // waits for 1.3. Without this it would spawn again on the next update.
        animEvent.fireTime += 1;
        var origin = animEvent.target!.Position;
        // The ray goes straight down from the target for at most SurfaceReach units. When it hits
        // nothing, or castToSurface is off, the effect spawns at the target's own position.
        var surface = animEvent.castToSurface ? Physics.Cast(new Ray(origin, -Vector3.UnitY), SurfaceReach) : null;
        animEvent.effect!.Spawn(surface?.Point ?? origin, rotation);
    }

    public static void FireMethod(AnimEvent animEvent, bool loop)
    {
        // On a looping state 0.3 becomes 1.3, due in the next play. Otherwise it becomes 10.3,
        // which holds the message back until Reset restores 0.3 once the state is left.
        animEvent.fireTime += loop ? 1 : OncePerVisit;
        switch (animEvent.paramType)
        {
            case AnimEvent.ParamType.None:
                animEvent.target!.Send(animEvent.MethodCall);
                break;
            case AnimEvent.ParamType.Int:
                animEvent.target!.Send(animEvent.MethodCall, animEvent.GetFunctionParam());
                break;
            case AnimEvent.ParamType.Float:
                animEvent.target!.Send(animEvent.MethodCall, animEvent.GetFunctionParamAsFloat());
                break;
        }
    }

    public static Quaternion GenerateRandomRotation(AnimEvent animEvent)
    {
        static float Any() => Chance.Looks.Range(0, RandomAngleLimit);

        return animEvent.rotation switch
        {
            Rotation.MatchTarget => animEvent.target!.Rotation,
            Rotation.Random_X => Rotations.Euler(Any(), 0, 0),
            Rotation.Random_Y => Rotations.Euler(0, Any(), 0),
            Rotation.Random_Z => Rotations.Euler(0, 0, Any()),
            Rotation.Random_XY => Rotations.Euler(Any(), Any(), 0),
            Rotation.Random_XZ => Rotations.Euler(Any(), 0, Any()),
            Rotation.Random_YZ => Rotations.Euler(0, Any(), Any()),
            Rotation.Random_XYZ => Rotations.Euler(Any(), Any(), Any()),
            _ => Quaternion.Identity,
        };
    }

    public void SetAnimator(Animator? animator)
    {
        this.animator = animator;
        Enabled = animator.Exists();
    }

    public void SetTarget(SceneObject target) => Events.ForEach(animEvent => animEvent.target = target);

    public void ResetEvents() => Events.ForEach(animEvent => animEvent.Reset());

    /// <summary>Fires the events of the state with that name hash as if it stood at the time, and re-arms all others.</summary>
    public void ForceEventsUpdate(float normalizedTime, int stateName)
    {
        foreach (var animEvent in Events)
        {
            if (animEvent.animationStateHash != stateName)
            {
                animEvent.Reset();
            }
            else if (normalizedTime >= animEvent.fireTime)
            {
                Fire(animEvent, loop: false);
            }
        }
    }

    protected override void OnCreated()
    {
        Events.ForEach(animEvent => animEvent.Init());

        // In a recipe, SetAnimator comes before this call and must not be undone by it.
        Enabled = animator.Exists();
        // The fallback comes after Enabled is set, so an animator found here does not start the
        // updates by itself.
        animator ??= Owner.Get<Animator>();
    }

    protected override void OnUpdate()
    {
        if (!animator.Exists())
        {
            Enabled = false;
            return;
        }

        int? layerRead = null;
        foreach (var animEvent in Events)
        {
            // Neighbouring events on the same layer share one reading, so the order of the list
            // matters for cost: layers 0, 0, 1 take two readings, but 0, 1, 0 take three. The null
            // start makes the first event read.
            if (layerRead != animEvent.layer)
            {
                layerRead = animEvent.layer;
                (_stateInfo, _nextStateInfo) = (animator.Current(animEvent.layer), animator.Next(animEvent.layer));
            }

            Check(animEvent);
        }
    }

    private static void Fire(AnimEvent animEvent, bool loop)
    {
        if (animEvent.eventType == AnimEventType.Instantiate)
        {
            CreateInstance(animEvent);
        }
        else if (animEvent.eventType == AnimEventType.FireMethod)
        {
            FireMethod(animEvent, loop);
        }
    }

    private void Check(AnimEvent animEvent)
    {
        var isCurrent = _stateInfo.NameHash == animEvent.animationStateHash;
        var isNext = _nextStateInfo.NameHash == animEvent.animationStateHash;
        if (!isCurrent && !isNext)
        {
            // The state is neither playing nor coming up, so the event is armed afresh for the
            // next visit.
            animEvent.Reset();
        }
        else if ((isCurrent && _stateInfo.Time >= animEvent.fireTime) || (isNext && _nextStateInfo.Time >= animEvent.fireTime))
        {
            // An event fires at most once an update, even when several plays have passed. If the
            // state is both current and next, the current one decides whether it loops.
            Fire(animEvent, isCurrent ? _stateInfo.Loops : _nextStateInfo.Loops);
        }
    }
}
