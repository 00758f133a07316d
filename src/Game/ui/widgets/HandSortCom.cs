using WhiskerBistro.Engine;

namespace WhiskerBistro.Game.Ui;

/// <summary>Makes its world object take part in the depth sorting of walking actors.</summary>
public sealed class HandSortCom : Behaviour
{
    protected override void Start()
    {
        // The sort-order component joins here once the render-order work provides it.
        ScreenServices.AddToSortList(GameObject);
    }
}
