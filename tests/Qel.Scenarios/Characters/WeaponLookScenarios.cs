using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Scenarios;

public sealed class WeaponLookScenarios
{
    /// <summary>
    /// An unarmed hero of each class shows his class's bare default weapon part, in the world and in the equipment
    /// window, and each of his class's weapons, the glade's first one too, shows a part of its own in both. An account
    /// holds three heroes.
    /// </summary>
    [Theory]
    [InlineData(EPlayerClass.PC_WARRIOR, EPlayerClass.PC_ARCHER, EPlayerClass.PC_SORCERESS)]
    [InlineData(EPlayerClass.PC_ROGUE, EPlayerClass.PC_PALADIN, EPlayerClass.PC_WARLOCK)]
    public void Every_class_shows_its_unarmed_look_and_each_of_its_weapons_apart(params EPlayerClass[] classes) =>
        Game.Play(game =>
        {
            var account = game.Server.Roster.AccountNamed("Newcomer")!;
            foreach (var playerClass in classes)
            {
                var hero = game.Server.Roster.Create(account, Name(playerClass), playerClass, Sample.Newcomer);
                game.Server.Use<Bag>().Give(hero, [.. Weapons(playerClass).Skip(1).Select(index => new Goods(index))]);
            }

            game.ReachLobby("Newcomer");
            foreach (var playerClass in classes)
            {
                game.ChooseInLobby(Name(playerClass));
                game.StartGame();
                ShowsEachWeapon(game, playerClass);
                game.ReturnToLobby();
            }
        });

    private static void ShowsEachWeapon(Game game, EPlayerClass playerClass)
    {
        string className = playerClass.ToString()["PC_".Length..].ToLowerInvariant();
        string bare = CGameTable.s_PlayerRes.DefPartName(playerClass, EPlayerPart.PP_WEAPON, false);
        ComeClose(game);
        CNetHandler.s_Instance.cs_item_unequip_req((int)IES_WEAPON);
        game.Until(() => game.Player.Worn(IES_WEAPON) is null);
        Shoot(game, bare, $"weapon-{className}-unarmed");

        foreach (uint index in Weapons(playerClass))
        {
            game.Wear(IES_WEAPON, index);
            string mesh = ((CGameTable.SItemDataEquip)CGameTable.s_ItemData.GetValue(index)!).m_Mesh_Name;
            Assert.NotEqual(bare, mesh);
            Shoot(game, mesh, $"weapon-{className}-{index}");
        }
    }

    /// <summary>Waits for the part on the hero in the world and in the window, and photographs both.</summary>
    private static void Shoot(Game game, string mesh, string name)
    {
        game.Until(() => WeaponPart.On(CActorMyPlayer.s_Instance.m_Resource) == mesh);
        game.Shot($"{name}-world", 1);
        game.OpenBag();
        var sheet = game.Find<CUIEquip>();
        game.Until(() => WeaponPart.On(sheet.Player?.m_Resource) == mesh + "_HP");
        game.Shot($"{name}-window");
        game.Press(Key.Escape);
        game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Equip));
    }

    /// <summary>Brings the camera in as near as its button goes, where the hero's hands can be seen.</summary>
    private static void ComeClose(Game game)
    {
        for (var step = 0; step < 3 && Hud.Main!.m_Text_CameraDepth.Text != "x3"; step++)
            game.Click("Btn_CameraDepth");
        Assert.Equal("x3", Hud.Main!.m_Text_CameraDepth.Text);
    }

    /// <summary>The class's four weapons, the glade's first: the warrior's are 10201 to 10204, the archer's 10301 on.</summary>
    private static IEnumerable<uint> Weapons(EPlayerClass playerClass) =>
        Enumerable.Range(0, 4).Select(n => (uint)(10001 + (100 * (int)playerClass) + n));

    private static string Name(EPlayerClass playerClass) => $"Look{(int)playerClass}";
}
