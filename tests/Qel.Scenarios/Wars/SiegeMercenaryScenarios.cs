/*
 * Covers mercenaries in a siege from three seats: a newcomer led to them by the HUD, a hero who
 * applies for the work, and a guild master who hires. Each scenario opens the siege window's
 * mercenary view, picks a castle and then a guild, and compares what the client shows with the
 * server's saved rolls. The command /siegestage moves the siege on one step, from bidding to
 * preparation, to battle, to its end, so bids must be placed before its first use. Rows are looked
 * up again by id after a change, because lists are refilled and reordered.
 */
using static Qel.CUISiegeWarMSAttackGuildSlot.E_ApplyState;

namespace Qel.Scenarios;

public sealed class SiegeMercenaryScenarios
{
    private const int Aldmoor = 10199;
    private const int Brenn = 10299;

    /// <summary>
    /// Takes the expected words from the client's own text table, so a check by key still holds
    /// when the wording changes.
    /// </summary>
    private static string Text(string key) => CLocalization.GetValue(key);

    /// <summary>
    /// The siege's button offers a newcomer without a guild the work of a mercenary, and says what the siege and that
    /// work are before it opens the guilds that hire; the castle tab then shows the castle selected in its list.
    /// </summary>
    [Fact]
    public void A_newcomer_without_a_guild_who_taps_the_ongoing_siege_is_told_what_a_mercenary_does() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var hud = Hud.Main!;
            game.Command("/siege 3");
            game.Until(() => game.Shows(Text("Text_Doing"), hud.UISiegeButton), seconds: 30);
            game.Shot("siege-ongoing-newcomer-hud");

            game.Click(hud.UISiegeButton!);
            game.UntilShown("A castle siege is under way, and you have no guild fighting in it.");
            Assert.True(game.Shows("See who is hiring?"));
            game.Shot("siege-ongoing-newcomer-ask");
            game.Click("OK");
            var view = game.Find<CUISiegeWarMercenarySoldierView>();
            game.Until(() => view.Node.IsActiveInScene && view.m_listViewAttackGuild.Node.IsActive);
            game.Shot("siege-ongoing-newcomer-mercenaries");

            // A castle that takes no siege says so beside its name, clear of its letters.
            var closed = view
                .m_listViewSiegeDomainInfo.Entries<CUISiegeWarMSSiegeDomainSlot>()
                .Single(row => row.m_goMaskingReady.IsActive);
            // The castle row came from Single, so the scenario also fails if no castle, or more
            // than one, carries the mask.
            game.AtWindowSize(new Vector2(1024, 768), () =>
                NotOpenPill.AssertClearOfTheName(closed.m_txtSiegeDomainName, closed.m_goMaskingReady)
            );

