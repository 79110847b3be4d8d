/*
 * Draws one guild member in the gift purchase popup and passes clicks on to it. The popup creates
 * the slot, sets m_parentPopup and calls SetData with its verdict on whether the member may
 * receive a gift. Clicks go to the popup's OnMemberToggle, while select-all uses SetOnOff, which
 * bypasses that path.
 */
namespace Qel;

/// <summary>A member who may or may not receive the gift: class, name, gifts left, contribution and content points.</summary>
public sealed class CUIGuildRewardGoodsGuildMemberSlot : CUIBase
{
    public Image m_imgClass;
    public Label m_txtName;
    public Label m_txtGifts;
    public Label m_txtContribution;
    public Label m_txtContents;
    public UIToggle m_tgSelect;
    public SceneObject m_goSelectFX;
    public SceneObject m_goOffLineFX;

    [SetByCode]
    public CUIGuildRewardPurchasePopup m_parentPopup;

    public CNetData.CGuildMember m_memberData;
    /// <summary>
    /// Kept from SetData because AllSelectGuildMember reads it to pass over members who may not
    /// receive.
    /// </summary>
    public bool m_isSelectPossibleCheck;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The parent is looked up when the toggle changes, not here, so it may be set after the
        // slot is created.
        m_tgSelect.Changed.Add(isOn => m_parentPopup.OnMemberToggle(this, isOn));
    }

    public void SetData(CNetData.CGuildMember member, bool isSelectPossibleCheck)
    {
        (m_memberData, m_isSelectPossibleCheck) = (member, isSelectPossibleCheck);
        int most = CGameTable.s_GuildData.Gift_Count;
        m_imgClass.Sprite = CGameUtility.GetClassSprite((EPlayerClass)member.m_byJobClass);
        m_txtName.Text = SetGuildPosition(member.m_byGuildUserPosition, member.m_strPlayerName);
        // The subtraction is done in long and stops at zero: with a limit of 5 and 7 gifts
        // received it shows 0/5, not a negative number.
        m_txtGifts.Text = $"{Math.Max(0, most - (long)member.m_nRecvPresentCnt)}/{most}";
        m_txtContribution.Text = StringHelper.GroupSeparator(member.m_nContributePointThisweek);
        m_txtContents.Text = StringHelper.GroupSeparator(member.m_lContentPointThisWeek);
        // A plain change would reach the popup's OnMemberToggle and alter the selection while the
        // list is being filled.
        m_tgSelect.SetSilently(false);
        m_tgSelect.Interactable = isSelectPossibleCheck;
        // Despite its name, this object marks a member who may not receive the gift; being online
        // plays no part.
        m_goOffLineFX.SetActive(!isSelectPossibleCheck);
        m_goSelectFX.SetActive(false);
    }

    public static string SetGuildPosition(byte position, string name) =>
        position switch
        {
            (byte)EGuildUserPosition.GUP_MASTER => CLocalization.Format("Text_Guild_PlayerGrade_Master_Color", name),
            (byte)EGuildUserPosition.GUP_SUBMASTER => CLocalization.Format(
                "Text_Guild_PlayerGrade_SubMaster_Color",
                name
            ),
            _ => name,
        };

    /// <summary>Switches the toggle and the mark without a click's checks.</summary>
    public void SetOnOff(bool isOn)
    {
        m_tgSelect.SetSilently(isOn);
        m_goSelectFX.SetActive(isOn);
    }
}
