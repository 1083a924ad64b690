namespace Engine;

/// <summary>One behaviour of a <see cref="SceneObject"/>. A failure in any of its calls is logged, and the frame goes on.</summary>
public abstract class Component : IDestructible
{
    private bool _enabled = true;
    private bool _created;

    public SceneObject Owner { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Synchronise();
        }
    }

    /// <summary>True between the enabled call and the disabled call.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This frame's length on the nearest time source above the component, or else in game time.</summary>
    public float LocalDelta => Owner.TimeSource?.Delta ?? FrameTime.Delta;

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int Listings { get; set; }

    private bool ShouldRun => _enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>Runs the steps up to their first wait. The routine ends when the object is hidden or this component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Runs once, inside the call that first makes the object active, even when the component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Runs once, later in the frame of the first enabling, after the maker has filled the fields.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnAfterUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void Attach(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} already belongs to {Owner.Path}.");

    /// <summary>Makes the calls that the component is owed. Each state is set before its call, so calls may nest.</summary>
    internal void Synchronise()
    {
        if (Owner is null)
        {
            return;
        }

        if (!_created && !IsDestroyed && Owner.IsActive)
        {
            _created = true;
            Call(Hook.Created);
        }

        if (IsRunning == ShouldRun)
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Scheduler.Enlist(this);
        }

        Call(IsRunning ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartOnce()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Call(Hook.Start);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        if (_created)
        {
            Call(Hook.Destroyed);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on {Owner.Path} failed: {exception}");
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.AfterUpdate: OnAfterUpdate(); break;
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
