using System.Numerics;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Ui;

/// <summary>A screen text that follows a world position (a countdown over a guest).</summary>
public sealed class TextCom : Behaviour
{
    /// <summary>The first text among the object's descendants.</summary>
    public Text? text;

    protected override void Awake() => text = GameObject.GetComponentInChildren<Text>(includeInactive: true);

    /// <summary>Places the object over <paramref name="followPos"/> shifted by (offset[0], offset[1]); hidden during the overview.</summary>
    public void FollowActor(Vector3 followPos, IReadOnlyList<float>? offset)
    {
        var dx = offset is { Count: > 0 } ? offset[0] : 0f;
        var dy = offset is { Count: > 1 } ? offset[1] : 0f;
        Utils.World2ScreenPos(new Vector3(followPos.X + dx, followPos.Y + dy, followPos.Z), Transform, null);
        GameObject.SetActive(!ScreenServices.IsCameraProspect());
    }

    public void UpdateText(string currentValue)
    {
        if (text is not null)
            text.Content = currentValue;
    }

    public void Release()
    {
        text = null;
        GameObject.Destroy(GameObject);
    }
}
