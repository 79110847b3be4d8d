namespace Qel.Engine;

/// <summary>Keeps at most one of its toggles on. The old one reports "off" before the new one reports "on".</summary>
public class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the toggle that is on may be turned off.</summary>
    public bool AllowAllOff { get; set; }

    /// <summary>The shown toggle that is on.</summary>
    public Toggle? FirstOn => _toggles.Find(IsShownAndOn);

    public void TurnAllOff(bool notify = true) => TurnOffOthers(null, notify);

    /// <summary>Says whether the toggle is new to the group.</summary>
    internal bool Join(Toggle toggle)
    {
        _toggles.RemoveAll(static member => member.IsDestroyed);
        if (_toggles.Contains(toggle))
            return false;

        _toggles.Add(toggle);
        return true;
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool Needs(Toggle toggle) =>
        !AllowAllOff
        && IsActiveAndEnabled
        && toggle.IsActiveAndEnabled
        && !_toggles.Exists(other => other != toggle && IsShownAndOn(other));

    internal void TurnOffOthers(Toggle? kept, bool notify)
    {
        if (kept is not null && !Enabled)
            return;

        foreach (Toggle toggle in _toggles.ToArray())
        {
            if (toggle != kept && toggle.IsAlive && toggle.IsOn && toggle.Group == this)
                toggle.Store(false, notify);
        }
    }

    private static bool IsShownAndOn(Toggle toggle) => toggle.IsAlive && toggle.IsOn && toggle.Node.IsActive;
}
