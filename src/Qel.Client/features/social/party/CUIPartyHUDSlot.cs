using static Qel.HudContext;

namespace Qel;

/// <summary>One member in the party panel. It owns that member's record.</summary>
public sealed class CUIPartyHUDSlot : CUIBase
{
    [Transient]
    public CNetData.CPartyMember m_cPartyMember = new();

    private SceneObject m_Select;
    private SceneObject m_Dead;
    private SceneObject m_Outside;
    private SceneObject m_PartyMaster;
    private Image m_NumImg;
    private Image m_ClassImg;
    private UIBar m_HPBar;
    private UIBar m_MPBar;
    private Label m_NameText;
    private CUIDictionaryView m_BuffListView;
    private SceneObject m_trBuff;
    private SceneObject m_trDebuff;

    public int SlotIndex => m_cPartyMember.m_SlotIndex;
    public uint PlayerUID => m_cPartyMember.m_nPlayerUID;
    public string PlayerName => m_NameText.Text;
    public bool IsMy => PlayerUID == CActorMyPlayer.MyUID;

    public bool Select
    {
        get => m_Select.IsActive;
        set => m_Select.SetActive(value);
    }

    public void SetPartyPlayer(CNetData.CPartyMember member)
    {
        m_cPartyMember = member;
        Select = false;
        m_NumImg.Sprite = CSpriteAtlas.GetIconSprite($"UI_Main_ActionIcon_Party_Number{SlotIndex}");
        SetMaster(PartyHud?.MasterUID ?? 0);
        m_ClassImg.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_JobClass);
        m_NameText.Text = member.m_PlayerName;
        ShowStatus();
        AddBuffList(member.m_listBuff);
    }

    public void SetMaster(uint masterUID)
    {
        m_PartyMaster.SetActive(PlayerUID == masterUID);
        m_NumImg.SetActive(PlayerUID != masterUID);
    }

    public void SetPartyPlayerStatus(CNetData.CPartyMemberStatus status)
    {
        m_cPartyMember.CopyStatus(status);
        ShowStatus();
    }

    public void SetHP(int max, int cur)
    {
        m_cPartyMember.m_nMaxHP = max;
        m_HPBar.Init(max, cur);
        SetHP(cur);
    }

    public void SetHP(int cur)
    {
        m_cPartyMember.m_nCurHP = cur;
        m_HPBar.Cur = cur;
        SetDead(cur < 1);
    }

    public void SetMP(int max, int cur)
    {
        m_cPartyMember.m_nCurMP = cur;
        m_MPBar.Init(max, cur);
    }

    public void SetMP(int cur)
    {
        m_cPartyMember.m_nCurMP = cur;
        m_MPBar.Cur = cur;
    }

    public void SetDead(bool dead) => m_Dead.SetActive(dead);

    public Vector3 GetPos() => Res?.FindPlayer(PlayerUID)?.Transform.Position ?? m_cPartyMember.m_Pos;

    public void SetPos(float x, float y, float z) => m_cPartyMember.m_Pos = new Vector3(x, y, z);

    public uint GetMap() => m_cPartyMember.m_MapIndex;

    public bool IsInViewport() => Res?.FindPlayer(PlayerUID) is not null;

    public void OutsideCheck() => m_Outside.SetActive(!IsMy && IsOutOfRange());

    public void OnClick() => PartyHud?.SelectPartyHUDSlot(Select ? null : this);

    public void AddBuffList(List<CNetData.CPartyBuff> buffs)
    {
        m_BuffListView.ReleaseAllObject();
        foreach (CNetData.CPartyBuff buff in buffs)
            AddBuff(buff.m_nBuffIndex, GameTimer.MillisecondToSecond(buff.m_lBuffTime));
    }

    public void AddBuff(uint index, float seconds)
    {
        if (m_BuffListView.IsObject(index) || !CGameTable.s_BuffData.IsKey(index))
            return;
        if (CGameTable.s_BuffData.GetValue(index) is not { Display_Icon: true, Display_Party_Icon: true } row)
            return;

        SceneObject icon = m_BuffListView.AddObject(index);
        icon.SetParent(row.Buff_Type == EBuffType.BT_BUFF ? m_trBuff : m_trDebuff);
        icon.MoveToLast();
        icon.Require<CUIPartyBuffIcon>().SetBuffIcon(index, seconds);
        FitEffects();
    }

    public void EndBuff(uint index)
    {
        if (m_BuffListView.ReleaseObject(index))
            FitEffects();
    }

    /// <summary>
    /// The debuffs take the room they need, each counting down beside its icon while the row holds them all so. Five
    /// or more would run past the row, the oldest cut at its edge: they show their icons alone, each dial telling the
    /// time left, and where even the icons find no room the oldest go whole. The buffs keep the rest, as many whole
    /// as it holds: a cut icon reads as another.
    /// </summary>
    public void FitEffects()
    {
        IReadOnlyList<SceneObject> debuffs = m_trDebuff.Children;
        float gap = m_trDebuff.Get<StackLayout>()?.Gap ?? 0;
        float room = EffectsRoom() - EffectsGap;
        float counted = -gap;
        foreach (SceneObject debuff in debuffs)
            counted += gap + debuff.Require<CUIPartyBuffIcon>().WidthWithCount();
        bool showsCounts = counted <= room;

        // The newest stand last, at the row's end.
        float used = -gap;
        for (int i = debuffs.Count - 1; i >= 0; i--)
        {
            var badge = debuffs[i].Require<CUIPartyBuffIcon>();
            badge.ShowsCount = showsCounts;
            bool fits = used + gap + badge.Width <= room;
            debuffs[i].SetActive(fits);
            if (fits)
                used += gap + badge.Width;
        }
        ShowWholeBuffs(room - Math.Max(used, 0));
    }

    /// <summary>The buffs from the first, as many as the room holds whole.</summary>
    private void ShowWholeBuffs(float room)
    {
        float gap = m_trBuff.Get<StackLayout>()?.Gap ?? 0;
        float used = -gap;
        foreach (SceneObject buff in m_trBuff.Children)
        {
            if (!m_BuffListView.Dictionary.ContainsValue(buff))
                continue;

            used += gap + buff.Require<CUIPartyBuffIcon>().Width;
            buff.SetActive(used <= room);
        }
    }

    /// <summary>The width of the row of effects, which the buffs and the debuffs share.</summary>
    private float EffectsRoom()
    {
        var row = (UiRect)m_trDebuff.Parent!.Transform;
        return row.FixedWidth ?? row.LocalRect.Width;
    }

    /// <summary>The gap that keeps the buffs apart from the debuffs.</summary>
    private float EffectsGap => m_trDebuff.Parent!.Get<StackLayout>()?.Gap ?? 0;

    private void ShowStatus()
    {
        OutsideCheck();
        SetHP(m_cPartyMember.m_nMaxHP, m_cPartyMember.m_nCurHP);
        SetMP(m_cPartyMember.m_nMaxMP, m_cPartyMember.m_nCurMP);
    }

    private bool IsOutOfRange()
    {
        if (GetMap() != Net.MapID || m_cPartyMember.m_ZoneUID != Net.ZoneUID)
            return true;
        return CMainCamera.HasInstance
            && CMainCamera.s_Instance.GetCameraTargetDist(GetPos()) >= CGameTable.s_GameConfig.DistributeDistance;
    }
}
