/*
 * Builds actors from named templates and tears them down, keeping the live objects in one list per
 * template name. Creation instantiates the template, ensures the actor component, hands it the
 * table row and then runs its Init, which draws the next actor number from here. Destruction
 * releases the actor first and finds its list again through the object's name.
 */
using Tool.Database;
using WhiskerBistro.Engine;
using WhiskerBistro.Engine.Resources;
using WhiskerBistro.Game.Core;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Actors;

/// <summary>Creates actors from their templates under its own object and destroys them; nothing is reused.</summary>
public sealed class ActorManager : SceneSingleton<ActorManager>
{
    public const int FirstActorID = 10100;

    /// <summary>
    /// Keyed by the template name in the row's guest field; the lists only track objects and are
    /// never searched for one to reuse.
    /// </summary>
    public readonly Dictionary<string, List<GameObject>> actorPool = new(StringComparer.Ordinal);

    /// <summary>The number the next actor gets.</summary>
    public int NextActorID { get; set; } = FirstActorID;

    public T? CreateActor<T>(CustomerConfigData configData, float scale) where T : BaseActor, new()
    {
        ArgumentNullException.ThrowIfNull(configData);
        if (!actorPool.TryGetValue(configData.guest, out var list))
        {
            list = [];
            actorPool.Add(configData.guest, list);
        }

        var go = ResourceManager.Instance.GetResourceInstantiate(configData.guest, Transform, ResouceType.Actor);
        if (go is null)
        {
            TDDebug.DebugLogError("No actor template " + configData.guest);
            return null;
        }

        list.Add(go);
        var actor = go.GetComponent<T>() ?? go.AddComponent<T>();
        // Must come before Init, so that whatever Init starts, the AI controller included, already
        // finds the table row.
        actor.ConfigData = configData;
        actor.Init();
        return actor;
    }

    public bool DestroyActor(GameObject? go)
    {
        if (go is null)
            return false;
        if (go.GetComponent<BaseActor>() is { } actor)
        {
            actor.Release();
            Component.DestroyImmediate(actor);
        }

        var key = TemplateRegistry.TemplateNameOf(go.Name);
        // An object whose template was never created here is still destroyed, but the result is
        // false.
        if (!actorPool.TryGetValue(key, out var list))
        {
            GameObject.Destroy(go);
            return false;
        }

        if (list.Count > 0)
        {
            list.Remove(go);
            GameObject.Destroy(go);
        }

        return true;
    }

    public void ReleasePool()
    {
        foreach (var (key, list) in actorPool)
        {
            TDDebug.DebugLog(string.Format(System.Globalization.CultureInfo.InvariantCulture, "---------------------release actor res:{0}", key));
            // Runs backwards so that RemoveAt shifts no entry still to be visited; the emptied
            // lists keep their keys.
            for (var i = list.Count - 1; i >= 0; i--)
            {
                GameObject.Destroy(list[i]);
                list.RemoveAt(i);
            }
        }
    }
}
