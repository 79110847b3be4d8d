namespace Qel;

/// <summary>A key of the keyboard that stands for a button of the HUD.</summary>
public sealed class HudKey
{
    public List<Key> m_Keys = [];

    /// <summary>The button that the key taps.</summary>
    public SceneObject m_Button;

    /// <summary>For a button inside a menu: the button that opens the menu, tapped first while the menu is shut.</summary>
    public SceneObject? m_Way;

    /// <summary>The window that the button opens. While it is in front, the key goes back from it as Escape does.</summary>
    public UI_UID m_eWindow = UI_UID.MainHUD;

    /// <summary>
    /// The key first does to a selected townsman, map object or dropped item what a second click on it does, and taps
    /// the button only for any other selection.
    /// </summary>
    public bool m_blSelectionFirst;
}
