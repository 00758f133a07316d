namespace Tool.Database;

/// <summary>One tutorial step: a row of the table "GuideConfig", fields in column order.</summary>
public sealed class GuideConfigData
{
    public int Id;
    public int type;
    public string ui = string.Empty;
    public int area;
    public string guideResources = string.Empty;
    public string guideWindow = string.Empty;
    public string btnName = string.Empty;
    public int btnMaskType;
    public float[] fingerPos = [];
    public float fingerAngle;
    public int showFinger;
    public float waitTime;
    public int needCondition;
    public int nextStep;
    public int dialogue;
    public string anim = string.Empty;
}
