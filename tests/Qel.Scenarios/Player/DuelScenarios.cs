namespace Qel.Scenarios;

public sealed class DuelScenarios
{
    [Fact]
    public void A_provoked_player_fights_in_the_field_but_not_in_town() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var refusal = Assert.Throws<Sandbox.CommandException>(() => game.Command("/duel"));
            Assert.Equal("No one may attack you in a safe zone.", refusal.Message);

            game.Command($"/warp {SampleMaps.Field}");
            game.UntilIn(SampleMaps.Field);
            var hero = game.Player.Avatar;
            var rival = hero.Zone!.All<Sandbox.Avatar>().First(avatar => avatar.Character.IsSimulated);
            game.Command($"/goto {rival.Position.X:0} {rival.Position.Z:0}");
            game.Command("/duel");
            game.Until(() => hero.Hp < hero.MaxHp, seconds: 20);
            game.Shot("duel");
        });
}
