namespace Qel;

// One card registered from its panel, after the player has seen what it costs.
public sealed partial class CUIMonsterCollectViewList
{
    /// <summary>
    /// The question asked before a card is registered. The text keeps a place for an enchant level, which a card
    /// never has, so the gap that the empty place leaves is closed up.
    /// </summary>
    public static string RegistrationQuestion(string cardName) =>
        CLocalization.Format("Text_ItemCollect_RegisterText", "", cardName).Replace("  ", " ");

    public void SendRegistItemCard(int _CardIdx, ulong _ItemUid)
    {
        if (!Data.m_dicInvenItem.TryGetValue(_ItemUid, out var item))
        {
            CNotice.Log(CLocalization.InsteadOf("아이템 Uid 정보 없음 : {0}", "Text_ItemCollect_ItemGone", _ItemUid));
            return;
        }

        string name = CGameTable.ItemData.Find(item.m_item_index)?.NameNormal ?? "";
        string question = RegistrationQuestion(name);
        if (!CGameTable.MonsterCollection.IsKey(_CardIdx))
        {
            CNotice.Log(
                CLocalization.InsteadOf("아이템 Index 정보 없음 : {0}", "Text_MonsterCollect_UnknownCard", _CardIdx)
            );
            return;
        }

        int cost = CGameTable.MonsterCollection.GetValue(_CardIdx).CostGold;
        if (Data.m_PropertyData.Gold < cost)
        {
            CNotice.Log(CLocalization.Format("Text_Buy_NotEnoughGold"));
            return;
        }

        CMessageBox.QuestCostShow(
            question,
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            cost,
            CMessageBox.EButtonType.YesNo,
            EPropertType.GOLD,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    RegisterOne(_ItemUid, cost);
            }
        );
    }

    /// <summary>The gold may have been spent while the box was up.</summary>
    private static void RegisterOne(ulong uid, int cost)
    {
        if (Data.m_PropertyData.Gold < cost)
        {
            string text = CLocalization.Format("Text_Buy_NotEnoughMaterial");
            CNotice.Show(text);
            ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text, true, true);
            return;
        }
        if (uid == 0)
            return;

        int grade = (int)MonsterCollectSettings.Grade;
        CNetHandler.s_Instance.cs_monster_card_regist_req(
            grade,
            (int)MONSTERREGISTER_GRADE.MONSTERREGISTER_MAX,
            false,
            [uid]
        );
    }
}
