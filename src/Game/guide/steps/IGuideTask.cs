namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>A running tutorial step.</summary>
public interface IGuideTask
{
    void Execute();

    void Complete();

    void Dispose();
}
