/*
 * Keeps an on or off state for each warp type and draws it on its button. Initialize must run
 * first, as it hooks up the buttons and stores the callback. A click then flips one filter and
 * calls back, and the map asks IsOnFilter about each icon.
 */
namespace Qel;

/// <summary>The buttons that hide kinds of warp on the world map.</summary>
public sealed class CUIWorldMapFilterPanel : Component
{
    public Color activedTextColor;
    public Color deActivedTextColor;
    public List<WorldMapFilter> worldMapFilters = [];

    private Action<WorldMapFilter>? OnUpdatedFilterCallback;

    public void Initialize(Action<WorldMapFilter> callback)
    {
        OnUpdatedFilterCallback = callback;
        foreach (var filter in worldMapFilters)
        {
            filter.isOn = true;
            SetFilterIcon(filter);
            filter.button.Clicked.Set(() => OnSelectedToggleButton(filter));
        }
    }

    /// <summary>
    /// A type that has no filter counts as off.
    /// </summary>
    public bool IsOnFilter(EWorldMapType type) =>
        worldMapFilters.Find(filter => filter.filterType == type)?.isOn == true;

    public void SetFilterIcon(WorldMapFilter filter) =>
        FilterButton.Draw(filter.button.Node, filter.isOn, filter.isOn ? activedTextColor : deActivedTextColor);

    public void OnSelectedToggleButton(WorldMapFilter filter)
    {
        // The state must change before the callback, whose handler reads it back through
        // IsOnFilter.
        filter.isOn = !filter.isOn;
        SetFilterIcon(filter);
        OnUpdatedFilterCallback?.Invoke(filter);
    }

    public sealed class WorldMapFilter
    {
        public EWorldMapType filterType;
        public Button button;
        public bool isOn = true;
    }
}
