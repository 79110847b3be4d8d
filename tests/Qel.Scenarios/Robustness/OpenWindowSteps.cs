namespace Qel.Scenarios;

/// <summary>Opens the windows of each arrangement from the HUD, and tells whether they are still up.</summary>
internal static class OpenWindowSteps
{
    private const uint GeneralGoodsKeeper = 1002;
    private const uint Banker = 1009;
    private const uint GivingTree = 1041;
    private const uint WeaponScroll = 1111;

    /// <summary>
    /// The arrangements that are one button of the HUD or an entry of its menu, and the window that each opens.
    /// </summary>
    private static readonly Dictionary<OpenWindows, (string Button, bool IsInMenu, UI_UID Window)> OneClick = new()
    {
        [OpenWindows.Quests] = ("Btn_Quest", true, UI_UID.Challenge),
        [OpenWindows.Post] = ("Btn_Post", true, UI_UID.Post),
        [OpenWindows.Friends] = ("Btn_Friend", true, UI_UID.Friend),
        [OpenWindows.WorldMap] = ("Btn_WorldMap", true, UI_UID.Map),
        [OpenWindows.Recovery] = ("Btn_Recover", false, UI_UID.RecoverPopup),
        [OpenWindows.Chat] = ("Btn_Chatting", false, UI_UID.Chat),
        [OpenWindows.Titles] = ("Btn_Title", true, UI_UID.Title),
        [OpenWindows.Attendance] = ("Btn_Attendance", true, UI_UID.Attendance),
        [OpenWindows.SoulStones] = ("Btn_SoulStone", true, UI_UID.SoulStone),
        [OpenWindows.SoulImprint] = ("Btn_SoulImprint", true, UI_UID.SoulImprintWindow),
        [OpenWindows.Auction] = ("Btn_Exchange", true, UI_UID.Auction),
        [OpenWindows.SiegeWar] = ("Btn_SiegeWarfare", true, UI_UID.SiegeBattle),
        [OpenWindows.DomainBattle] = ("Btn_Domain", true, UI_UID.DomainBattle),
        [OpenWindows.Rankings] = ("Btn_Ranking", true, UI_UID.Ranking),
        [OpenWindows.Dungeons] = ("Btn_Dungeon", true, UI_UID.Dungeon),
        [OpenWindows.Pets] = ("Btn_Pet", true, UI_UID.Pet),
        [OpenWindows.Store] = ("Btn_Shop", true, UI_UID.Store),
        [OpenWindows.Battles] = ("Btn_PVP", true, UI_UID.BattleWindow),
        [OpenWindows.CrossWorld] = ("Btn_CrossWorld", true, UI_UID.CrossWorldDungeon),
        [OpenWindows.HuntSchedule] = ("Btn_Schedule", true, UI_UID.HuntScheduleWindow),
        [OpenWindows.StyleDungeons] = ("Btn_DungeonStyle", true, UI_UID.StyleDungeon),
        [OpenWindows.Compose] = ("Btn_ItemCompose", true, UI_UID.ItemCompose),
        [OpenWindows.Runes] = ("Btn_Rune", true, UI_UID.RuneWindow),
        [OpenWindows.Force] = ("Btn_ForceOpen", true, UI_UID.Force),
        [OpenWindows.Guild] = ("Btn_Guild", true, UI_UID.Guild),
        [OpenWindows.Season] = ("Btn_Season", true, UI_UID.Season),
        [OpenWindows.Collections] = ("Btn_Collection", true, UI_UID.ItemCollection),
        [OpenWindows.Events] = ("Btn_Event", true, UI_UID.EventWindow),
        [OpenWindows.Sponsor] = ("Btn_Sponsor", true, UI_UID.BJMessagePopup),
        [OpenWindows.OccupyWar] = ("Btn_OccupyWar", true, UI_UID.OccupyWarWindow),
        [OpenWindows.MonarchWar] = ("Btn_OverLord", true, UI_UID.MonarchWarWindow),
        [OpenWindows.GuildRace] = ("Btn_GuildRace", true, UI_UID.GuildRaceWindow),
    };

