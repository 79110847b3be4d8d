namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Stands beside a simulated player of the map and provokes them, until their first blow lands.</summary>
    public void FightARival()
    {
        var rival = Player.Avatar.Zone!.All<Sandbox.Avatar>().First(avatar => avatar.Character.IsSimulated);
        Command($"/goto {rival.Position.X:0} {rival.Position.Z:0}");
        Provoke(rival);
    }

    /// <summary>Provokes the rival, who comes to fight, until their first blow lands.</summary>
    public void Provoke(Sandbox.Avatar rival)
    {
        var hero = Player.Avatar;
        Command("/duel");
        UntilShown($"{rival.Character.Name} comes to fight you.");
        Until(() => hero.Hp < hero.MaxHp, seconds: 20);
    }
}
