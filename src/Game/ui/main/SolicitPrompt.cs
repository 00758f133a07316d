using WhiskerBistro.Engine;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Core;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The main screen's timed solicit prompt: once armed, after 30 s with nobody waiting for dinner
/// a paw points at the solicit button for 3 s and the comment stream says the place is quiet.
/// </summary>
public sealed class SolicitPrompt
{
    public const float PromptAfterSeconds = 30f;
    public const float ShowSeconds = 3f;

    public GameObject? clawFinger;

    /// <summary>The prompt is showing.</summary>
    public bool solicitFingerIsShow;

    /// <summary>Time since the prompt was last reset.</summary>
    public float tempTimingSolicit;

    private float hideIn;

    /// <summary>The per-frame step: hides a showing prompt after its 3 s, counts towards the next one while armed.</summary>
    public void TimingSolicit(float deltaTime)
    {
        if (solicitFingerIsShow)
        {
            hideIn -= deltaTime;
            if (hideIn <= 0f)
                ShowSolicitFinger(false);
            return;
        }

        if (!Global.ISTIMING_SOLICIT)
            return;
        tempTimingSolicit += deltaTime;
        if (tempTimingSolicit < PromptAfterSeconds || !DinnerLineEmpty())
            return;
        UIManager.Instance.SendUIEvent(GameEvent.BARRAGE, [UI_Barrage.NormalGuestRow]);
        ShowSolicitFinger(true);
    }

    /// <summary>Shows or hides the paw; either way the 30 s start again.</summary>
    public void ShowSolicitFinger(bool isShow)
    {
        clawFinger?.SetActive(isShow);
        solicitFingerIsShow = isShow;
        tempTimingSolicit = 0f;
        hideIn = isShow ? ShowSeconds : 0f;
    }

    private static bool DinnerLineEmpty() => GameManager.Instance.GetQueueDinner() is not { } queue || queue.Count() == 0;
}
