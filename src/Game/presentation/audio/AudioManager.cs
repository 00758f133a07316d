/*
 * Plays music and effects by clip name through a pool of AudioItem players. Init fills the pool
 * and applies the saved volumes; before it runs, CreateAudio finds no player and returns null.
 * PlayBGMAudio and PlayUIAudio both end in CreateAudio, which sets up an idle player and starts
 * it. The volume setters keep the value here, pass it to PlayerModule, which saves it, and apply
 * it to matching players.
 */
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Audio;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Modules;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Music and sound effects through a fixed pool of players, at the player's volumes.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public const int MAX_NUMBER = 10;
    public const string TemplateKind = "Audio";
    public const string TemplateName = "AudioItem";
    public const string MusicName = "BGM_1";

    private readonly List<AudioItem> audioPool = [];
    private float bgmVolume = 1f;
    private float audioVolume = 1f;
    private PlayerModule? playerModule;

    /// <summary>The players in creation order.</summary>
    public IReadOnlyList<AudioItem> AudioPool => audioPool;

    public float BGMVolume
    {
        get => bgmVolume;
        set
        {
            bgmVolume = value;
            if (playerModule is not null)
                playerModule.BGMVolume = value;
            // Only the first player of type 0 gets the value. Unused players are type 0 too, so
            // before anything has played this is the pool's first player, the one the first sound
            // takes.
            audioPool.Find(static item => item.Type == AudioItem.MusicType)?.SetVolume(value);
        }
    }

    public float AudioVolum
    {
        get => audioVolume;
        set
        {
            audioVolume = value;
            if (playerModule is not null)
                playerModule.AudioVolume = value;
            foreach (var item in audioPool)
            {
                if (item.Type == AudioItem.EffectType)
                    item.SetVolume(value);
            }
        }
    }

    public void Init()
    {
        playerModule = GameModuleManager.Instance.GetModule<PlayerModule>();
        var templates = Runtime.Resources.Templates;
        if (!templates.Has(TemplateKind, TemplateName))
            templates.Register(TemplateKind, TemplateName, BuildPlayer);
        // Tops the pool up to ten, so a repeated Init adds no players to a full one.
        while (audioPool.Count < MAX_NUMBER)
        {
            var item = templates.Instantiate(TemplateKind, TemplateName, Transform)?.GetComponent<AudioItem>();
            if (item is null)
            {
                TDDebug.DebugLogError("The sound player template has no AudioItem; sounds are off.");
                break;
            }

            item.SetActive(false);
            audioPool.Add(item);
        }

        // Runs after the pool is filled, since the setters also reach into the players. The module
        // gets its own values back and saves them again.
        BGMVolume = playerModule.BGMVolume;
        AudioVolum = playerModule.AudioVolume;
    }

    /// <summary>
    /// Loops without releasing itself, so playing music leaves nine players for effects.
    /// </summary>
    public void PlayBGMAudio() => CreateAudio(MusicName, true, false, AudioItem.MusicType, null);

    public void PlayUIAudio(string audioName) => CreateAudio(audioName, false, true, AudioItem.EffectType, null);

    /// <summary>Plays on the first free player; muted effects and a full pool play nothing.</summary>
    public AudioItem? CreateAudio(string audioName, bool isLoop, bool autoDestory, int type, Action? callback)
    {
        // Only effects are dropped at volume zero; music still starts silently and can be heard
        // once its volume is raised.
        if (type == AudioItem.EffectType && (playerModule?.AudioVolume ?? audioVolume) == 0f)
            return null;
        var item = audioPool.Find(static candidate => !candidate.IsPlaying);
        if (item is null)
            return null;
        item.SetActive(true);
        item.Type = type;
        item.ResName = audioName;
        item.callback = callback;
        item.IsLoop = isLoop;
        item.IsAutoDestroy = autoDestory;
        // Play reads ResName and IsLoop, so both must be set before it.
        item.Play();
        return item;
    }

    public void CloseBGMAudio()
    {
    }

    private static GameObject BuildPlayer(Transform? parent)
    {
        var player = new GameObject(TemplateName, parent);
        // Added before AudioItem, whose Awake looks for the AudioSource on the same object.
        player.AddComponent<AudioSource>();
        player.AddComponent<AudioItem>();
        return player;
    }
}
