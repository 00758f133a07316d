using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>Makes its world object take part in the depth sorting of walking actors.</summary>
public sealed class HandSortCom : Behaviour
{
    protected override void Start()
    {
        // The depth sort sets the draw order through this component.
        Utils.GetOrAddComponent<SortLayerCom>(GameObject);
        ScreenServices.AddToSortList(GameObject);
    }
}
