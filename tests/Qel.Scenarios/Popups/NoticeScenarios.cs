namespace Qel.Scenarios;

public sealed class NoticeScenarios
{
    [Fact]
    public void Completions_take_turns_and_help_lists_its_topics() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Mission, 100));
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            game.Shot("mission-toast");
            Assert.True(game.Shows("Mission complete"));
            Assert.False(game.Shows("Achievement earned"));
            game.UntilShown("Achievement earned");
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 3);

            var help = Assets.Load<Template>("UI/HelpPopup")!.Instantiate<CUIHelpPopup>(windows.MainHUD.Node)!;
            help.m_listSlotKey.Add(new() { TitleKey = "Text_Withdrawn_Title", DiscriptionKey = "Text_Withdrawn_Info" });
            help.m_listSlotKey.Add(new() { TitleKey = "Text_Death_Losses", DiscriptionKey = "Text_Death_NoPenalty" });
            help.Open();
            game.Shot("help-popup");
            Assert.Equal(2, game.All<CUIHelpSlot>(help).Count);
            game.Press(Key.Escape);
            Assert.True(help.IsAlive && !help.IsVisible());
        });
}
