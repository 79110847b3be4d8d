namespace Qel;

/// <summary>What the emoticon windows share.</summary>
internal static class Emoticons
{
    /// <summary>The open type of an emoticon that its whole class owns.</summary>
    public const int Free = 0;

    /// <summary>The sale type of one that is no longer sold.</summary>
    public const int SoldOut = 2;

    public static List<CGameTable.SEmoticon> Of(EPlayerClass playerClass) =>
        CGameTable.Emoticon.DicClass.GetValueOrDefault(playerClass, []);

    public static Sprite? Picture(string name) => CAssetManager.GetAsset<Sprite>($"UITexture/Emoticon/{name}");

    public static void Perform(uint index)
    {
        if (CActorMyPlayer.HasInstance)
            CActorMyPlayer.s_Instance.OnActionBegin(CActorBase.EActionType.AT_SOCIAL, index);
    }

    /// <summary>Closes a window that was asked to open where emoticons would be a nuisance, and tells whether it did.</summary>
    public static bool Refuse(CUIWindow window, params ETeamBattleState[] siegeStates)
    {
        var isSiegeOn = ChatRules.InSiege && siegeStates.Contains(CNetData.s_Instance.SiegeWarManager.ETeamBattleState);
        if (!ChatRules.MapForbidsChat && !isSiegeOn && !ChatRules.InMonarchWar)
            return false;

        CNotice.Log(CLocalization.GetValue("Text_Not_Chat"));
        window.Close();
        return true;
    }

    public static void ShowCoolTime(SceneObject overlay, Label label, int seconds)
    {
        overlay.SetActive(seconds >= 1);
        label.Text = CLocalization.Format(
            "Text_Chat_Macro_Cooltime",
            (int)ChatRules.CoolDowns.ChattingEmoticonCoolTime
        );
    }
}
