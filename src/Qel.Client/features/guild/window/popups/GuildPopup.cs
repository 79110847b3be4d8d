namespace Qel;

/// <summary>A popup of the guild window's pages: it has no window id of its own and lives as long as its page.</summary>
public abstract class GuildPopup : CUIPopup
{
    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        SetUID((int)UI_UID.None);
        m_blCloseDestroy = false;
        base.UIInitial();
        OnFirstBuilt();
    }

    /// <summary>Runs once, when the popup is first built.</summary>
    protected virtual void OnFirstBuilt() { }
}