    public static void Open(Game game, OpenWindows windows)
    {
        TellTheLevelAgain(game);
        TellTheTimeAgain(game);
        if (Townsperson(windows) is { } townsperson)
            ComeToTown(game, townsperson);
        if (OneClick.TryGetValue(windows, out var way))
        {
            if (way.IsInMenu)
                game.Click("Btn_Menu");
            game.Click(way.Button, way.IsInMenu ? game.Find<CUIMainMenu>() : null);
            game.Until(() => CUIManager.s_Instance.IsVisible(way.Window));
            return;
        }

        switch (windows)
        {
            case OpenWindows.Bag:
                game.OpenBag();
                break;
            case OpenWindows.Roulette:
                // As using a ticket does; the bag may hold anything once the feed has run.
                CUIManager.s_Instance.OpenWindow(UI_UID.EventRoulettePopup);
                game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.EventRoulettePopup));
                break;
            case OpenWindows.LuckyWheel:
                game.OpenLuckyWheel();
                break;
            case OpenWindows.OccupyRanking:
                OpenOccupyRanking(game);
                break;
            case OpenWindows.GivingTree:
                // As talking to the tree does; the hero may be in no state to walk once the feed has run.
                RewardNpcManager.s_Instance.SetCurrentRewardNpc(GivingTree);
                CNetHandler.s_Instance.cs_npc_event_info_req(GivingTree, ERewardNpcSubType.RNST_GIVING_TREE);
                game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.RewardNpcPopup));
                break;
            case OpenWindows.MonarchWarResult:
                // As the way back to town after a round does; the result holds whatever the last round left.
                CUIManager.s_Instance.OpenWindow(UI_UID.MonarchWarBattleResult);
                game.Click("Btn_MonarchResultDetail");
                game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.MonarchWarBattleResultRecordPopup));
                break;
            case OpenWindows.FullBag:
                game.Command("/fillbag");
                game.OpenBag();
                break;
            case OpenWindows.Skills:
                if (!game.CanClick("Btn_Skill"))
                    game.Click("Btn_Menu");
                game.Click("Btn_Skill");
                game.Click("Btn_SkillInfo", game.Find<CUISkillSlot>());
                game.Find<CUISkillInfo>();
                break;
            case OpenWindows.Options:
                game.OpenFromMenu("Btn_Option");
                game.Find<CUIOption>();
                break;
            case OpenWindows.Box:
                game.Click("Btn_PartyInvite");
                game.Find<CSearchMessageBox>();
                break;
            case OpenWindows.Party:
                game.JoinAParty();
                break;
            case OpenWindows.Shop:
                game.VisitShop(GeneralGoodsKeeper).AddGeneralReserveItem(101, 1001, EPropertType.GOLD, 0, 20, 1, 5);
                break;
            case OpenWindows.Dissolve:
                OpenDissolve(game);
                break;
            case OpenWindows.Enchant:
                OpenEnchant(game);
                break;
            case OpenWindows.Bank:
                game.VisitBank(Banker);
                break;
            case OpenWindows.Crafting:
                game.CraftFromMenu();
                break;
            case OpenWindows.Tower:
                OpenTower(game);
                break;
            case OpenWindows.WorldBossFight:
                game.FightWorldBoss();
                break;
            case OpenWindows.GuildHall:
                OpenGuildHall(game);
                break;
            case OpenWindows.ItemExchange:
                game.TalkUntilOpen(Game.Exchanger, UI_UID.ItemChange);
                game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.ItemChange));
                break;
            case OpenWindows.GuildRaids:
                OpenGuildRaids(game);
                break;
            case OpenWindows.GuildMember:
                OpenOwnGuild(game);
                break;
            case OpenWindows.GuildMissions:
                game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MASTER, level: 5);
                game.OpenGuildMissions();
                break;
            case OpenWindows.GuildDonations:
                OpenGuildDonations(game);
                break;
            case OpenWindows.GuildGifts:
                game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MASTER, level: 3);
                game.OpenGuildGifts();
                break;
            case OpenWindows.GuildAuction:
                game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_SUBMASTER, level: 3);
                game.OpenGuildAuction();
                break;
            case OpenWindows.GuildTax:
                game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MASTER, level: 3);
                game.OpenDomainTax();
                break;
            case OpenWindows.GuildPremiumBuffs:
                OpenPremiumBuffs(game);
                break;
            case OpenWindows.SiegeMercenaries:
                SiegeMercenaryScenarios.OpenAsAttacker(game);
                break;
            case OpenWindows.CastleKeeper:
                OpenCastleKeeper(game);
                break;
            case OpenWindows.DomainBoard:
                DomainBattleScenarios.OpenTheBoardInBattle(game);
                break;
            case OpenWindows.GuildUpkeep:
                game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MASTER, level: 4);
                game.Command("/upkeepdue");
                game.OpenGuildUpkeep();
                break;
            case OpenWindows.CardBook:
                game.OpenCollections();
                game.Click("Tab_Cards");
                game.Until(() => game.Find<CUIMonsterCollectView>().m_UIViewList.m_DicData.Count > 0);
                break;
            case OpenWindows.PetAdventures:
                game.OpenFromMenu("Btn_Pet");
                game.Click("Tab_Adventure", game.Find<CUIPet>());
                game.Until(() => game.Find<CUIPet>().m_PetAventureView?.Node.IsActive == true);
                break;
        }
    }

    /// <summary>
    /// A body may tell the client a lower level than the hero's, and the menu then refuses, rightly, the windows that
    /// open at a higher one, as the auction house does. The server tells the true level again, as a level-up would.
    /// </summary>
    private static void TellTheLevelAgain(Game game)
    {
        if (CNetData.s_Instance.GetMyPlayerLevel() == game.Player.Level)
            return;

        game.SendToClient(Levels.LevelUpMessage(game.Player));
        game.UntilAllIsRead();
    }

    /// <summary>
    /// A war's countdown sets the client's clock, and a body of one may leave it wrong, which shows every schedule at
    /// another stage, as the domain button's "Ready" for a battle that runs. The server tells its time again, as each
    /// countdown does; counting to a time long past, this one shows nothing.
    /// </summary>
    private static void TellTheTimeAgain(Game game)
    {
        const long Slack = 2;
        long now = game.Server.Time.Now;
        if (Math.Abs(GameTimer.GetServerTime() - now) <= Slack)
            return;

        game.SendToClient(new CNetMsg(Protocol.SC_OCCUPY_WAR_COUNT_DOWN_NOTI).Add(now).Add(0L).Add(0));
        game.UntilAllIsRead();
    }

    /// <summary>Who opens the arrangement's window, for those that a townsperson opens.</summary>
    private static uint? Townsperson(OpenWindows windows) =>
        windows switch
        {
            OpenWindows.Shop => GeneralGoodsKeeper,
            OpenWindows.Bank => Banker,
            OpenWindows.GuildHall => Game.HallSteward,
            OpenWindows.ItemExchange => Game.Exchanger,
            OpenWindows.GuildRaids => Game.RaidWarden,
            _ => null,
        };

    /// <summary>
    /// Townspeople stand in the town. A body may have sent the player to another map, and the way back into the world
    /// leaves him there; the server then sends him back, as a paid warp would.
    /// </summary>
    private static void ComeToTown(Game game, uint townsperson)
    {
        if (CMapManager.s_Instance.FindNpc(townsperson) is not null)
            return;

        game.Command($"/warp {CMapManager.BASE_MAP}");
        game.UntilIn(CMapManager.BASE_MAP);
        game.FindTheWayIn();
        game.Until(() => CMapManager.s_Instance.FindNpc(townsperson) is not null);
    }

    /// <summary>Founds a guild the first time; later the player's guild is there to open.</summary>
    private static void OpenOwnGuild(Game game)
    {
        if (game.Server.World.Saved<GuildRoll>().Of(game.Player.Id) is null)
            game.FoundGuild("Feedmark");
        else
            game.OpenGuild();
    }

    /// <summary>
    /// At the hall's steward, as an officer would. A body that told the client it has no guild keeps the steward from
    /// opening it, and the popup is then opened as the steward would open it.
    /// </summary>
    private static void OpenGuildHall(Game game)
    {
        game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_SUBMASTER, level: 5);
        game.TalkUntilOpen(Game.HallSteward, UI_UID.GuildAgtiPopup);
        if (!CUIManager.s_Instance.IsVisible(UI_UID.GuildAgtiPopup))
            CUIManager.s_Instance.OpenWindow<CUIGuildAgitShopPopup>(UI_UID.GuildAgtiPopup)?.OpenTimeSetRemainTime();
        game.Find<CUIGuildAgitShopPopup>();
    }

    /// <summary>
    /// From the guild's own page, as a member would. A body that moved the server's clock makes the member a newcomer,
    /// who is told to wait; the popup is then opened as the page would open it.
    /// </summary>
    private static void OpenGuildDonations(Game game)
    {
        game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MEMBER, level: 3);
        var guild = game.OpenGuild();
        game.Until(() => guild.m_nSelectViewID == GuildWindows.InfoViewID);
        game.Click("Btn_GuildDonation", guild);
        game.Frames(2);
        if (guild.Info?.m_UIGuildDonatePopup is { } popup && !popup.IsVisible())
        {
            if (CMessageBox.isVisible)
                game.Click("Btn_OK", game.Find<CMessageBox>());
            popup.Open();
        }
    }

    /// <summary>From a buff of the guild's own page; as the page would open it, for a member it makes a newcomer.</summary>
    private static void OpenPremiumBuffs(Game game)
    {
        game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MEMBER, level: 3);
        var guild = game.OpenGuild();
        game.Until(() => guild.m_nSelectViewID == GuildWindows.InfoViewID);
        var page = guild.Info!;
        game.Click(page.m_listGuildPreminumBuff[0].m_btnRegisterPremiumBuff);
        game.Frames(2);
        if (page.m_UIGuildPreminumBuffPopup is { } popup && !popup.IsVisible())
        {
            if (CMessageBox.isVisible)
                game.Click("Btn_OK", game.Find<CMessageBox>());
            popup.Open();
        }
    }

    /// <summary>
    /// As the castle's keeper opens it to the master of the guild that holds the castle. It is opened where the hero
    /// stands, for the hero may be in no state to walk to the castle once the feed has run.
    /// </summary>
    private static void OpenCastleKeeper(Game game)
    {
        var guild = game.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        game.Server.World.Saved<CastleRoll>().Find((int)CastleKeeperScenarios.Aldmoor)!.OwnerGuildId = guild.Id;
        game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_MASTER, level: 5);
        CUIManager.s_Instance.OpenWindow(UI_UID.SiegeWarNonBattleMapPopup);
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.SiegeWarNonBattleMapPopup));
    }

    /// <summary>At the Raid Warden, as an officer would; or as the warden would open it, as for the hall.</summary>
    private static void OpenGuildRaids(Game game)
    {
        game.EnterGuild("Ironwood", GameDefine.EGuildUserPosition.GUP_SUBMASTER, level: 5);
        game.TalkUntilOpen(Game.RaidWarden, UI_UID.GuildRaidPopup);
        if (!CUIManager.s_Instance.IsVisible(UI_UID.GuildRaidPopup))
        {
            CUIManager.s_Instance.OpenWindow(UI_UID.GuildRaidPopup);
            CNetHandler.s_Instance.cs_guild_raid_list_req();
        }
        game.Find<CUIGuildRaidPopup>();
    }

    /// <summary>
    /// Through its row in the dungeon window, as a player would. A body that left the honour coins below nothing makes
    /// every dungeon refuse the player, and the window is then opened as the row would open it.
    /// </summary>
    private static void OpenTower(Game game)
    {
        if (CNetData.s_Instance.m_PropertyData.HonorCoin >= 0)
        {
            game.OpenTower();
            return;
        }

        CUIManager.s_Instance.OpenWindow(UI_UID.TowerOfChallenge);
        game.Find<CUITowerOfChallenger>();
    }

    /// <summary>
    /// Through a bow's details, as a player would. A body that emptied the client's bag leaves no bow to tap, and the
    /// window is then opened as the details would open it. The bow is given once, or each opening again would fill the
    /// bag.
    /// </summary>
    private static void OpenDissolve(Game game)
    {
        if (game.Held(SampleItems.AshwoodBow) == 0)
            game.Command($"/give {SampleItems.AshwoodBow}");
        var bag = game.OpenBag();
        game.Wait(1);
        if (game.All<CUIItemSlot>(bag).Exists(slot => slot.ItemData?.Row?.NameNormal == "Ashwood Bow"))
            game.DissolveFromBag("Ashwood Bow");
        else
            CUIManager.s_Instance.OpenWindow<CUIDissolve>(UI_UID.Dissolve);
        game.Find<CUIDissolve>();
    }

    /// <summary>
    /// Opens the enchant window from the menu and fills its slots with a sword and a scroll, if the bag still shows
    /// them: a body may have emptied the client's bag.
    /// </summary>
    private static void OpenEnchant(Game game)
    {
        var window = game.OpenFromMenu<CUIEnchant>("Btn_Enchant");
        game.Until(() => window.IsVisible() && game.All<CUIInven>(window).Count > 0);
        game.Frames(2);
        foreach (var index in new[] { SampleItems.SunforgedLongsword, WeaponScroll })
        {
            var slot = game.All<CUIItemSlot>(window).Find(slot => slot.ItemData?.m_item_index == index);
            if (slot is not null)
                game.Click(slot);
        }
    }

    /// <summary>The ranking tab, on its first battlefield.</summary>
    private static void OpenOccupyRanking(Game game)
    {
        game.OpenFromMenu("Btn_OccupyWar");
        game.Click(CLocalization.GetValue("Text_OccupyWar_RankingTab"));
        var ranking = game.Find<CUIOccupyViewMain>();
        game.Until(() => ranking.IsVisible());
        game.Click(ranking.m_UILocalSlot.slotLocalList[1].m_tg);
        game.Until(() => ranking.m_UILocal.goRoot.IsActive);
    }

    public static bool AreOpen(Game game, OpenWindows windows) =>
        OneClick.TryGetValue(windows, out var way)
            ? CUIManager.s_Instance.IsVisible(way.Window)
            : windows switch
            {
                OpenWindows.Bag or OpenWindows.FullBag => game.All<CUIInven>().Count > 0,
                OpenWindows.Party => CUIPartyHUD.s_Instance.IsParty(),
                OpenWindows.Shop => CUIManager.s_Instance.IsVisible(UI_UID.Shop_Npc),
                OpenWindows.Bank => CUIManager.s_Instance.IsVisible(UI_UID.Bank),
                OpenWindows.MonarchWarResult => CUIManager.s_Instance.IsVisible(
                    UI_UID.MonarchWarBattleResultRecordPopup
                ),
                OpenWindows.Dissolve => CUIManager.s_Instance.IsVisible(UI_UID.Dissolve),
                OpenWindows.Enchant => CUIManager.s_Instance.IsVisible(UI_UID.Enchant),
                OpenWindows.Crafting => CUIManager.s_Instance.IsVisible(UI_UID.ItemMake),
                OpenWindows.Tower => CUIManager.s_Instance.IsVisible(UI_UID.TowerOfChallenge),
                OpenWindows.WorldBossFight => game.IsFightingWorldBoss(),
                OpenWindows.PetAdventures => CUIManager.s_Instance.IsVisible(UI_UID.Pet),
                OpenWindows.GuildHall => CUIManager.s_Instance.IsVisible(UI_UID.GuildAgtiPopup),
                OpenWindows.ItemExchange => CUIManager.s_Instance.IsVisible(UI_UID.ItemChange),
                OpenWindows.GuildRaids => CUIManager.s_Instance.IsVisible(UI_UID.GuildRaidPopup),
                OpenWindows.CastleKeeper => CUIManager.s_Instance.IsVisible(UI_UID.SiegeWarNonBattleMapPopup),
                OpenWindows.DomainBoard => DomainBattleScenarios.IsTheBoardOpenInBattle(game),
                OpenWindows.GuildMember => CUIManager.s_Instance.IsVisible(UI_UID.Guild),
                OpenWindows.OccupyRanking => CUIManager.s_Instance.IsVisible(UI_UID.OccupyWarWindow),
                OpenWindows.GuildMissions => CUIManager.s_Instance.IsVisible(UI_UID.GuildMission),
                OpenWindows.GuildDonations => game.All<CUIGuildDonatePopup>().Exists(popup => popup.IsVisible()),
                OpenWindows.GuildGifts => game.All<CUIGuildRewardView>().Exists(view => view.IsVisible()),
                OpenWindows.GuildAuction => game.All<CUIGuildAuctionView>().Exists(view => view.IsVisible()),
                OpenWindows.GuildTax => game.All<CUIGuildDomainTaxDistributionView>().Exists(view => view.IsVisible()),
                OpenWindows.GuildUpkeep => game.All<CUIGuildExpensePopup>().Exists(popup => popup.IsVisible()),
                OpenWindows.CardBook => CUIManager.s_Instance.IsVisible(UI_UID.ItemCollection),
                OpenWindows.SiegeMercenaries => game.All<CUISiegeWarMercenarySoldierView>()
                    .Exists(view => view.IsVisible()),
                OpenWindows.GuildPremiumBuffs => game.All<CUIGuildPremiumBuffPopup>()
                    .Exists(popup => popup.IsVisible()),
                OpenWindows.Skills => game.All<CUISkillInfo>().Count > 0,
                OpenWindows.Options => game.All<CUIOption>().Count > 0,
                _ => game.All<CSearchMessageBox>().Count > 0,
            };
}
