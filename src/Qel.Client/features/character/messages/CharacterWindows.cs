/*
 * Finds the windows, actors and managers that the character's messages refresh, looking them up
 * anew on each call instead of keeping references.
 */
namespace Qel;

/// <summary>What the character's messages keep current. Each lookup gives null while there is none.</summary>
internal static class CharacterWindows
{
    public static CUIBattleControl? BattleControl => ItemWindows.Hud?.UIBattleControl?.IfAlive;

    public static CUIMonsterBuffInfoButton? MonsterBuffButton => ItemWindows.Hud?.UIMonBuffButton?.IfAlive;

    /// <summary>
    /// HasInstance is tested before s_Instance is touched, so a message that comes without a
    /// manager ends in null, which callers pass over with ?.
    /// </summary>
    public static CUIStatsSetting? StatPoints =>
        CUIManager.HasInstance ? CUIManager.s_Instance.UICharStatsSetting : null;

    public static CUIEquip? VisibleEquip => ItemWindows.Visible<CUIEquip>(UI_UID.Equip);

    public static CActorMyPlayer? OwnActor => CActorMyPlayer.HasInstance ? CActorMyPlayer.s_Instance : null;

    public static CTimeContentManager? Clock =>
        CGameManager.HasInstance ? CGameManager.s_Instance.TimeContentManager : null;

    public static CActorPlayer? Actor(uint playerUID) =>
        CResManager.HasInstance ? CResManager.s_Instance.FindPlayer(playerUID) : null;
}
