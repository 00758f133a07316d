/*
 * Turns BARRAGE events into lines of text that slide across the screen at one speed. The handler
 * from CtorEvent looks up the config row for the event's id and passes its text to SpawnBarrage,
 * which picks a random colour and asks GetOnlyRatio for a lane. Lane numbers wait in barrageQueue
 * from a line's start, and each finished slide takes one off the front.
 */
using System.Numerics;
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Tweening;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>Short lines that cross the screen right to left on the event BARRAGE, each in a lane of its own.</summary>
public sealed class UI_Barrage : UIBase
{
    public const string barragePrefabName = "BarrageText";
    public const float moveSpeed = 150f;
    public const float LaneHeight = 42f;
    public const int MaxLanes = 12;
    public const int SolicitRow = 1;
    public const int NormalGuestRow = 2;

    public static readonly IReadOnlyList<string> colors = ["#B436CD", "#6aa3d1", "#f36323", "#5ceeaf", "#E52F6B"];

    public readonly Queue<int> barrageQueue = new();
    public int tempRatio;

    /// <summary>The barrage rows' values: guests a solicit brings, timed guests between two lines.</summary>
    public int solicitGuestCount;
    public int normalGuestCount;

    public override void Init()
    {
        Layer = LayerMenue.BARRAGE;
        barrageQueue.Clear();
        // Read once, when the screen is created; a missing row leaves its count at 0.
        solicitGuestCount = Row(SolicitRow)?.value ?? 0;
        normalGuestCount = Row(NormalGuestRow)?.value ?? 0;
    }

    public override Dictionary<GameEvent, Callback<List<object>>>? CtorEvent() => new()
    {
        [GameEvent.BARRAGE] = args =>
        {
            if (args.Count > 0 && args[0] is int id && Row(id) is { } row)
                SpawnBarrage(LanguageManager.Get(row.barrageText));
        },
    };

    public void SpawnBarrage(string content)
    {
        var go = ResourceManager.Instance.GetResourceInstantiate(barragePrefabName, Transform, ResouceType.TemplateItem);
        if (go?.GetComponentInChildren<Text>() is not { } text)
            return;
        text.Content = content;
        if (Engine.Color.TryParseHtml(colors[Runtime.Random.Range(0, colors.Count)], out var colour))
            text.Color = colour;
        // Half of each width plus 10 units puts a centred line just past the right edge, and -x0
        // mirrors that on the left.
        var x0 = ((text.PreferredWidth + CanvasScaling.ReferenceSize.X) * 0.5f) + 10f;
        var lane = GetOnlyRatio();
        go.Transform.LocalPosition = new Vector3(x0, lane * LaneHeight, 0f);
        barrageQueue.Enqueue(lane);
        // Duration follows distance, so wide and narrow lines move equally fast: an x0 of 750
        // gives 1500 / 150 = 10 s.
        go.Transform.DOLocalMoveX(-x0, 2f * x0 / moveSpeed).SetEase(Ease.Linear).SetLink(go).OnComplete(() =>
        {
            GameObject.Destroy(go);
            if (barrageQueue.Count > 0)
                barrageQueue.Dequeue();
        });
    }

    /// <summary>A lane no line uses; with more than twelve in use, the oldest one.</summary>
    public int GetOnlyRatio()
    {
        if (barrageQueue.Count > MaxLanes)
            return barrageQueue.Peek();
        // The upper bound is exclusive, so draws run from 1 to 13; at most 12 entries are queued
        // here, so a free lane exists and the loop can end.
        do
        {
            tempRatio = Runtime.Random.Range(1, 14);
        }
        while (barrageQueue.Contains(tempRatio));
        return tempRatio;
    }

    private static BarrageConfigData? Row(int id) =>
        ConfigDataManager.Instance.GetDatabase<BarrageConfigDatabase>()?.GetDataByKey(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
