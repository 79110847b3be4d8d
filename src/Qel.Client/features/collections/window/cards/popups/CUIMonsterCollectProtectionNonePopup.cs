/*
 * Prices a protected registration and sends it once the player agrees. Open stores the card, the
 * item and both costs in fields and shows the window, so it has to run before the register button
 * is used. OnProtectionRegister then checks the wards and calls SendRegistItemCard, which checks
 * the item, the card and the gold before the request goes out.
 */
namespace Qel;

/// <summary>
/// Registers one card with protection: a roll worse than the card's current effect does not replace it. It costs the
/// card's gold and card wards by the card's grade and its current effect grade.
/// </summary>
public sealed class CUIMonsterCollectProtectionNonePopup : CUIBase
{
    private static readonly Color Enough = Color.White;

    public Button m_Close;
    public Button m_Cancel;
    public Button m_ProtectionRegister;
    public Label m_CostGold;
    public Label m_CostToken;

    public int m_MonsterIdx;
    public ulong m_MonsterUid;
    public int m_GoldCost;
    public EItemConsumptionType m_TokenSubType;
    public int m_TokenCost;
    public int m_ProtectItemCount;

    protected override void OnCreate()
    {
        m_Cancel.Clicked.Add(OnClose);
        m_ProtectionRegister.Clicked.Add(OnProtectionRegister);
    }

    public void Open(int monsterIdx, ulong monsterUid)
    {
        m_MonsterIdx = monsterIdx;
        m_MonsterUid = monsterUid;
        var card = CGameTable.MonsterCollection.GetValue(monsterIdx);
        // Protection keeps an effect that the card already has, so without an entry there is
        // nothing to price and the window is not shown.
        if (CNetData.s_Instance.FindMonsterCard(monsterIdx) is not { } entry)
        {
            Log.Info($"MonsterCollection  Protection Register NotData -> {monsterIdx} - {monsterUid}");
            return;
        }

        SetActive(true);
        m_GoldCost = card.CostGold;
        // The card's own grade and the grade of its present effect together choose which ward is
        // needed and how many.
        var grade = card.GetEffectGrade((uint)entry.m_nEffectID);
        (m_TokenSubType, m_TokenCost) = CGameTable.ProtectionConfig.GetTokenCost(card.MonsterGrade, grade);
        m_ProtectItemCount = CNetData.s_Instance.GetItemCountFromSubType(m_TokenSubType);
        m_CostGold.Text = StringHelper.GroupSeparator(m_GoldCost);
        m_CostToken.Text = StringHelper.GroupSeparator(m_TokenCost);
        // Red only warns; the button is not disabled, and the click decides. With a cost of 5,
        // holding 5 shows white and holding 4 shows red.
        m_CostToken.Color = m_ProtectItemCount >= m_TokenCost ? Enough : Palette.PureRed;
    }

    /// <summary>Without the wards, the player is told where to find them.</summary>
    public void OnProtectionRegister()
    {
        // Closing only hides the window, so the card and cost fields can still be read below.
        OnClose();
        // Counted again, since the wards may have changed while the window was open.
        m_ProtectItemCount = CNetData.s_Instance.GetItemCountFromSubType(m_TokenSubType);
        if (m_ProtectItemCount >= m_TokenCost)
            SendRegistItemCard(m_MonsterIdx, m_MonsterUid);
        else
            ItemWindows.Existing<CUIItemCollect>(UI_UID.ItemCollection)?.OpenMonsterProtectionPopup();
    }

    public void SendRegistItemCard(int _ItemIdx, ulong _ItemUid)
    {
        if (!CNetData.s_Instance.m_dicInvenItem.ContainsKey(_ItemUid))
        {
            CNotice.Log(CLocalization.InsteadOf("아이템 Uid 정보 없음 : {0}", "Text_ItemCollect_ItemGone", _ItemUid));
            return;
        }
        // This test has to come before the gold check, which reads the card's cost from the table.
        if (!CGameTable.MonsterCollection.IsKey(_ItemIdx))
        {
            CNotice.Log(
                CLocalization.InsteadOf("아이템 Index 정보 없음 : {0}", "Text_MonsterCollect_UnknownCard", _ItemIdx)
            );
            return;
        }
        // Gold equal to the cost is enough: with a cost of 500, 500 passes and 499 stops here.
        if (CNetData.s_Instance.m_PropertyData.Gold < CGameTable.MonsterCollection.GetValue(_ItemIdx).CostGold)
        {
            CNotice.Log(CLocalization.Format("Text_Buy_NotEnoughGold"));
            return;
        }

        int grade = (int)MonsterCollectSettings.Grade;
        int noGoal = (int)MONSTERREGISTER_GRADE.MONSTERREGISTER_MAX;
        // The true asks for protection; the book's plain registration sends the same request with
        // false.
        CNetHandler.s_Instance.cs_monster_card_regist_req(grade, noGoal, true, [_ItemUid]);
    }

    public void OnClose() => SetActive(false);
}
