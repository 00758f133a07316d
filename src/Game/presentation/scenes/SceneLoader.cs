/*
 * Runs the engine's asynchronous load as a coroutine and turns its raw progress into a smooth
 * count for CSceneManager. LoadScene stores the name and starts the coroutine, which raises
 * displayProgress one percent per frame, first chasing the operation's progress and then 100.
 * Completion is reported only after that, so a loading bar fills before the scene's Enter runs.
 */
using System.Collections;
using WhiskerBistro.Engine;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Presentation;

/// <summary>Loads an engine scene in the background and reports progress one percent per frame.</summary>
public sealed class SceneLoader : Behaviour
{
    private const float ActivationProgress = 0.9f;

    public string sceneName { get; private set; } = string.Empty;

    public void LoadScene(string scName, SceneState mode)
    {
        sceneName = scName;
        GameObject.SetActive(true);
        StartCoroutine(LoadNormalScene(mode, 0f));
    }

    private IEnumerator LoadNormalScene(SceneState mode, float startPercent)
    {
        var scenes = Runtime.Scenes;
        if (!scenes.IsRegistered(sceneName))
        {
            TDDebug.DebugLogError("Scene " + sceneName + " does not exist; nothing is loaded.");
            // Lets the manager accept loads again and clears its callbacks, so the requesting
            // scene's Enter does not run.
            CSceneManager.Instance.OnLevelLoadFailed();
            yield break;
        }

        var startProgress = (int)(startPercent * 100f);
        var displayProgress = startProgress;
        var toProgress = startProgress;
        // SceneState is cast by number, so its values must stay aligned with LoadSceneMode.
        var operation = scenes.LoadSceneAsync(sceneName, (LoadSceneMode)(int)mode);
        yield return operation;
        operation.AllowSceneActivation = false;

        while (operation.Progress < ActivationProgress)
        {
            // With startPercent 0 and Progress 0.5 the target is 50; a count at 20 then takes 30
            // frames to catch up.
            toProgress = startProgress + (int)(operation.Progress * (1f - startPercent) * 100f);
            while (displayProgress < toProgress)
            {
                displayProgress++;
                CSceneManager.Instance.OnLoadProgress(displayProgress / 100f);
                yield return null;
            }

            yield return null;
        }

        toProgress = 100;
        while (displayProgress < toProgress)
        {
            displayProgress++;
            CSceneManager.Instance.OnLoadProgress(displayProgress / 100f);
            yield return null;
        }

        operation.AllowSceneActivation = true;
        if (operation.IsDone)
        {
            // Made active before the callback, because CSceneManager.GetSceneObjByName searches
            // the active scene.
            if (scenes.GetSceneByName(sceneName) is { } loaded)
                scenes.SetActiveScene(loaded);
            CSceneManager.Instance.OnLevelBaseLoaded();
        }
    }
}
