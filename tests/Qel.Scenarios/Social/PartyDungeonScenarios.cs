namespace Qel.Scenarios;

public sealed class PartyDungeonScenarios
{
    private const uint OldBarrow = 7001;

    /// <summary>
    /// Isolde, a simulated hero of the hero's party, stands beside him as he goes into the Old Barrow: she comes in
    /// with him, her card shows her there, her name shows over her, and she goes when he leaves.
    /// </summary>
    [Fact]
    public void A_simulated_member_beside_the_hero_goes_through_a_dungeon_with_him() =>
        Game.Play(game =>
        {
            var isolde = game.PartyWithIsoldeInFrostpine();
            game.Server.Use<Travel>().Teleport(isolde, game.Player.Avatar.Position + new Vector3(3, 0, 3));

            game.Command($"/warp {OldBarrow}");
            game.UntilInMap(OldBarrow);
            var card = game.Find<CUIPartyHUDSlot>(slot => slot.PlayerName == "Isolde");
            game.Until(() => !card.Node.Descendant("OutOfRange")!.IsActive);
            game.Until(() => CResManager.s_Instance.FindPlayer(isolde.Id) is not null);
            Assert.Equal(OldBarrow, isolde.Avatar.Zone?.MapId);
            game.Until(() => Ground.Distance(isolde.Avatar.Position, game.Player.Avatar.Position) < 8);
            // She stands off him, where her name does not lie on his and fade.
            var her = CResManager.s_Instance.FindPlayer(isolde.Id)!;
            game.Until(() => her.HudUnitManager is { Active: true, CrowdAlpha: 1 });
            game.Shot("party-member-in-the-dungeon");

            game.Command($"/warp {SampleMaps.Town}");
            game.UntilInMap(SampleMaps.Town);
            game.Until(() => isolde.Avatar.Zone?.MapId == SampleMaps.Frostpine);
            game.Until(() => card.Node.Descendant("OutOfRange")!.IsActive);
        });
}
