using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.World;

namespace WhiskerBistro.Game.Guide.Steps;

/// <summary>Places a template in a world area; the template's own components end the step.</summary>
public sealed class GuideSpecialTask : GuideTask
{
    private readonly Transform? parentTrans;

    public GuideSpecialTask(Transform root, GuideConfigData row, Behaviour runner)
        : base(root, row, runner)
    {
        var area = ((FacilitiesType)row.area).ToString();
        parentTrans = Runtime.Current.Scenes.FindActive(area)?.Transform;
    }

    /// <summary>What the step placed in the world.</summary>
    public GameObject? Placed { get; private set; }

    public override void Execute()
    {
        if (parentTrans is null)
        {
            Core.TDDebug.DebugLogError($"Tutorial step {m_GuideConfig.Id}: no world area {(FacilitiesType)m_GuideConfig.area}.");
            return;
        }

        Placed = CreateGuideTemplate(m_GuideConfig.guideResources, parentTrans);
    }
}
