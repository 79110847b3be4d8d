namespace Qel;

/// <summary>A row of the create screen's toggles, read once a frame. The one that is on is drawn brighter.</summary>
public sealed class LobbyChoice(ToggleGroup group, Action<int> choose)
{
    private static readonly Color Unavailable = new(0.515625f, 0.515625f, 0.515625f, 0.3125f);

    private Toggle? _last;

    public IReadOnlyList<Toggle> Toggles { get; } = [.. group.Node.Children.Select(child => child.Require<Toggle>())];

    /// <summary>Reports the toggle that is on, unless it was the last one reported.</summary>
    public void Poll()
    {
        if (group.FirstOn is not { } toggle || toggle == _last)
            return;

        _last = toggle;
        Paint();
        choose(toggle.Node.SiblingIndex);
    }

    public void Reset(int chosen)
    {
        Toggles.ElementAtOrDefault(chosen)?.IsOn = true;
        foreach (var (index, toggle) in Toggles.Index())
            toggle.SetSilently(index == chosen);
        Paint();
    }

    public void Offer(int count)
    {
        foreach (var (index, toggle) in Toggles.Index())
            toggle.Interactable = index < count;
    }

    public void Forget() => _last = null;

    private void Paint()
    {
        foreach (var toggle in Toggles)
        {
            var color = toggle.IsOn ? toggle.Colors.Normal : toggle.Colors.Disabled;
            toggle.Target?.Color = toggle.Interactable ? color : Unavailable;
        }
    }
}
