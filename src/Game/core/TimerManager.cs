using System.Collections;
using System.Globalization;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Save;

namespace WhiskerBistro.Game.Core;

/// <summary>Named timers, delayed calls and the play-time clock.</summary>
public sealed class TimerManager : SceneSingleton<TimerManager>
{
    public const string GAME_TOTAL_TIME_KEY = "GameTotalTime";

    // The map finds timers by name; the list keeps them in creation order for ticking.
    private Dictionary<string, Timer>? timer_list;
    private readonly List<Timer> timerOrder = [];
    private readonly List<string> remove_list = [];
    private float spendTime;
    private int currentMinute;
    private int lastMinute;
    private int gameTotalTime;

    /// <summary>Total play minutes, kept in the settings file.</summary>
    public int GameTotalTime => gameTotalTime;

    private Dictionary<string, Timer> Timers => timer_list ??= new Dictionary<string, Timer>(StringComparer.Ordinal);

    public bool HasTimer(string name) => Timers.ContainsKey(name);

    public Timer? GetTimer(string name) => Timers.GetValueOrDefault(name);

    public Timer? CreateTimer(string name, float delayTime, float frequenTime, Timer.TimerHandler callBack) =>
        Create(name, callBack, null, delayTime, frequenTime, null);

    public Timer? CreateTimer(string name, float delayTime, float frequenTime, Timer.TimerArgsHandler callBack, object?[]? args) =>
        Create(name, null, callBack, delayTime, frequenTime, args);

    /// <summary>A new timer under <paramref name="name"/>; nothing when a live timer has that name (it stays as it is).</summary>
    public Timer? Create(string name, Timer.TimerHandler? callBack, Timer.TimerArgsHandler? callBackArgs, float delayTime, float frequenTime, object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (Timers.ContainsKey(name))
            return null;
        var timer = new Timer
        {
            TimerName = name,
            Handler = callBack,
            ArgsHandler = callBackArgs,
            Args = args,
            DelayTime = delayTime,
            Frequency = frequenTime,
            CurrentTime = 0f,
        };
        Timers.Add(name, timer);
        timerOrder.Add(timer);
        return timer;
    }

    /// <summary>The named timer goes at the end of the frame; an unknown name does nothing.</summary>
    public void AddToRemove(string removeName) => remove_list.Add(removeName);

    public void DestroyTimer(string timerName)
    {
        if (!Timers.Remove(timerName, out var timer))
            return;
        timerOrder.Remove(timer);
        timer.Clear();
    }

    /// <summary>Every live timer goes at the end of the frame.</summary>
    public void ReleaseTimerManager()
    {
        foreach (var timer in timerOrder)
            remove_list.Add(timer.TimerName);
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/> of game time; cannot be cancelled.</summary>
    public void CreateUnityTimer(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        StartCoroutine(Delay(seconds, action));
    }

    public static IEnumerator Delay(float seconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>Restores the total play minutes from the settings file.</summary>
    public void StartGameTime()
    {
        var stored = ConfigManager.Instance.GetValue(GAME_TOTAL_TIME_KEY);
        if (stored is null)
            return;
        if (int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes))
            gameTotalTime = minutes;
        else
            TDDebug.DebugLogWarning($"Setting {GAME_TOTAL_TIME_KEY} \"{stored}\" is not a number; the play time counts from 0.");
    }

    /// <summary>The play-time clock: one more minute whenever the whole minutes since start change, saved at once.</summary>
    public void UpdateGameTime()
    {
        spendTime = Runtime.Current.Time.RealtimeSinceStartup;
        currentMinute = (int)(spendTime / 60f);
        if (currentMinute == lastMinute)
            return;
        lastMinute = currentMinute;
        gameTotalTime += 1;
        var settings = ConfigManager.Instance;
        settings.AddValue(GAME_TOTAL_TIME_KEY, gameTotalTime.ToString(CultureInfo.InvariantCulture));
        settings.Save();
    }

    protected override void Start()
    {
        base.Start();
        timer_list ??= new Dictionary<string, Timer>(StringComparer.Ordinal);
    }

    protected override void Update()
    {
        if (timerOrder.Count == 0)
            return;
        var delta = Runtime.Time.DeltaTime;
        // Timers created by a callback join from the next frame on.
        var ticking = timerOrder.ToArray();
        foreach (var timer in ticking)
        {
            // A callback may have destroyed a later timer outright.
            if (Timers.TryGetValue(timer.TimerName, out var live) && ReferenceEquals(live, timer))
                Tick(timer, delta);
        }
    }

    protected override void LateUpdate()
    {
        if (remove_list.Count == 0)
            return;
        foreach (var name in remove_list.ToArray())
            DestroyTimer(name);
        remove_list.Clear();
    }

    private void Tick(Timer timer, float delta)
    {
        timer.CurrentTime += delta;
        if (timer.Frequency > 0f)
        {
            if (timer.DelayTime > 0f)
            {
                if (timer.DelayTime <= timer.CurrentTime)
                {
                    timer.Fire();
                    timer.CurrentTime = 0f;
                    timer.DelayTime = 0f;
                }
            }
            else if (timer.Frequency <= timer.CurrentTime)
            {
                timer.Fire();
                timer.CurrentTime = 0f;
            }
        }
        else if (timer.DelayTime <= timer.CurrentTime)
        {
            timer.Fire();
            timer.CurrentTime = 0f;
            remove_list.Add(timer.TimerName);
        }
    }
}
