/*
 * Plays a guild's dealings with other guilds from the founder's side: alliance and shared chat
 * room in one scenario, enemies and revenge in the other. Both found a guild named Wolfpack and
 * reach the relations page through OpenRelations, and AnswerName fills in the input box whenever a
 * button asks for a guild's name. The other guilds' answers are simulated after a delay, so the
 * alliance scenario waits that delay out before it looks for the result. Within a scenario the
 * steps build on each other: without the alliance, for instance, there is no ally to invite to the
 * chat.
 */
namespace Qel.Scenarios;

public sealed class GuildRelationsScenarios
{
    private static string Text(string key) => CLocalization.GetValue(key);

    /// <summary>
    /// Switches an open guild window to its relations tab and waits until the page shows. The page
    /// belongs to the window passed in, so a reopened window needs a new call.
    /// </summary>
    private static CUIGuildAllianceEnemyView OpenRelations(Game game, CUIGuild_New window)
    {
        game.Click(Text("Text_Guild_Tab_Relations"), window);
        var relations = window.Relations!;
        game.Until(relations.IsVisible);
        return relations;
    }

    /// <summary>
    /// Types a guild's name into the shared input box and confirms it. Call it right after the
    /// click that opens the box; it does not wait for the outcome, which the caller checks, because
    /// a name may be refused.
    /// </summary>
    private static void AnswerName(Game game, string name)
    {
        var box = CUIResources.s_Instance.SearchMessageBox;
        game.Until(box.IsVisible);
        game.Type("m_InputField", name, box);
        game.Click("Btn_OK", box);
    }

    [Fact]
    public void A_founder_allies_with_a_heroes_guild_and_opens_an_alliance_chat_room() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.FoundGuild("Wolfpack");
            var relations = OpenRelations(game, window);
            game.Until(() => relations.m_txtAllianceGuildCount.Text == ": 0/3");

            // Nobody allies with his own guild; a hero's guild takes the proposal after a while.
            game.Click("Btn_GuildAskAlliance", relations);
            AnswerName(game, "Wolfpack");
            game.UntilShown(Text("Text_CantRegisterAllienctGuildMyGuild"), game.Find<CMessageBox>());
            game.Click("Btn_OK", game.Find<CMessageBox>());
            game.Click("Btn_GuildAskAlliance", relations);
            AnswerName(game, "Ironwood");
            game.UntilShown(Text("Text_CompleteApplyGuildAlliance"));
            game.Click("Tab_GuildProposals", relations);
            game.Until(() => relations.m_listViewRequestAlliance.ListCount == 1);
            var proposal = relations.m_listViewRequestAlliance.Entries<CUIGuildAllianceRequestSlot>().Single();
            // The founder's guild sent this proposal, so its row offers to cancel it and not to
            // accept it.
            Assert.True(proposal.m_btnCancelRequest.Node.IsActive);
            Assert.False(proposal.m_btnApplyRequest.Node.IsActive);
            game.Shot("guild-proposals");

            game.Click("Tab_GuildAllies", relations);
            // One second more than the simulated delay, so that the answer is due before the count
            // is checked.
            game.WaitLong((float)GuildRelations.SimulatedAnswerSeconds + 1);
            game.Until(() => relations.m_txtAllianceGuildCount.Text == ": 1/3");
            // Slots whose GuildUID is 0 hold no guild and are passed over.
            var ally = relations
                .m_listViewGuildAllance.Entries<CUIGuildAllianceSlot>()
                .First(slot => slot.GuildUID != 0);
            // The chat buttons on the ally's slot follow the invitation: request first, cancel
            // while the answer is pending, exit once the room is shared. Waiting for the request
            // button makes sure the invitation can be clicked.
            game.Until(() => ally.m_goUnionGuildChatRequest.IsActive);
            Assert.Equal("Ironwood", ally.m_txtGuildName.Text);

