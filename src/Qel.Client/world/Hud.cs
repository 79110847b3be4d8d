namespace Qel;

/// <summary>The main HUD, for code that also runs while there is none.</summary>
public static class Hud
{
    public static CUIMainHUD? Main => CUIManager.HasInstance ? CUIManager.s_Instance.m_UIMainHUD.IfAlive : null;

    public static CUIBattleControl? BattleControl => Main?.m_BattleControl;
}
