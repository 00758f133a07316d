namespace WhiskerBistro.Engine.Tweening;

/// <summary>
/// Something animated over time: a delay, a duration per loop, an ease and callbacks. The tween
/// system advances top-level tweens once per frame; a tween inside a <see cref="Sequence"/> is
/// driven by it. A tween starts on the frame after it is created and dies silently (no completion
/// callback) when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Action? onComplete;
    private Action? onUpdate;
    private GameObject? link;
    private LinkBehaviour linkBehaviour;
    private float duration;

    private protected Tween(Runtime runtime, object? target, float duration)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        Runtime = runtime;
        Target = target;
        this.duration = SafeDuration(duration);
    }

    public Runtime Runtime { get; }

    /// <summary>What the tween animates; its destruction kills the tween without completion.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration
    {
        get => duration;
        private protected set => duration = SafeDuration(value);
    }

    public float Delay { get; internal set; }

    public Ease Ease { get; internal set; } = Easing.Default;

    /// <summary>Number of loops; −1 loops forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Advanced by real time, unaffected by the time scale.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>When false the tween stays alive after completing (a sequence can then be extended).</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>The sequence that drives this tween, if any.</summary>
    public Sequence? Sequence { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsActive => !IsKilled;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsKilled && !IsPaused && !IsComplete;

    /// <summary>Seconds played so far, delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Delay plus every loop; infinite for endless loops, the delay alone for an instant tween.</summary>
    public float FullDuration =>
        Duration <= 0f ? Delay : Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    internal bool HasStarted { get; private set; }

    internal int CreatedFrame { get; set; }

    internal bool IsTargetGone =>
        Target switch
        {
            GameObject go => go.IsDestroyed,
            Component component => component.IsDestroyed,
            _ => false,
        }
        || link is { IsDestroyed: true }
        || (linkBehaviour == LinkBehaviour.KillOnDisable && link is { ActiveInHierarchy: false });

    internal bool IsHeldByLink => linkBehaviour == LinkBehaviour.PauseOnDisable && link is { ActiveInHierarchy: false };

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to the end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
            return;
        if (complete && !IsComplete)
            GoToEnd();
        KillSilently();
    }

    /// <summary>Jumps to the end and raises the completion callback (endless loops have no end).</summary>
    public void Complete()
    {
        if (IsKilled || Loops < 0 && Duration > 0f)
            return;
        GoToEnd();
        if (AutoKill && Sequence is null)
            KillSilently();
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    internal void SetOnComplete(Action? action) => onComplete = action;

    internal void SetOnUpdate(Action? action) => onUpdate = action;

    internal void SetLink(GameObject gameObject, LinkBehaviour behaviour)
    {
        link = gameObject;
        linkBehaviour = behaviour;
    }

    internal void KillSilently()
    {
        if (IsKilled)
            return;
        IsKilled = true;
        OnKilled();
    }

    internal void Advance(float seconds) => GoTo(Elapsed + seconds);

    /// <summary>Moves the play head to <paramref name="position"/> seconds from the start (delay included).</summary>
    internal void GoTo(float position)
    {
        if (IsKilled)
            return;
        var full = FullDuration;
        position = Math.Clamp(position, 0f, full);
        var previous = Elapsed;
        Elapsed = position;
        if (!HasStarted)
        {
            if (position < Delay)
                return;
            HasStarted = true;
            OnStartup();
        }

        Render(MathF.Max(0f, previous - Delay), MathF.Max(0f, position - Delay));
        onUpdate?.Invoke();
        if (IsKilled)
            return;
        if (position >= full)
        {
            if (!IsComplete)
            {
                IsComplete = true;
                onComplete?.Invoke();
            }
        }
        else
        {
            IsComplete = false;
        }
    }

    /// <summary>Back to the start values, as at the beginning of a restarted sequence loop.</summary>
    internal virtual void Rewind()
    {
        Elapsed = 0f;
        IsComplete = false;
        if (HasStarted && !IsKilled)
            Render(0f, 0f);
    }

    internal void AdoptInto(Sequence sequence)
    {
        if (Sequence is not null)
            throw new InvalidOperationException("This tween already belongs to a sequence.");
        if (ReferenceEquals(sequence, this))
            throw new InvalidOperationException("A sequence cannot contain itself.");
        Sequence = sequence;

        // A sequence needs an end, so endless loops inside one play once.
        if (Loops < 0)
            Loops = 1;
    }

    internal void ReopenAfterExtension()
    {
        if (IsComplete && Elapsed < FullDuration)
            IsComplete = false;
    }

    /// <summary>Puts the play head back at the end of the delay without starting again.</summary>
    private protected void RewindPlayHeadToDelay()
    {
        Elapsed = Delay;
        IsComplete = false;
    }

    /// <summary>Captures start values; runs when the play head first passes the delay.</summary>
    private protected virtual void OnStartup()
    {
    }

    private protected virtual void OnKilled()
    {
    }

    /// <summary>Shows the tween at <paramref name="active"/> seconds after its delay (loops included).</summary>
    private protected virtual void Render(float previousActive, float active)
    {
        LoopAt(active, out var loop, out var local);
        var progress = Duration <= 0f ? 1f : local / Duration;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
            progress = 1f - progress;
        ApplyProgress(Easing.Evaluate(Ease, progress));
    }

    /// <summary>Sets the animated value for an eased progress (0 start, 1 end; may overshoot).</summary>
    private protected abstract void ApplyProgress(float eased);

    /// <summary>Which loop <paramref name="active"/> falls in and how far into it; the very end stays in the last loop.</summary>
    private protected void LoopAt(float active, out int loop, out float local)
    {
        var count = Loops < 0 ? int.MaxValue : Math.Max(1, Loops);
        if (Duration <= 0f)
        {
            loop = Loops < 0 ? 0 : count - 1;
            local = 0f;
            return;
        }

        var rounds = active / Duration;
        if (rounds >= count)
        {
            loop = count - 1;
            local = Duration;
            return;
        }

        loop = (int)MathF.Min(MathF.Floor(rounds), int.MaxValue - 1);
        local = MathF.Max(0f, active - (loop * Duration));
    }

    private void GoToEnd()
    {
        var end = FullDuration;
        if (float.IsPositiveInfinity(end))
            return;
        GoTo(end);
    }

    private static float SafeDuration(float seconds) => float.IsNaN(seconds) || seconds < 0f ? 0f : seconds;
}