            // The ally's master takes the invitation to the chat room.
            game.Click("Btn_GuildChatInvite", ally);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => ally.m_goUnionGuildChatCancel.IsActive);
            game.WaitLong((float)GuildChatRooms.SimulatedAnswerSeconds + 1);
            game.Until(() => ally.m_goUnionGuildChatExit.IsActive);
            // The guild that sent the invitation hosts the room, so the host's number is the
            // founder's own guild.
            Assert.Equal((int)CNetData.s_Instance.GetGuildUID(), CNetData.s_Instance.GuildMyData.m_nUnionChatHost);
            game.Shot("guild-allies");
            game.Click("Btn_GuildChatRoom", relations);
            var room = relations.m_cGuildUnionChatPoppup;
            // Two slots: the founder's guild and its ally.
            game.Until(() => room.IsVisible() && room.m_listViewUnionSlot.ListCount == 2);
            game.Wait(1);
            game.Shot("guild-chat-room");
            game.Press(Key.Escape);
            game.Until(() => !room.IsVisible());

            // All the guild's relations in one list: the ally shows on its tab.
            game.Click("Btn_GuildRelationsAll", relations);
            var all = window.m_UIGuildRelationView;
            game.Until(all.IsVisible);
            game.Click("Tab_GuildRelAllies", all);
            game.Until(() => all.m_UIListView.ListCount == 1);
            var row = all.m_UIListView.Entries<CUIGuildRelationSlot>().Single();
            // The row's action button appears once the row is selected.
            game.Click(row.m_SlotToggle);
            game.Until(() => row.m_ActionButton.Node.IsActive);
            game.Shot("guild-all-relations");
            game.Click("Tab_GuildRelRequests", all);
            // The accepted proposal no longer counts as a request, so both the counter and the
            // list must be empty.
            game.Until(() => all.m_nCurrentApplyAllianceGuildCnt == 0 && all.m_UIListView.ListCount == 0);
            game.Click("Btn_Close", all);
            game.Until(() => !all.IsVisible());
        });

    [Fact]
    public void A_founder_names_and_releases_an_enemy_and_follows_a_request_for_revenge() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var window = game.FoundGuild("Wolfpack");
            var relations = OpenRelations(game, window);
            game.Click("Tab_GuildEnemies", relations);
            game.Until(() => relations.m_goNoListMessage.IsActive);
            // This counter has two spaces after the colon, where the allies' has one, and the
            // texts are compared exactly.
            Assert.Equal(":  0/20", relations.m_txtEnemyGuildCount.Text);
            game.Click("Btn_GuildNameEnemy", relations);
            AnswerName(game, "Hollow");
            game.UntilShown(Text("Text_CompleteRegisterEnemyGuild"));
            game.Until(() => relations.m_listViewGuildEnemy.ListCount == 1);
            game.Until(() => relations.m_txtEnemyGuildCount.Text == ":  1/20");
            game.Shot("guild-enemies");
            game.Click("Btn_GuildReleaseEnemy", relations.m_listViewGuildEnemy.Entries<CUIGuildEnemySlot>().Single());
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => relations.m_listViewGuildEnemy.ListCount == 0);
            // The guild window is closed here because the next part plays outside it, in the field
            // and the battle record.
            game.Press(Key.Escape);
            game.Until(() => !window.IsAlive);

            // Killed by a hero, the founder asks the guild for revenge from the battle record.
            game.Command("/fight lost");
            game.Revive();
            var record = game.OpenBattleRecord(fights: 1);
            game.Click(
                game.Find<CUIBattleRecordSlot>(row => row.Node.IsActive, record.m_RecordView.m_listViewBattleRecord)
            );
            var detail = game.Find<CUIBattleRecordDetailInfoPopup>();
            // The popup can show before its revenge button is ready, so both are awaited.
            game.Until(() => detail.ACTIVE && detail.m_btnGuildRevenge.Interactable);
            game.Click(detail.m_btnGuildRevenge);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.UntilShown(Text("Text_GuildRevenge_Req_Success"));
            game.Press(Key.Escape);
            game.Press(Key.Escape);

            // The earlier window was closed, so both variables must be fetched afresh; the old
            // relations page went with it.
            window = game.OpenGuild();
            relations = OpenRelations(game, window);
            game.Click("Tab_GuildRevenge", relations);
            game.Until(() => relations.m_listViewRevenge.ListCount == 1);
            Assert.Equal("1/20", relations.m_txtGuildRevengeReqCount.Text);
            game.Shot("guild-revenge");
            game.Click("Btn_GuildRevengeHistory", relations);
            game.Until(relations.m_cRevengeHistoryPopup.IsVisible);
            game.Press(Key.Escape);
            // Escape must close only the history and leave the guild window open, since the next
            // click is on a row of its revenge list.
            game.Until(() => !relations.m_cRevengeHistoryPopup.IsVisible() && window.IsVisible());
            game.Click("Btn_GuildRevengeMove", relations.m_listViewRevenge.Entries<CUIGuildRevengeSlot>().Single());
            game.UntilShown(Text("Text_GuildRevenge_Move_Success"));
        });
}
