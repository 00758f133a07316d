namespace WhiskerBistro.Engine.Tweening;

/// <summary>The shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start.</summary>
    Restart,

    /// <summary>Play back and forth.</summary>
    Yoyo,
}

/// <summary>What happens to a tween when the object it is linked to goes away or is deactivated.</summary>
public enum LinkBehaviour
{
    KillOnDestroy,
    PauseOnDisable,
    KillOnDisable,
}
