/*
 * Plays one siege from two clients at once, with Holder and Besieger as the scripts that
 * PlayTogether runs. Holder does the staging through the server: it creates Linnet, puts her at
 * the head of Moonveil, gives Ironwood the castle, calls the siege and strikes the blows in her
 * name. Besieger only logs in, waits and clicks. The scripts never call each other; each waits for
 * what the other has caused, which is why many waits allow 60 or 90 seconds. A step moved in one
 * script can therefore leave the other waiting until it times out.
 */
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

/// <summary>The holder of a castle and its besieger, each in a client of his own, trade places in the middle of a siege.</summary>
public sealed class SiegeChangeOfSidesScenarios
{
    private const uint Aldmoor = 10199;
    private const uint Town = 4;
    private const uint WestGate = 701;
    private const uint KeepGate = 703;
    private const uint KeepTower = 711;

    private static CActorMyPlayer Me => CActorMyPlayer.s_Instance;

    [Fact]
    public void A_holder_whose_seal_is_taken_comes_back_to_besiege_his_castle() => Game.PlayTogether(Holder, Besieger);

    private static void Holder(Game game)
    {
        var roster = game.Server.Roster;
        // Linnet belongs to the account that Besieger brings to the lobby, so the other client
        // plays her.
        var linnet = roster.Create(roster.AccountNamed("Newcomer")!, "Linnet", EPlayerClass.PC_ARCHER, Sample.Veteran);
        game.EnterAs(Sample.Veteran);
        var ironwood = game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MASTER, level: 5);
        var castle = game.Server.World.Saved<CastleRoll>().Find((int)Aldmoor)!;
        castle.OwnerGuildId = ironwood.Id;
        var moonveil = game.Server.World.Saved<GuildRoll>().Named("Moonveil")!;
        // The members are demoted before Linnet is added; in the other order she would lose her
        // rank too, and Besieger would wait in vain to be guild master.
        moonveil.Members.ForEach(hero => hero.Position = EGuildUserPosition.GUP_MEMBER);
        moonveil.Members.Add(new GuildMember { CharacterId = linnet.Id, Position = EGuildUserPosition.GUP_MASTER });
        castle.Bids.Add(new CastleBid { GuildId = moonveil.Id, Gold = 150_000 });
        game.Until(() => linnet.Avatar.Zone is not null, seconds: 90);
        // Her membership was written straight into the saved roll, so her client is sent it here,
        // once she stands in a zone.
        game.Server.Use<GuildMembership>().SendMyInfo(linnet);
        game.Command("/siege 30");

        var hud = Hud.Main!;
        game.UntilShown("Ready", hud.UISiegeButton);
        game.Click(hud.UISiegeButton!);
        game.Click("Btn_Yes", game.Find<CMessageBox>());
        game.UntilInMap(Aldmoor);
        game.Until(() => linnet.Avatar.Zone == game.Player.Avatar.Zone, seconds: 60);
        Assert.Equal(((byte)1, (byte)2), (game.Player.Avatar.Team, linnet.Avatar.Team));

        // The besiegers break through to the keep, and its tower falls to them.
        game.Until(() => game.Server.Use<SiegeFight>().IsFighting, seconds: 40);
        var objects = game.Server.Use<SiegeFight>().ObjectsOf(Aldmoor)!;
        var combat = game.Server.Use<Combat>();
        // ToList fixes the set of guards first, so that felling them cannot disturb the loop.
        foreach (var guard in game.Server.Use<CastleGuards>().Of(objects.Zone).ToList())
            combat.Hit(linnet.Avatar, guard, new Blow(0, guard.Hp));
        // The gates go down from the outside in and the tower last, since the seal read next
        // exists only once the tower has fallen. Each blow equals the target's remaining Hp, so
        // one is enough.
        foreach (var batch in (uint[])[WestGate, KeepGate, KeepTower])
            combat.Hit(linnet.Avatar, objects.Find(batch)!, new Blow(0, objects.Find(batch)!.Hp));
        var seal = game.Server.Use<KeepSeal>().In(Aldmoor)!;
        // Three metres from the seal is inside the five that Besieger waits for before she clicks
        // it.
        game.Server.Use<Travel>().Teleport(linnet, seal.Position + new Vector3(0, 0, -3));

        // Her guild takes the castle; his is sent out with everyone, and comes back to besiege it.
        game.Until(() => game.Shows("The castle falls to Attack Team 1, who must now defend it!"), seconds: 90);
        game.UntilInMap(Town);
        game.UntilInMap(Aldmoor);
        Assert.Equal(2, game.Player.Avatar.Team);
        // Both began on the other side, he on team 1 and she on team 2, so this waits for her
        // change as well as her arrival.
        game.Until(() => linnet.Avatar.Zone == game.Player.Avatar.Zone && linnet.Avatar.Team == 1, seconds: 60);
        var her = game.Find<CActorPlayer>(player => player.m_nID == linnet.Id);
        Assert.Equal(CGameUtility.GetSiegeWarTeam(1) + "001", her.GetName());
        Assert.Equal("Aldren_001", Me.GetName());
        game.Shot("siege-holder-besieges");

        // The siege ends with her guild in the keep: the castle is hers.
        game.Command("/siege off");
        game.Until(() => castle.OwnerGuildId == moonveil.Id);
        var banner = game.Find<CUISiegeImagePopup>();
        game.UntilShown("Defeat for Attack Team 1.", banner);
        var result = game.Find<CUISiegeResult>();
        game.Until(() => result.IsVisible());
        Assert.Equal(CUIWarBattleResult.EState.Defeat, result._EState);
        game.Shot("siege-holder-defeated");
        game.Click("Btn_WarResultLeave", result);
        game.UntilInMap(Town);
    }

    private static void Besieger(Game game)
    {
        game.ReachLobby("Newcomer");
        game.StartGame();
        game.Until(() => CMapManager.HasInstance && CMapManager.IsMapStart, seconds: 90);
        // This holds only after Holder has sent Linnet her guild's details, and the siege is
        // called after that.
        game.Until(() => CNetData.s_Instance.IsGuildMaster(), seconds: 90);

        var hud = Hud.Main!;
        game.Until(() => game.Shows("Ready", hud.UISiegeButton), seconds: 90);
        game.Click(hud.UISiegeButton!);
        game.Click("Btn_Yes", game.Find<CMessageBox>());
        game.UntilInMap(Aldmoor);

        // The seal of the fallen keep tower is hers to take.
        CDropitemBase? Seal() => game.All<CDropitemBase>().Find(drop => drop.m_eItemType == EItemType.IT_ROYAL_SEAL);
        // Seal() searches again at each poll and gives null until her client has the drop, so the
        // wait covers both the tower's fall and her teleport.
        game.Until(
            () => Seal() is { } near && Vector3.Distance(Me.Transform.Position, near.Transform.Position) < 5,
            seconds: 90
        );
        var seal = Seal()!;
        game.Click(seal.HudUnitManager!.FindUnit<CHudButton>(HT_PICKUP_BUTTON)!.m_Button);
        game.Until(() => game.Shows("The castle falls to Attack Team 1, who must now defend it!"), seconds: 60);
        game.UntilInMap(Town);
        game.UntilInMap(Aldmoor);
        Assert.Equal(1, Me.m_nTeam);

        game.Until(() => game.Shows("Victory for Defenders!"), seconds: 90);
        var result = game.Find<CUISiegeResult>();
        game.Until(() => result.IsVisible());
        Assert.Equal(CUIWarBattleResult.EState.Win, result._EState);
        game.Click("Btn_WarResultLeave", result);
        game.UntilInMap(Town);
    }
}
