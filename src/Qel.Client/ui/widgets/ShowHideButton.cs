namespace Qel;

/// <summary>Slides groups of HUD panels in and out when its toggle changes.</summary>
public class ShowHideButton : CUIBase
{
    public Toggle? ToggleButton;
    public List<TweenPlayer> AnimationList = [];

    /// <summary>Panels that keep clear of the screen's bottom edge only while they are shown.</summary>
    public List<TweenPlayer> SafeBottomAnimationList = [];

    /// <summary>The state of the toggle that switches the two lists of objects.</summary>
    public bool ActiveByOn;
    public List<Transform> ActiveOnList = [];
    public List<Transform> ActiveOffList = [];
    public string ShowID = "";
    public string HideID = "";
    public TweenPlayer? AnimationMapSkill;

    protected override void OnCreate()
    {
        ToggleButton ??= Node.FindComponent<Toggle>();
        ToggleButton?.Changed.Listen(OnToggled).EndWith(this);
    }

    private void OnToggled(bool isOn)
    {
        // The panels move from this frame on; the names make way for them from the first.
        HudCovers.Changed();
        Animate(isOn);
        if (isOn != ActiveByOn)
            return;

        ActiveOnList.ForEach(target => target.IfAlive?.SetActive(true));
        ActiveOffList.ForEach(target => target.IfAlive?.SetActive(false));
        if (isOn || ShowID != "")
            return;

        // A button that can only hide makes way for the one that shows, ready for its next turn.
        Node.Get<Toggle>()?.IsOn = true;
        ACTIVE = false;
    }

    private void Animate(bool isOn)
    {
        string id = isOn ? ShowID : HideID;
        AnimationList.ForEach(panel => panel.IfAlive?.Restart(id));
        AnimationMapSkill.IfAlive?.Restart(isOn ? "mapskill_in" : "mapskill_out");
        foreach (TweenPlayer panel in SafeBottomAnimationList.Where(panel => panel.IsAlive))
        {
            if (panel.Node.FindAbove<CUISafeAreaObject>() is { } area)
            {
                area.m_blBottom = isOn;
                area.SetArea();
            }
            panel.Restart(id);
        }
    }
}
