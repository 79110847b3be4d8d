using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Scenarios;

/// <summary>What a new player meets first, with another class than the warrior of the other stories.</summary>
public sealed class FirstHourScenarios
{
    private const uint FrostpineStaff = 10402;

    [Fact]
    public void A_sorceress_follows_the_first_quests_wears_her_reward_dies_revives_and_comes_back() =>
        Game.Play(Play, ComeBack);

    private static void Play(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_SORCERESS);
        CQuestManager.s_Instance.ProcessAuto = true;
        game.Click(game.QuestRow(Story.FirstTownQuest));
        game.ReadDialogue();
        while (game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { Index: < SampleQuests.ATrailOfSparks } quest)
            game.PlayOut(quest);
        LooksAtTheBagOnTheWayOut(game);
        var apprenticeStaff = WeaponOn(CActorMyPlayer.s_Instance);
        while (game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { Index: <= SampleQuests.MothsWithTeeth } quest)
            game.PlayOut(quest);

        // Four quests, boars and wolves bring a few levels, the king's cap and a better staff.
        Assert.True(game.Player.Level >= 6, $"Only level {game.Player.Level}");
        CQuestManager.s_Instance.ProcessAuto = false;
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || game.CanClick("Later"), 30);
        if (!game.CanClick("Later"))
            game.ReadDialogue();
        game.Click("Later", game.Find<CUIQuestAgreePopup>());
        TakesTheStaffOnOffer(game, apprenticeStaff);

        game.OpenBag();
        game.Click("Tab_Gear");
        game.Click(game.Slot("Iron Cap"));
        game.Click("Remove", game.Details());
        game.Until(() => game.Player.Worn(IES_HEAD) is null);
        game.Click(game.Slot("Iron Cap"));
        game.Click("Equip", game.Details());
        game.Until(() => game.Player.Worn(IES_HEAD)?.Index == SampleItems.IronCap);
        var window = game.Find<CUIEquip>();
        game.Until(() => window.Player is { } figure && WeaponOn(figure).StartsWith(FrostpineStaffMesh));
        game.Shot("first-hour-equipment");
        game.Press(Key.Escape);

        game.Command("/die");
        game.UntilShown("You can revive in");
        var death = game.Find<CUIDeathPopup>();
        Assert.Matches(@"^4 June 2025, 12:\d\d:\d\d$", death.m_TxtDeathTime.Text);
        game.Shot("first-hour-death");
        game.Until(() => death.m_btnConfirm.Interactable, 30);
        game.Click(death.m_btnConfirm);
        game.Until(() => !game.Player.IsDead);

        game.OpenFromMenu("Quit");
        game.Click("Btn_Yes", game.Find<CMessageBox>());
        game.Until(() => game.HasQuit);
    }

    /// <summary>The quest leads out of town, but not while she has a window open.</summary>
    private static void LooksAtTheBagOnTheWayOut(Game game)
    {
        var quest = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
        game.Until(() => quest.State == EQuestState.QS_ING, 60);
        game.OpenBag();
        game.Wait(20);
        Assert.Equal(Zones.Town, game.Player.MapId);
        Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Equip));
        game.Shot("first-hour-bag-before-leaving");

        // The sleep screen is no window in use: play goes on under it, through the portal.
        CSleepMode.ImmediatelySleepOn();
        game.Until(() => game.Player.MapId != Zones.Town, 60);
        if (CSleepMode.s_blOn)
        {
            game.Wait(1);
            game.WakeUp();
            game.Until(() => !CSleepMode.s_blOn);
        }
    }

    /// <summary>The staff that the wolves' quest brings is offered as better than hers, and she takes it.</summary>
    private static void TakesTheStaffOnOffer(Game game, string apprenticeStaff)
    {
        game.Until(() => game.CanClick("Btn_EquipSuggestion"), 30);
        game.Click("Btn_EquipSuggestion");
        game.Until(() => game.Player.Worn(IES_WEAPON)?.Index == FrostpineStaff);
        game.Until(() => WeaponOn(CActorMyPlayer.s_Instance) != apprenticeStaff);
        Assert.Equal(FrostpineStaffMesh, WeaponOn(CActorMyPlayer.s_Instance));
    }

    private static string FrostpineStaffMesh =>
        ((CGameTable.SItemDataEquip)CGameTable.s_ItemData.GetValue(FrostpineStaff)!).m_Mesh_Name;

    /// <summary>The name of the weapon that a figure shows.</summary>
    private static string WeaponOn(CActorPlayer figure)
    {
        var meshes = figure.m_Resource!.FindAllBelow<SkinnedRenderer>();
        return meshes.Select(mesh => mesh.Name).Single(name => name.Contains("_Weapon_"));
    }

    /// <summary>The next start remembers account and world, and she wears her cap still.</summary>
    private static void ComeBack(Game game)
    {
        game.ReachLogin();
        game.Until(() => TarselSDKStatus.IsAuthenticated);
        game.Click("Start adventure");
        game.UntilStep(CGameManager.EGameStep.GS_LOBBY);
        game.UntilShown("Sorceress");
        // The lobby writes the day of the last visit.
        Assert.Matches(@"^\d{1,2} June 2025$", game.Find<Label>(label => label.Text.EndsWith("June 2025")).Text);
        game.StartGame();
        Assert.Equal(SampleItems.IronCap, game.Player.Worn(IES_HEAD)?.Index);
    }
}
