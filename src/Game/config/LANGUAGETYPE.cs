namespace WhiskerBistro.Game.Config;

/// <summary>The languages of the text table's columns.</summary>
public enum LANGUAGETYPE
{
    CNJ = 0,
    CNF = 1,
    EN = 2,
}
