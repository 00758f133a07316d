namespace WhiskerBistro.Game.Presentation;

/// <summary>How a draw-order value is applied.</summary>
public enum LayerSetType
{
    /// <summary>Set the order to the value.</summary>
    EQUAL = 0,

    /// <summary>Add the value to the order.</summary>
    INCRASE = 1,
}
