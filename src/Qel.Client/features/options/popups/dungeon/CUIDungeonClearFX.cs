/*
 * Opens the window for a cleared dungeon, has the skill and level-up notices give way, and closes
 * it after m_fCloseTime seconds.
 */
namespace Qel;

/// <summary>Celebrates a cleared dungeon for a few seconds.</summary>
public sealed class CUIDungeonClearFX : CUIWindow
{
    public float m_fCloseTime = 5;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.DungeonClearFX;
        UseEscape = false;
        CloseDestroy = false;
        base.UIInitial();
        SetVisible(false);
    }

    public void SetDungeonClear()
    {
        HudContext.Me?.ResetControl(false, true);
        Open();
        CUIManager.s_Instance.GetWindow<CUISkillGain>(UI_UID.SkillGain)?.GiveWay();
        CUILevelupFX.GiveWay();
        // Drops the close still pending from an earlier clear, which would otherwise cut this
        // showing short.
        CancelCalls(Close);
        After(m_fCloseTime, Close);
    }
}