            // The castle tab, first shown now, shows the castle selected in its list: its first row, already on, left
            // the castle's owner and its siege's time blank until it was clicked again.
            game.Click(Text("Text_SiegeWar_Tab_Castles"));
            var castles = game.Find<CUISiegeWarView>();
            game.Until(() =>
                castles.Node.IsActiveInScene && castles.m_listViewDomainInfo.Entries<CUISiegeWarDomainSlot>().Any()
            );
            game.Wait(1);
            game.Shot("siege-castles-after-mercenaries");
            Assert.True(castles.m_goMiddleGuildInfo.IsActiveInScene);
            // No row was clicked in this tab, so the id proves that the view took up a selection
            // by itself.
            Assert.Equal(Aldmoor, castles.m_nSelectMapID);
        });

    [Fact]
    public void A_hero_without_a_guild_applies_withdraws_is_hired_and_leaves() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // A guild of the sandbox wins a place among Brenn's attackers when the bidding closes.
            var guilds = game.Server.World.Saved<GuildRoll>();
            var castles = game.Server.World.Saved<CastleRoll>();
            var attacker = guilds.Named("Ironwood")!;
            // The bid has to be in the roll before /siegestage closes the bidding, or Ironwood
            // gets no row under Brenn.
            castles.Find(Brenn)!.Bids.Add(new CastleBid { GuildId = attacker.Id, Gold = 80_000 });
            var window = SiegeWarScenarios.OpenSiegeWar(game);
            var view = OpenMercenaries(game, window);
            // While bidding is open there are no attackers to serve, so the guide covers the place
            // of the guild list.
            game.Until(() => view.m_goMaskingNotTimeGuide.IsActive);
            Assert.False(view.m_listViewAttackGuild.Node.IsActive);
            Assert.False(view.m_btnManagement.Interactable);
            game.Shot("siege-mercenaries-before-bidding-ends");

            game.Command("/siegestage");
            var brenn = CastleRow(view, Brenn);
            game.Click(brenn.m_tgSelect);
            var row = Await(game, () => GuildRow(view, attacker.Id));
            Assert.Equal(Text("Text_siegewarfare_Team2"), row.m_txtTeamName.Text);
            Assert.Equal("50", row.m_txtCountParticipateReward.Text);
            Assert.True(row.m_goRecruitment.IsActive);
            Assert.Equal(
                CLocalization.Format("Text_MercenaryRecruitingGuilds", 1),
                brenn.m_txtMercenarySoldierRecriutment.Text
            );

            // A hero below the mercenaries' level is told the level that he needs, and may apply once he has it.
            int level = game.Player.Level;
            int levelNeeded = CGameTable.s_GuildWar.Mercenary_Level_Limit;
            // One below the limit is the highest level still refused, so this tests the very edge
            // of the rule.
            game.Command($"/level {levelNeeded - 1}");
            game.Click("Btn_MercenaryApply", row);
            game.UntilShown($"Serving as a mercenary needs level {levelNeeded}.");
            // A refused application also puts the button out for a while. The next click must wait
            // for it, and 12 seconds is the allowance used throughout for such pauses.
            Assert.False(row.m_btnRequest.Interactable);
            game.Until(() => row.m_btnRequest.Interactable, seconds: 12);
            game.Command($"/level {level}");

            // Applying and withdrawing; the guild will not take the application again.
            game.Click("Btn_MercenaryApply", row);
            game.UntilShown("Apply to fight for Attack Team 1 as a mercenary?");
            game.Shot("siege-mercenaries-apply");
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => row.m_eApplyState == e_Request_Execute && row.m_btnCancelRequest!.IsActiveAndEnabled);
            game.Shot("siege-mercenaries-applied");
            game.Click("Btn_MercenaryWithdraw", row);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            // After a withdrawal the button comes back on, so only the answer to the next click
            // tells the hero that this guild is closed to him.
            game.Until(() => row.m_eApplyState == e_Request_Mercneary_Apply_Cancel && row.m_btnRequest.Interactable);
            game.Click("Btn_MercenaryApply", row);
            game.UntilShown(Text("MRT_VAN_ALREADY_CANCEL"));
            Assert.False(row.m_btnRequest.Interactable);
            game.Until(() => row.m_btnRequest.Interactable, seconds: 12);

            // The castle's defender hires after a while, and asks whether the hero goes to the siege now.
            var aldmoor = CastleRow(view, Aldmoor);
            game.Click(aldmoor.m_tgSelect);
            // The owner is read from the roll, so the scenario does not depend on which guild
            // holds Aldmoor.
            var owner = castles.Find(Aldmoor)!.OwnerGuildId;
            var defence = Await(game, () => GuildRow(view, owner));
            Assert.Equal(Text("Text_siegewarfare_Team1"), defence.m_txtTeamName.Text);
            game.Click("Btn_MercenaryApply", defence);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => defence.m_eApplyState == e_Request_Execute);
            // The hero does nothing more here: the hiring comes from the server, and the client
            // learns of it by itself.
            game.Until(() => HudContext.Data.SiegeWarMercenarySoldierManager.IsMercenary, seconds: 30);
            game.UntilShown(CLocalization.Format("Text_AskMoveMapSiegeWar", "Aldmoor Castle"));
            game.Click("Btn_NO", game.Find<CMessageBox>());
            // Declining must also clear the map the client had noted for the move; zero means that
            // none is pending.
            Assert.Equal(0u, HudContext.Data.SiegeWarMercenarySoldierManager.MercenaryMoveSiegeWarMap);
            game.Until(() => defence.m_btnExit.IsActiveAndEnabled);
            game.Shot("siege-mercenaries-hired");

            // Leaving ends the service for good.
            game.Click("Btn_MercenaryLeave", defence);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => defence.m_eApplyState == e_Request_Mercenary_Leave);
            Assert.False(HudContext.Data.SiegeWarMercenarySoldierManager.IsMercenary);
            var camps = game.Server.World.Saved<MercenaryRoll>();
            // The server keeps the hero's place and marks it Left instead of removing it, so
            // PlaceOf still finds him.
            Assert.Equal(MercenaryStanding.Left, camps.Find(Aldmoor, owner)!.PlaceOf(game.Player.Id)!.Standing);
            game.Click("Btn_Close", window);
            game.Until(() => !window.IsVisible());
        });

    [Fact]
    public void A_guild_master_recruits_hires_and_releases_mercenaries_and_sees_their_pay_after_the_siege() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The balance has to be exactly 5,000 here, because 4,690 is expected after the terms
            // cost 310.
            game.Command("/money dia 5000");
            var (guild, view) = OpenAsAttacker(game);
            Await(game, () => GuildRow(view, guild.Id));
            game.Until(() => view.m_btnManagement.Interactable);

            // The guild recruits nobody yet; the terms start at the table's least.
            game.Click("Btn_MercenaryManagement", view);
            var popup = Await(game, () => WarWindows.Hiring);
            // The popup has one panel for each phase: index 0 before recruiting, 1 while heroes
            // apply and serve, 2 for the results after the siege.
            game.Until(() => popup.IsVisible() && popup.m_listObject[0].IsActive);
            Assert.Equal(Text("Text_GuideNotMSRecruitment"), popup.m_txtLockGuideMsg.Text);
            game.Click("Btn_MercenaryRecruitment", popup);
            var terms = popup.m_cRecruitmentPopup!;
            game.Until(() => terms.IsVisible() && terms.m_txtMsCount.Text == "1");
            Assert.False(terms.m_btnEndRecruitment.Interactable);
            game.Click("Btn_MercenaryMostCount", terms);
            game.Until(() => terms.m_txtMSTotalReward.Text == "2,010");
            // The count goes back from the most to its start, so that the 3 typed on the pad is
            // what sets it.
            game.Click("Btn_MercenaryResetCount", terms);
            game.Click("Btn_MercenaryCount", terms);
            var pad = game.Find<CUINumberPadPopup>();
            game.Until(() => pad.IsVisible());
            game.Click(pad.m_listNumberButton[3]);
            game.Click(pad.m_btnConfirm!);
            // The two totals agree with 100 for each mercenary and 10 on top: 3 give 310, and 20
            // would give the 2,010 seen for the most.
            game.Until(() => terms.m_txtMsCount.Text == "3" && terms.m_txtMSTotalReward.Text == "310");
            Assert.True(terms.m_listRecruitmentType[0].IsOn);
            game.Click("All but enemies", terms);
            game.Shot("siege-mercenaries-terms");
            game.Click("Btn_MercenaryConfirmRecruitment", terms);
            game.Until(() => game.Balance(EPropertType.DIA) == 4690);
            // The popup may be destroyed or only hidden, so IsAlive is asked first and IsVisible
            // only of one that still exists.
            game.Until(() => !popup.IsAlive || !popup.IsVisible());

            // Heroes apply; the strongest comes first, and the master hires one and turns one down.
            var camp = game.Server.World.Saved<MercenaryRoll>().Find(Brenn, guild.Id)!;
            // Two applicants are needed, one to hire and one to refuse, and the order check below
            // reads both of the first two slots.
            game.Until(() => camp.InStanding(MercenaryStanding.Applied).Count >= 2, seconds: 40);
            game.Until(() => view.m_btnManagement.Interactable, seconds: 12);
            game.Click("Btn_MercenaryManagement", view);
            popup = Await(game, () => WarWindows.Hiring);
            game.Until(() => popup.IsVisible() && popup.m_listObject[1].IsActive);
            var data = popup.m_listSiegeWarMercenarySlotData;
            Assert.True(data[0].m_sApplicnatData.m_nBattlePower >= data[1].m_sApplicnatData.m_nBattlePower);
            // The id is kept, not the slot, since hiring changes the order of the list.
            var first = data[0].m_sApplicnatData.m_nPlayerUID;
            var strongest = MercenaryRow(game, first);
            Assert.StartsWith(Text("Text_siegewarfare_Team2") + "_00", strongest.m_txtMSName.Text);
            game.Shot("siege-mercenaries-applicants");
            game.Click("Btn_MercenaryHire", strongest);
            game.Until(() => camp.PlaceOf((uint)first)!.Standing == MercenaryStanding.Hired);
            // The server has the hire already; this waits for the client too, so that index 0 read
            // next is an applicant and not the hero just hired.
            game.Until(() => HudContext.Data.SiegeWarMercenarySoldierManager.GetJoinUsMsCount() == 1);
            var refused = popup.m_listSiegeWarMercenarySlotData[0].m_sApplicnatData.m_nPlayerUID;
            var applicant = MercenaryRow(game, refused);
            game.Click("Btn_MercenaryRefuse", applicant);
            game.Until(() => camp.PlaceOf((uint)refused)!.Standing == MercenaryStanding.Rejected);
            var hired = MercenaryRow(game, first);
            Assert.True(hired.m_btnUnRegister!.IsActiveAndEnabled);
            game.Shot("siege-mercenaries-hired-one");

            // Another hero is hired; once the siege has begun, a hire can no longer be cancelled, only expelled.
            game.Until(() => camp.InStanding(MercenaryStanding.Applied).Count >= 1, seconds: 30);
            // The popup is closed and opened again so that its list takes in the hero who applied
            // meanwhile. The applicant is then at index 0, with the hired hero further down.
            game.Click("Btn_Close", popup);
            game.Until(() => view.m_btnManagement.Interactable, seconds: 12);
            game.Click("Btn_MercenaryManagement", view);
            popup = Await(game, () => WarWindows.Hiring);
            game.Until(() => popup.IsVisible() && popup.m_listSiegeWarMercenarySlotData.Count >= 2);
            var second = popup.m_listSiegeWarMercenarySlotData[0].m_sApplicnatData.m_nPlayerUID;
            game.Click("Btn_MercenaryHire", MercenaryRow(game, second));
            game.Until(() => camp.PlaceOf((uint)second)!.Standing == MercenaryStanding.Hired);
            game.Click("Btn_Close", popup);
            game.Command("/siegestage");
            // Brenn is already selected, so the selection goes to Aldmoor and back to make the
            // view load the castle's new stage.
            game.Click(CastleRow(view, Aldmoor).m_tgSelect);
            game.Click(CastleRow(view, Brenn).m_tgSelect);
            game.Until(() => view.m_btnManagement.Interactable, seconds: 12);
            game.Click("Btn_MercenaryManagement", view);
            popup = Await(game, () => WarWindows.Hiring);
            // The siege has begun, so the row's button to cancel a hire has given way to the one
            // that expels.
            game.Until(() => popup.IsVisible() && MercenaryRow(game, second).m_btnKickOut!.IsActiveAndEnabled);
            Assert.False(MercenaryRow(game, second).m_btnUnRegister!.IsActiveAndEnabled);
            game.Click("Btn_MercenaryExpel", MercenaryRow(game, second));
            var expel = popup.m_cKickOutPopup!;
            game.Until(() => expel.IsVisible());
            game.Shot("siege-mercenaries-expel");
            game.Click("Btn_MercenaryExpelConfirm", expel);
            game.Until(() => camp.PlaceOf((uint)second)!.Standing == MercenaryStanding.Banished);

            // The siege is over: the mercenary who stayed is paid, and the master sees what each did and earned.
            game.Click("Btn_Close", popup);
            game.Command("/siegestage");
            // Pay is ten times the camp's JoinReward. The results sheet shows it as 100, which
            // makes the JoinReward 10 in this scenario.
            Assert.Equal(camp.JoinReward * 10, camp.PlaceOf((uint)first)!.Reward);
            game.Click(CastleRow(view, Aldmoor).m_tgSelect);
            game.Click(CastleRow(view, Brenn).m_tgSelect);
            game.Until(() => view.m_btnManagement.Interactable, seconds: 12);
            game.Click("Btn_MercenaryManagement", view);
            popup = Await(game, () => WarWindows.Hiring);
            game.Until(() => popup.IsVisible() && popup.m_listObject[2].IsActive);
            // The same slot class serves the applicants' and the results' lists; only rows with a
            // reward text belong to the results.
            var results = game.All<CUISiegeWarMSManagementSlot>()
                .Where(row => row.IsActiveAndEnabled && row.m_txtRewardCash is not null)
                .ToList();
            // The two rows are the mercenary who stayed and the one expelled; the applicant who
            // was refused gets none.
            Assert.Equal(2, results.Count);
            Assert.Contains(results, row =>
                row.m_txtRewardCash!.Text == "100" && row.m_txtMSName.Color == row.m_crActive
            );
            // The expelled mercenary stays on the sheet, with no pay and his name in the inactive
            // colour.
            Assert.Contains(results, row =>
                row.m_txtRewardCash!.Text == "0" && row.m_txtMSName.Color == row.m_crDeActive
            );
            Assert.False(popup.m_goApplicant.IsActive);
            game.Shot("siege-mercenaries-results");
        });

    /// <summary>The player's guild won a place among Brenn's attackers, and its master looks at its mercenaries.</summary>
    public static (Guild Guild, CUISiegeWarMercenarySoldierView View) OpenAsAttacker(Game game)
    {
        // The player must be in the game already, as the caller has entered as the Veteran before
        // this.
        var guild = game.EnterGuild("Moonveil", EGuildUserPosition.GUP_MASTER, level: 5);
        var castles = game.Server.World.Saved<CastleRoll>();
        castles.Find(Brenn)!.Bids.Add(new CastleBid { GuildId = guild.Id, Gold = 90_000 });
        // Closes the bidding, which turns the bid just placed into a place among the attackers.
        // Callers start from this stage and must not repeat the step.
        game.Command("/siegestage");
        var view = OpenMercenaries(game, SiegeWarScenarios.OpenSiegeWar(game));
        game.Click(CastleRow(view, Brenn).m_tgSelect);
        return (guild, view);
    }

    public static CUISiegeWarMercenarySoldierView OpenMercenaries(Game game, CUISiegeWarWindow window)
    {
        game.Click("Mercenaries", window);
        var view = window.GetView<CUISiegeWarMercenarySoldierView>(2)!;
        // Waits for the castle rows as well as the view, because CastleRow throws on an empty
        // list.
        game.Until(() => view.IsVisible() && view.m_listViewSiegeDomainInfo.ListCount > 0);
        return view;
    }

    /// <summary>
    /// Polls until find gives something, then calls it once more for the result. So find must have
    /// no side effects, and what it finds must not vanish between the two calls.
    /// </summary>
    private static T Await<T>(Game game, Func<T?> find)
        where T : class
    {
        game.Until(() => find() is not null, what: "the row");
        return find()!;
    }

    /// <summary>
    /// Finds a hero's row among applicants and hired. Rows out of use are skipped, as are those
    /// without a refuse button, which belong to the results. Call it again after each change, since
    /// a row found earlier may have been given to another hero.
    /// </summary>
    private static CUISiegeWarMSManagementSlot MercenaryRow(Game game, int playerUID) =>
        Await(game, () =>
            game.All<CUISiegeWarMSManagementSlot>()
                .FirstOrDefault(row =>
                    row.IsActiveAndEnabled && row.m_btnRefuse is not null && row.m_nPlayerUID == playerUID
                )
        );

    /// <summary>
    /// Throws if the castle has no row, so the list must be filled first, as OpenMercenaries makes
    /// sure.
    /// </summary>
    private static CUISiegeWarMSSiegeDomainSlot CastleRow(CUISiegeWarMercenarySoldierView view, int mapId) =>
        view.m_listViewSiegeDomainInfo.Entries<CUISiegeWarMSSiegeDomainSlot>().First(row => row.MapID == mapId);

    /// <summary>
    /// Gives null while the list is hidden, as it is during bidding, and when the guild has no
    /// active row. Await takes either as not yet there and keeps polling.
    /// </summary>
    private static CUISiegeWarMSAttackGuildSlot? GuildRow(CUISiegeWarMercenarySoldierView view, uint guildId) =>
        view.m_listViewAttackGuild.Node.IsActive
            ? view
                .m_listViewAttackGuild.Entries<CUISiegeWarMSAttackGuildSlot>()
                .FirstOrDefault(row => row.GuildUID == guildId && row.Node.IsActive)
            : null;
}
