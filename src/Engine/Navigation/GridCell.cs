namespace WhiskerBistro.Engine.Navigation;

/// <summary>A cell of a <see cref="WalkableGrid"/>: column <see cref="X"/>, row <see cref="Y"/> (row 0 at the bottom).</summary>
public readonly record struct GridCell(int X, int Y);
