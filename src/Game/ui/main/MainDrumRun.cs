using WhiskerBistro.Engine;
using WhiskerBistro.Engine.UI;
using WhiskerBistro.Game.Actors;
using WhiskerBistro.Game.Presentation;

namespace WhiskerBistro.Game.Ui;

/// <summary>
/// The drum run of the main screen: after a watched ad (or the singer's song) the slider fills
/// frame by frame and each full bar brings one advertising guest, fourteen in all. A full dinner
/// line pauses the run; it picks up by itself, count kept, once the line has room.
/// </summary>
public sealed class MainDrumRun
{
    public const int GuestsPerRun = 14;

    /// <summary>Slider gain per frame, not per second: the run is paced by frames.</summary>
    public const float StepPerFrame = 0.14f;

    public GameObject? drummer;

    /// <summary>Advertising guests brought in the current run.</summary>
    public int propagandaNum;

    /// <summary>A run is filling the slider.</summary>
    public bool starPropaganda;

    private MainGuestButtons? guests;
    private Button? propagandax;

    // A paused run brings its drum team back with it when it resumes.
    private bool withDrummer;

    // Set from the start to the fourteenth guest, so a run paused before its first guest still resumes.
    private bool running;

    public Func<bool> IsDinnerQueueFull { get; set; } = static () => GameManager.Instance.CheckDinnerLimited();

    public Action BringGuest { get; set; } = static () => GameManager.Instance.AdvertiseGuest();

    public void Bind(GameObject? drumTeam, MainGuestButtons guestButtons, Button? adButton)
    {
        drummer = drumTeam;
        guests = guestButtons;
        propagandax = adButton;
        if (!running)
            drummer?.SetActive(false);
    }

    /// <summary>Starts a run; a single false argument starts it without the drum team.</summary>
    public void OnUpdatePropaganda(List<object> args)
    {
        withDrummer = args.Count == 0 || args[0] is not false;
        drummer?.SetActive(withDrummer);
        Start();
    }

    public void MainUpdate()
    {
        if (running && !starPropaganda && !IsDinnerQueueFull())
        {
            drummer?.SetActive(withDrummer);
            Start();
        }

        if (!starPropaganda || guests?.progressSlider is not { } slider)
            return;
        slider.Value += StepPerFrame;
        if (slider.Value < slider.MaxValue)
            return;

        slider.Value = 0f;
        if (IsDinnerQueueFull())
        {
            Stop();
            return;
        }

        BringGuest();
        propagandaNum++;
        guests.PlayerProgressAnim();
        if (propagandaNum >= GuestsPerRun)
        {
            Stop();
            running = false;
            propagandaNum = 0;
            guests.prompt.ShowSolicitFinger(false);
            slider.WholeNumbers = true;
        }
    }

    private void Start()
    {
        running = true;
        starPropaganda = true;
        guests?.propagandaSlider?.SetActive(true);
        if (guests?.progressSlider is { } slider)
            slider.WholeNumbers = false;
        if (propagandax is not null)
            propagandax.Interactable = false;
        // The tutorial's solicit step must stay tappable while its own run plays.
        if (guests?.propaganda is { } solicit && PresentationServices.IsGuideFinished())
            solicit.Interactable = false;
    }

    private void Stop()
    {
        drummer?.SetActive(false);
        starPropaganda = false;
        if (guests?.progressSlider is { } slider)
            slider.Value = 0f;
        guests?.propagandaSlider?.SetActive(false);
        if (propagandax is not null)
            propagandax.Interactable = true;
        if (guests?.propaganda is { } solicit)
            solicit.Interactable = true;
    }
}
