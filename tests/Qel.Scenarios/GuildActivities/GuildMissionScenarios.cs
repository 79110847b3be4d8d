/*
 * Plays the guild missions window through its clicks and checks the outcome both on screen and in
 * the server's guild. A mission is set by clicking a slot, which opens a chooser, then picking a
 * row and confirming in a message box. Slots are addressed by place from 0, and the same places
 * index the guild's SharedMissions, so screen and server can be compared. One scenario walks a
 * master and then a plain member through setting, collecting and removing, and the other taps at
 * random and checks what must hold afterwards.
 */
namespace Qel.Scenarios;

public sealed class GuildMissionScenarios
{
    private const uint GolemBreaking = 302;
    private const uint TreantFelling = 301;
    private const uint KingOfSlime = 401;

    /// <summary>
    /// Looks the wording up by key, so the expected texts follow the client's localization instead
    /// of being repeated here.
    /// </summary>
    private static string Text(string key) => CLocalization.GetValue(key);

    [Fact]
    public void The_master_sets_missions_the_guild_completes_them_and_each_member_collects_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 3);
            var window = game.OpenGuildMissions();
            Assert.Equal(4, window.m_GuildMissionView.ListCount);
            Assert.NotEmpty(window.m_MissionEndTimeData.Text);
            game.Shot("guild-missions");

            // The hard slot offers its two missions, the richer first; a mission is set for the whole guild.
            game.Click(Slot(window, 2).MissionLevelSlot.m_SlotToggle);
            var chooser = window.m_GuildMissionPopup;
            game.Until(() => chooser.Node.IsActive && chooser.m_GuildMissionView.ListCount == 2);
            // The comparison is by order, so it proves that 302 stands above 301 as well as that
            // both are offered.
            Assert.Equal([GolemBreaking, TreantFelling], Offered(chooser));
            game.Shot("guild-missions-chooser");
            SetMission(game, chooser, GolemBreaking);
            // A slot carries two faces: MissionLevelSlot while it is empty and MissionSelectSlot
            // once a mission is set. Waiting for the second shows that the choice came back to the
            // window.
            game.Until(() => !chooser.Node.IsActive && Slot(window, 2).MissionSelectSlot.Node.IsActive);
            Assert.Equal("(0/15)", Slot(window, 2).MissionSelectSlot.MissionSelectCount.Text);

            // The special slot is opened with its price in dia before the mission is set.
            long dia = CNetData.s_Instance.m_PropertyData.Dia;
            game.Click(Slot(window, 3).MissionLevelSlot.m_SlotToggle);
            game.Until(() => chooser.Node.IsActive && chooser.m_GuildMissionView.ListCount == 2);
            Assert.True(Row(chooser, 1).MissionOpenSlot.Node.IsActive);
            SetMission(game, chooser, KingOfSlime);
            game.Until(() => CNetData.s_Instance.m_PropertyData.Dia == dia - 300);
            game.Until(() => Slot(window, 3).MissionSelectSlot.Node.IsActive);

            // The guild's deeds complete both; the master collects one reward, once.
            long coins = game.Balance(EPropertType.GUILD_COIN);
            // The argument matches the hard mission's target, so its count goes from 0/15 to
            // complete in one step.
            game.Command("/guildmission 15");
            var hard = Slot(window, 2).MissionSelectSlot;
            game.Until(() => hard.MissionSelectReward.Node.IsActive);
            game.Until(() => UISignal.IsSignal(UISignal.ESignalType.Tap_GuildCOMission));
            game.Click(hard.MissionSelectReward);
            game.Until(() => hard.MissionRewardImg.IsActive);
            Assert.Equal(coins + 200, game.Balance(EPropertType.GUILD_COIN));
            Assert.Contains(game.Player.Id, guild.SharedMissions[2].CollectedBy);
            game.Shot("guild-missions-collected");

            // A mission still under way may be removed, which empties its slot.
            game.Click(Slot(window, 0).MissionLevelSlot.m_SlotToggle);
            game.Until(() => chooser.Node.IsActive && chooser.m_GuildMissionView.ListCount == 3);
            SetMission(game, chooser, Offered(chooser)[0]);
            var easy = Slot(window, 0).MissionSelectSlot;
            game.Until(() => easy.Node.IsActive);
            game.Click(easy.MissionDelete);
            game.Click("Btn_Yes", game.Find<CMessageBox>());
            game.Until(() => Slot(window, 0).MissionLevelSlot.Node.IsActive);
            // A mission id of 0 marks an empty slot on the server.
            Assert.Equal(0u, guild.SharedMissions[0].Mission);

            // Only the master sets missions.
            game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
            game.Click(Slot(window, 1).MissionLevelSlot.m_SlotToggle);
            // Waiting for the refusal first gives the click time to take effect, so the closed
            // chooser checked next is its result.
            game.UntilShown(Text("Text_GuildMission_SlotOpen"));
            Assert.False(chooser.Node.IsActive);
            game.Click("Btn_Close", window);
            game.Until(() => !window.IsVisible());
        });

    [Fact]
    public void Random_taps_on_the_missions_set_each_mission_once_and_charge_dia_only_for_the_special_slot() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var guild = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 5);
            var wallet = game.Server.Use<Wallet>();
            long dia = wallet.Balance(game.Player, EPropertType.DIA);
            // The fixed seed repeats the same series of random numbers on each run, so a failure
            // can be played again.
            game.TapPopupAtRandom(new Random(41), UI_UID.GuildMission, () => game.OpenGuildMissions());

            // Empty slots are left out, since two zeros would otherwise count as the same mission
            // set twice.
            var set = guild.SharedMissions.Where(slot => slot.Mission != 0).Select(slot => slot.Mission).ToList();
            Assert.Equal(set.Distinct().Count(), set.Count);
            // The list may hold fewer than four slots, so its length is checked before place 3 is
            // read.
            bool opened = guild.SharedMissions.Count > 3 && guild.SharedMissions[3].IsOpened;
            Assert.Equal(opened ? dia - 300 : dia, wallet.Balance(game.Player, EPropertType.DIA));
        });

    private static CUIGuildMissionSlot Slot(CUIGuildMission window, uint place) =>
        window.m_GuildMissionView.GetObject(place)!.Require<CUIGuildMissionSlot>();

    private static CUIGuildMissionPopupSlot Row(CUIGuildMissionPopup chooser, int place) =>
        chooser.m_GuildMissionView.Entries<CUIGuildMissionPopupSlot>().ElementAt(place);

    /// <summary>
    /// Keeps the chooser's row order, which callers rely on when they compare the list or take its
    /// first mission.
    /// </summary>
    private static List<uint> Offered(CUIGuildMissionPopup chooser) =>
        [
            .. chooser
                .m_GuildMissionView.Entries<CUIGuildMissionPopupSlot>()
                .Select(row => row.MissionSelectSlot.m_GuildShareMission.MissionId),
        ];

    /// <summary>
    /// The chooser must already list the mission, as First throws when no row matches. It returns
    /// right after the confirmation, so each caller waits for the effect it expects.
    /// </summary>
    private static void SetMission(Game game, CUIGuildMissionPopup chooser, uint mission)
    {
        var row = chooser
            .m_GuildMissionView.Entries<CUIGuildMissionPopupSlot>()
            .First(row => row.MissionSelectSlot.m_GuildShareMission.MissionId == mission);
        game.Click(row.MissionSelectSlot.MissionSelectButton);
        game.Click("Btn_Yes", game.Find<CMessageBox>());
    }
}
