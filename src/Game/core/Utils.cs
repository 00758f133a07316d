using System.Globalization;
using System.Numerics;
using System.Text;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Rendering;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Config;

namespace WhiskerBistro.Game.Core;

/// <summary>Small helpers used across the game.</summary>
public static class Utils
{
    /// <summary>The device's local time, through the runtime's clock so tests can set it.</summary>
    public static DateTime Now => Runtime.Current.DeviceClock.Now;

    /// <summary>The value under <paramref name="key"/>, or the default value when the key is absent.</summary>
    public static TValue? TryGet<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? map, TKey key)
    {
        if (map is null || key is null)
            return default;
        return map.TryGetValue(key, out var value) ? value : default;
    }

    public static TValue? TryGet<TKey, TValue>(Dictionary<TKey, TValue>? map, TKey key) where TKey : notnull =>
        TryGet((IReadOnlyDictionary<TKey, TValue>?)map, key);

    public static T GetOrAddComponent<T>(GameObject gameObject) where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.GetComponent<T>() ?? gameObject.AddComponent<T>();
    }

    /// <summary>Minutes and seconds, two digits each at least: 65 gives "01:05".</summary>
    public static string Second2Minute(int totalSecond)
    {
        var minutes = totalSecond / 60;
        var seconds = totalSecond % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1}", minutes.ToString("00", CultureInfo.InvariantCulture), seconds.ToString("00", CultureInfo.InvariantCulture));
    }

    /// <summary>Hours (from one hour on), minutes (when not 0) and seconds with their unit words, then the closing text.</summary>
    public static string Second2Hours(int totalSecond)
    {
        var text = new StringBuilder();
        if (totalSecond >= 3600)
            text.Append((totalSecond / 3600).ToString(CultureInfo.InvariantCulture)).Append(LanguageManager.Get(11123));
        var minutes = totalSecond % 3600 / 60;
        if (minutes != 0)
            text.Append(minutes.ToString(CultureInfo.InvariantCulture)).Append(LanguageManager.Get(11124));
        text.Append((totalSecond % 60).ToString(CultureInfo.InvariantCulture));
        text.Append(LanguageManager.Get(11125));
        return text.ToString();
    }

    /// <summary>True when the current touch is over a screen control; with no touch the screen origin is tested.</summary>
    public static bool CheckIsClickOnUI()
    {
        if (!Runtime.HasCurrent)
            return false;
        var input = Runtime.Current.Input;
        var position = input.TouchCount > 0 ? input.PointerPosition : Vector2.Zero;
        return EventSystem.Current?.IsPointerOverUI(position) ?? false;
    }

    /// <summary>Puts a screen element at the screen position of a world point (seen by the main camera).</summary>
    public static void World2ScreenPos(Vector3 wpos, Transform uiTarget, Transform? parentTrans)
    {
        ArgumentNullException.ThrowIfNull(uiTarget);
        _ = parentTrans;
        if (Camera.Main is not { } camera)
            return;
        var screen = camera.WorldToScreenPoint(wpos);
        var canvas = uiTarget.GameObject.GetComponentInParent<Canvas>();
        if (canvas is null)
        {
            uiTarget.Position = new Vector3(screen.X, screen.Y, 0f);
            return;
        }

        // Controls live in canvas units around the root canvas, not in screen pixels.
        var root = canvas.RootCanvas;
        var local = root.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        uiTarget.Position = root.Transform.TransformPoint(new Vector3(local, 0f)) with { Z = 0f };
    }
}
