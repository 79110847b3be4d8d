namespace Qel.Scenarios;

public sealed partial class Game
{
    public const uint HallSteward = 1031;
    public const uint RaidWarden = 1032;

    /// <summary>Puts the player into a sample guild of the sandbox, and tells the client as a new member is told.</summary>
    public Guild EnterGuild(string name, EGuildUserPosition position, int level)
    {
        var guild = Server.World.Saved<GuildRoll>().Named(name)!;
        guild.Level = level;
        guild.Members.RemoveAll(member => member.CharacterId == Player.Id);
        // A guild has one master: the player takes the place, or a hero takes it back.
        var heroes = guild.Members.ToList();
        foreach (var hero in heroes.Where(hero => hero.Position == EGuildUserPosition.GUP_MASTER))
            hero.Position = EGuildUserPosition.GUP_SUBMASTER;
        if (position != EGuildUserPosition.GUP_MASTER)
            heroes[0].Position = EGuildUserPosition.GUP_MASTER;
        guild.Members.Add(
            new GuildMember
            {
                CharacterId = Player.Id,
                Position = position,
                JoinedAt = 0,
            }
        );
        Server.Use<GuildMembership>().SendMyInfo(Player);
        Until(() => CNetData.s_Instance.GetGuildUID() == guild.Id);
        return guild;
    }

    public CUIGuildAgitShopPopup VisitHallSteward()
    {
        TalkUntilOpen(HallSteward, UI_UID.GuildAgtiPopup);
        var popup = Find<CUIGuildAgitShopPopup>();
        Until(popup.IsVisible);
        return popup;
    }

    /// <summary>The guild window on the guild's own page, opened from the menu unless it is up.</summary>
    private CUIGuild_New OpenGuildPage()
    {
        var guild = CUIManager.s_Instance.IsVisible(UI_UID.Guild) ? Find<CUIGuild_New>() : OpenGuild();
        Until(() => guild.m_nSelectViewID == GuildWindows.InfoViewID);
        return guild;
    }

    /// <summary>Opens the co-operative missions from the guild window's own page, and waits for the slots.</summary>
    public CUIGuildMission OpenGuildMissions()
    {
        var guild = OpenGuildPage();
        Click("Btn_GuildMissions", guild);
        var window = Find<CUIGuildMission>();
        Until(() => window.IsVisible() && window.m_GuildMissionView.ListCount > 0);
        return window;
    }

    /// <summary>Opens the donations from the guild window's own page.</summary>
    public CUIGuildDonatePopup OpenGuildDonations()
    {
        var guild = OpenGuildPage();
        Click("Btn_GuildDonation", guild);
        var popup = Find<CUIGuildDonatePopup>();
        Until(popup.IsVisible);
        return popup;
    }

    /// <summary>Opens the guild's upkeep from its own page in the guild window.</summary>
    public CUIGuildExpensePopup OpenGuildUpkeep()
    {
        var guild = OpenGuildPage();
        Click("Btn_GuildUpkeep", guild);
        var popup = Find<CUIGuildExpensePopup>();
        Until(popup.IsVisible);
        return popup;
    }

    /// <summary>Opens the premium buffs from a buff of the guild's own page.</summary>
    public CUIGuildPremiumBuffPopup OpenPremiumBuffs()
    {
        var guild = OpenGuildPage();
        Click(guild.Info!.m_listGuildPreminumBuff[0].m_btnRegisterPremiumBuff);
        var popup = Find<CUIGuildPremiumBuffPopup>();
        Until(() => popup.IsVisible() && popup.m_listView.ListCount == CUIGuildPremiumBuffPopup.c_PreminumBuffMax);
        return popup;
    }

    /// <summary>Opens the guild window's tax tab.</summary>
    public CUIGuildDomainTaxDistributionView OpenDomainTax()
    {
        var guild = OpenGuildPage();
        Click(CLocalization.GetValue("Text_Guild_Tab_Tax"), guild);
        var view = Find<CUIGuildDomainTaxDistributionView>();
        Until(view.IsVisible);
        return view;
    }

    /// <summary>Opens the guild window's gift tab.</summary>
    public CUIGuildRewardView OpenGuildGifts()
    {
        var guild = OpenGuildPage();
        Click(CLocalization.GetValue("Text_Guild_Tab_Gifts"), guild);
        var view = Find<CUIGuildRewardView>();
        Until(() => view.IsVisible() && view.m_GoodsList.m_dicGoodsSlots.Count > 0);
        return view;
    }

    /// <summary>Opens the guild window's auction tab and waits for its list.</summary>
    public CUIGuildAuctionView OpenGuildAuction()
    {
        var guild = OpenGuildPage();
        Click(CLocalization.GetValue("Text_Guild_Tab_Auction"), guild);
        var view = Find<CUIGuildAuctionView>();
        Until(() => view.IsVisible() && view.m_dataSelect is not null);
        return view;
    }

    /// <summary>Talks to the Raid Warden until the raids have come in.</summary>
    public CUIGuildRaidPopup VisitRaidWarden()
    {
        TalkUntilOpen(RaidWarden, UI_UID.GuildRaidPopup);
        var popup = Find<CUIGuildRaidPopup>();
        Until(() => popup.IsVisible() && popup.m_dicViewGuildRaid.Count > 0);
        Frames(2);
        return popup;
    }

    /// <summary>Taps a popup at random for a few rounds, and opens it again when the taps closed it.</summary>
    public void TapPopupAtRandom(Random dice, UI_UID popup, Action visit)
    {
        const int Rounds = 3;
        const int Taps = 40;
        for (int round = 0; round < Rounds; round++)
        {
            if (!CUIManager.s_Instance.IsVisible(popup))
                visit();
            TapAtRandom(dice, Taps, () => CUIManager.s_Instance.IsVisible(popup));
            FindTheWayIn(BoxButton.Last);
        }
    }
}
