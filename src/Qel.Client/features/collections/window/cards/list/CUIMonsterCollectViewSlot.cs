/*
 * Draws one row of the card grid and answers clicks on it. OnUpdateViews takes the card id from
 * the row's data, and ShowCard fills in the name, icon, effect and lock from the card table and
 * the player's entry. The toggle and the lock button later act on m_CardIdx, so it has to match
 * the card on display.
 */
namespace Qel;

/// <summary>One card of the book: its name, the effect it holds in its grade's colour, and its lock.</summary>
public sealed class CUIMonsterCollectViewSlot : CUIScrollSlotBase
{
    public SceneObject m_ItemSlotObj;
    public Label m_TitleText;
    public Label m_EffectText;
    public Button m_LockButton;
    public SceneObject m_LockImg;
    public SceneObject m_CompleteBGImg;
    public SceneObject m_ItemBGImg;
    public SceneObject m_LockObj;
    public CUIMonsterCollectItemInfo m_MonsterCollectItemInfo;
    public UIToggle m_SlotToggle;

    [Transient]
    public CUIItemSlot? m_ItemSlot;
    public int m_CardIdx;
    public ToggleGroup? m_tglGrp;

    protected override void OnCreate()
    {
        m_ItemSlot = CUIUtile.AddChildGetComponent<CUIItemSlot>(m_ItemSlotObj, "UI/ItemSlot");
        m_ItemSlot?.RemoveRaycast();
        m_LockButton.Clicked.Add(ClickButton);
        m_SlotToggle.Changed.Add(isOn =>
        {
            if (isOn)
                OnToggleOn();
        });
    }

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CUIMonsterCollectData data)
            return;

        m_CardIdx = data.CardId;
        var entry = CNetData.s_Instance.FindMonsterCard(m_CardIdx);
        if (CGameTable.MonsterCollection.IsKey(m_CardIdx))
            ShowCard(CGameTable.MonsterCollection.GetValue(m_CardIdx), entry);
        else
            Log.Info($"CUIMonsterCollectViewSlot Index Error -> {m_CardIdx}");

        // The parent's toggle group is looked up on the first update that finds one, and then
        // kept.
        if (m_tglGrp is null)
        {
            m_tglGrp = Node.Parent?.Get<ToggleGroup>();
            m_SlotToggle.Group = m_tglGrp;
        }
        m_ItemBGImg.SetActive(entry is null);
    }

    /// <summary>Shows the card with the player's last stack of it, if any.</summary>
    public void OnToggleOn()
    {
        var bag = CNetData.s_Instance;
        // The last match in the list wins, and with none the uid is 0. A uid that has no item in
        // the dictionary compares null with the card id and is passed over.
        ulong uid = bag.m_listInvenItem.LastOrDefault(each =>
            bag.m_dicInvenItem.GetValueOrDefault(each)?.m_item_index == m_CardIdx
        );
        m_MonsterCollectItemInfo.SetItemData(m_CardIdx, uid);
    }

    public void ClickButton()
    {
        if (CNetData.s_Instance.FindMonsterCard(m_CardIdx) is not { } entry)
        {
            CNotice.Log(CLocalization.Format("Text_MonsterCollect_NotRegist_NotLock"));
            return;
        }

        // The button flips the lock: Locked asks for 0, anything else asks for Locked. Only the
        // request goes out here; the row's look is set in ShowCard, from the entry.
        byte state =
            entry.m_byLock == CNetData.CMonsterCollectionData.Locked ? (byte)0 : CNetData.CMonsterCollectionData.Locked;
        CNetHandler.s_Instance.cs_monster_card_lock_req(m_CardIdx, state);
    }

    private void ShowCard(CGameTable.SMonsterCollect card, CNetData.CMonsterCollectionData? entry)
    {
        m_TitleText.Text = card.MonsterName;
        m_ItemSlot?.ClearIcon();
        m_ItemSlot?.SetIcon((uint)m_CardIdx, EEquipType.ET_None, 0, 0, false, false);
        m_LockObj.SetActive(entry is not null);
        // An unregistered card stops here, because the effect, its colour and the lock state are
        // all read from the entry.
        if (entry is null)
        {
            m_CompleteBGImg.SetActive(false);
            m_EffectText.Text = "";
            return;
        }

        var grade = card.GetEffectGrade((uint)entry.m_nEffectID);
        m_LockImg.SetActive(entry.m_byLock == CNetData.CMonsterCollectionData.Locked);
        m_EffectText.Text = CGameUtility.EffectListtoString([(uint)entry.m_nEffectID], "\n");
        m_EffectText.Color = CGameUtility.GetEffectGradeTextColor(grade);
        // Only grades above hero get this background; hero itself does not.
        m_CompleteBGImg.SetActive(grade > MONSTERREGISTER_GRADE.MONSTERREGISTER_HERO);
    }
}
