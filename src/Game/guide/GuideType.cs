namespace WhiskerBistro.Game.Guide;

/// <summary>The kind of a tutorial step (the guide table's type column); it picks the step object.</summary>
public enum GuideType
{
    ClickButton = 1,
    Dialogue = 2,
    SpecialTask = 3,
    AutoFinish = 4,
    GuideMask = 5,
    WeakFinger = 6,
}
