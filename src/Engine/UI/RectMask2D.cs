namespace WhiskerBistro.Engine.UI;

/// <summary>Clips its children to its rectangle, for drawing and for hits.</summary>
public sealed class RectMask2D : Behaviour
{
}
