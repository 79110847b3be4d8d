namespace Qel;

/// <summary>Celebrates a new level. Levels of three digits have a template, and a window id, of their own.</summary>
public sealed class CUILevelupFX : CUIWindow
{
    public Label m_txtLevel;
    public float m_fCloseTime = 3;

    public CUILevelupFX() => UseEscape = false;

    public static bool IsShown() =>
        CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_1) || CUIManager.s_Instance.IsVisible(UI_UID.LevelupFX_2);

    public void SetLevelUP(int level)
    {
        // The zone banner sits where this one swells; a new level matters more.
        Hud.Main?.UINoticeZonePopup.IfAlive?.Close();
        m_txtLevel.Text = $"{level}";
        Open();
        After(m_fCloseTime, Close);
    }

    public override void Close()
    {
        CancelCalls(Close);
        base.Close();
    }
}
