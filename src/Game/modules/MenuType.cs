namespace WhiskerBistro.Game.Modules;

/// <summary>Kinds of dish: cooked on a stove, or served by the guests themselves.</summary>
public enum MenuType
{
    Make = 1,
    Self_help = 2,
}
