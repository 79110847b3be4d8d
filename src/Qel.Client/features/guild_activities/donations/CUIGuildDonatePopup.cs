/*
 * Shows the donation tiers with their price and rewards, and takes the player from a tier's button
 * to the donation request. Open works out the donations left today and fills the tiers from
 * GuildDonationTier. A click goes through OpenDonateAskMessagePopup, which tests the daily limit
 * and the wallet before AskToDonate asks for consent and sends the request. The server's answer
 * comes back through CNetHandler and CUIGuild_New to UpdateDonateCount. The place of a tier in
 * m_listDonateInfo is its e_DonateGrade value, so the two orders must agree.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Three tiers of donation to the guild, a few times a day, each paying the donor and the guild.</summary>
public sealed class CUIGuildDonatePopup : GuildPopup
{
    public enum e_DonateGrade
    {
        e_DonateNormal,
        e_DonateAdvanced,
        e_DonateMaximum,
        e_Max,
    }

    /// <summary>The places of a tier's rewards.</summary>
    public enum e_RewardType
    {
        /// <summary>
        /// These values index m_listObjRewardParent and m_listObjRewardItem, so the order here must
        /// follow the order of the objects in those lists.
        /// </summary>
        e_RewardGuildContribute,
        e_RewardGuildCoin,
        e_RewardGuildExp,
        e_RewardGuildPoint,
        e_RewardFreeSoul,
        e_RewardItem,
        e_RewardMax,
    }

    /// <summary>One tier: its price, its rewards by place and its button.</summary>
    public sealed class SDonateInfo
    {
        public SceneObject m_objRequireDonateInfo;
        public Image m_imgRequireDonation;
        public List<SceneObject> m_listObjRewardParent = [];
        public List<SceneObject> m_listObjRewardItem = [];
        public Label m_textRewardItemName;
        public UIButton m_btnDonation;
        public SceneObject m_goEvnetMark;
    }

    /// <summary>
    /// Indexed by e_DonateGrade, so a new tier needs its title key here at the same place.
    /// </summary>
    private static readonly string[] TierTitles = ["Text_DonateNormal", "Text_DonateAdvanced", "Text_DonateMaxinum"];

    public List<SDonateInfo> m_listDonateInfo = [];
    public Label m_txtDonateCount;

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    protected override void OnFirstBuilt()
    {
        // The index in the list becomes the grade. Both loop variables are new in each pass, so
        // each button keeps its own grade.
        foreach (var (grade, tier) in m_listDonateInfo.Index())
            tier.m_btnDonation.Clicked.Add(() => OpenDonateAskMessagePopup((e_DonateGrade)grade));
    }

    public override void Open()
    {
        base.Open();
        var guild = Data.GuildMyData;
        // The stored count belongs to the day in m_nDonationLastDay. If that is not today, nothing
        // has been used yet: with a limit of 3 and a count of 2, one donation is left on the same
        // day and three on another.
        int used = guild.m_nDonationLastDay == guild.m_nToday ? guild.m_nDonationCnt : 0;
        m_txtDonateCount.Text = CLocalization.Format("Text_DonateCount", Rules.Max_Donate_Count - used);
        for (int grade = 0; grade < m_listDonateInfo.Count; grade++)
            SetRewardInfo(grade);
    }

    public override void Close()
    {
        base.Close();
        // The donation answer stores only the day and the count, so the guild's other figures are
        // asked for again when the popup closes.
        Net.cs_guild_detail_info_req();
    }

    /// <summary>After a donation: the count of the answer's day, without a day test.</summary>
    public void UpdateDonateCount(int nCnt) =>
        m_txtDonateCount.Text = CLocalization.Format(
            "Text_DonateCount",
            Rules.Max_Donate_Count - Data.GuildMyData.m_nDonationCnt
        );

    /// <summary>
    /// One setting rules the mark of all tiers; any value but 0 shows it.
    /// </summary>
    public void SetEventMarkActive(int nDonateIdx) =>
        m_listDonateInfo[nDonateIdx].m_goEvnetMark.SetActive(Rules.Donate_Event_Mark != 0);

    public void SetRewardInfo(int nDonateIdx)
    {
        var info = m_listDonateInfo[nDonateIdx];
        var tier = GuildDonationTier.Of((e_DonateGrade)nDonateIdx);
        SetEventMarkActive(nDonateIdx);
        info.m_imgRequireDonation.Sprite = PropertDisplay.ItemIcon(tier.Currency);
        PriceText(info).Text = StringHelper.GroupSeparator(tier.Price);

        ShowReward(info, e_RewardType.e_RewardGuildContribute, "ICON_ITEM_GUILCONTRIBUTE", tier.Contribution);
        ShowReward(info, e_RewardType.e_RewardGuildCoin, "ICON_ITEM_GUILD_COIN", tier.GuildCoin);
        ShowReward(info, e_RewardType.e_RewardGuildExp, "ICON_ITEM_GUILDEXP", tier.GuildExp);
        ShowReward(info, e_RewardType.e_RewardGuildPoint, null, tier.GuildGold);
        // GuildDonationTier has no amount for this place, so the whole reward parent is hidden.
        info.m_listObjRewardParent[(int)e_RewardType.e_RewardFreeSoul].SetActive(false);
        ShowRewardItem(info, tier);
        PriceText(info).Text = StringHelper.GroupSeparator(tier.Price);
    }

    /// <summary>
    /// Inactive children are searched too, so the label is found even while it is hidden. The
    /// prefab must hold one, as a missing label is not handled.
    /// </summary>
    private static Label PriceText(SDonateInfo info) =>
        info.m_objRequireDonateInfo.FindBelow<Label>(includeInactive: true)!;

    /// <summary>A reward's icon, or the guild fund's for the guild's gold, and its amount.</summary>
    private static void ShowReward(SDonateInfo info, e_RewardType place, string? icon, long amount)
    {
        var reward = info.m_listObjRewardItem[(int)place];
        reward.FindBelow<Image>(includeInactive: true)!.Sprite = icon is null
            ? PropertDisplay.ItemIcon(EPropertType.GUILD_FUND)
            : CSpriteAtlas.GetItemSprite(icon);
        reward.FindBelow<Label>(includeInactive: true)!.Text = StringHelper.GroupSeparator(amount);
    }

    private static void ShowRewardItem(SDonateInfo info, GuildDonationTier tier)
    {
        var reward = info.m_listObjRewardItem[(int)e_RewardType.e_RewardItem];
        var picture = reward.FindBelow<Image>(includeInactive: true)!;
        var count = reward.FindBelow<Label>(includeInactive: true)!;
        // An id of 0 means the tier gives no item, and an id missing from the item table is
        // treated alike. Picture, count and name are all cleared, or those of an earlier fill
        // would stay.
        if (tier.RewardItem == 0 || !CGameTable.s_ItemData.IsKey(tier.RewardItem))
        {
            picture.Node.SetActive(false);
            count.Text = "";
            info.m_textRewardItemName.Text = "";
            return;
        }

        var item = CGameTable.s_ItemData.GetValue(tier.RewardItem)!;
        // An earlier fill without an item may have hidden the picture, so it is switched on again.
        picture.Node.SetActive(true);
        picture.Sprite = CSpriteAtlas.GetItemSprite(item.Icon_Img);
        // A count of 0 leaves the number blank while the icon and the name still show.
        count.Text = tier.RewardItemCount == 0 ? "" : StringHelper.GroupSeparator(tier.RewardItemCount);
        info.m_textRewardItemName.Text = CGameTable.s_LocalName.GetValue(item.m_Name);
    }

    public void OpenDonateAskMessagePopup(e_DonateGrade grade)
    {
        var guild = Data.GuildMyData;
        // The same day test as in Open: a full count from another day does not block. It comes
        // before the wallet tests, so a player at the limit is not sent to the store.
        if (guild.m_nDonationLastDay == guild.m_nToday && guild.m_nDonationCnt >= Rules.Max_Donate_Count)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_CantGuildDonateMaxCount"));
            return;
        }

        var tier = GuildDonationTier.Of(grade);
        string title = CLocalization.GetValue(TierTitles[(int)grade]);
        var wallet = Data.m_PropertyData;
        // Only dia and gold are tested here. A tier priced in another currency goes straight to
        // the question, and a wallet holding exactly the price passes.
        if (tier.Currency == EPropertType.DIA && wallet.Dia < tier.Price)
            CMessageBox.Show(CLocalization.GetValue("Text_Storage_Expasion_NotEnoughDia"));
        else if (tier.Currency == EPropertType.GOLD && wallet.Gold < tier.Price)
            OfferStore();
        else
            AskToDonate(grade, tier, title);
    }

    private static void OfferStore() =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("msg_no_gold"),
            CLocalization.GetValue("Text_DonateNormal"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                if (answer == CMessageBox.EButtonResult.Ok)
                    Windows.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Package);
            }
        );

    private static void AskToDonate(e_DonateGrade grade, GuildDonationTier tier, string title) =>
        CMessageBox.ShowTwoButton(
            CLocalization.Format(
                "Text_DonateAskConfirm",
                Propert.Name(tier.Currency),
                StringHelper.GroupSeparator(tier.Price)
            ),
            title,
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                // The grade goes out as its enum value, 0 for the first tier. Nothing is taken
                // from the wallet here; sc_guild_donation_ack handles the result.
                if (answer == CMessageBox.EButtonResult.Ok)
                    Net.cs_guild_donation_req((int)grade);
            }
        );
}
