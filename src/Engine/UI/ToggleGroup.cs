/*
 * A toggle joins when its Group is set, and calls NotifyOn when it turns on. NotifyOn then
 * switches the others off through IsOn, so their listeners run too. IsSwitching is up during such
 * sweeps, which stops a toggle from refusing to go off.
 */
namespace WhiskerBistro.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless switching off is allowed).</summary>
public sealed class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    internal bool IsSwitching { get; private set; }

    public bool AnyTogglesOn() => toggles.Exists(static t => t.IsOn);

    public Toggle? ActiveToggle => toggles.Find(static t => t.IsOn);

    public void SetAllTogglesOff()
    {
        // With AllowSwitchOff false, the last toggle still on would ignore the change without this
        // flag.
        IsSwitching = true;
        try
        {
            // Loops over a copy, since a listener may register or unregister toggles meanwhile.
            foreach (var toggle in toggles.ToArray())
                toggle.IsOn = false;
        }
        finally
        {
            IsSwitching = false;
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool IsOnlyOn(Toggle toggle) => toggles.TrueForAll(t => ReferenceEquals(t, toggle) || !t.IsOn);

    internal void NotifyOn(Toggle toggle)
    {
        IsSwitching = true;
        try
        {
            foreach (var other in toggles.ToArray())
            {
                if (!ReferenceEquals(other, toggle))
                    other.IsOn = false;
            }
        }
        finally
        {
            IsSwitching = false;
        }
    }
}
