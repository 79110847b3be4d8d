namespace Qel.Scenarios;

/// <summary>Opens the windows of each arrangement from the HUD, and tells whether they are still up.</summary>
internal static class OpenWindowSteps
{
    public static void Open(Game game, OpenWindows windows)
    {
        switch (windows)
        {
            case OpenWindows.Bag:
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
                game.Click("Btn_Menu");
                game.Click("Btn_Option");
                game.Find<CUIOption>();
                break;
            case OpenWindows.Box:
                game.Click("Btn_PartyInvite");
                game.Find<CSearchMessageBox>();
                break;
        }
    }

    public static bool AreOpen(Game game, OpenWindows windows) =>
        windows switch
        {
            OpenWindows.Bag => game.All<CUIInven>().Count > 0,
            OpenWindows.Skills => game.All<CUISkillInfo>().Count > 0,
            OpenWindows.Options => game.All<CUIOption>().Count > 0,
            _ => game.All<CSearchMessageBox>().Count > 0,
        };
}
