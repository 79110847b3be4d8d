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

    /// <summary>
    /// Falls to a simulated player in the field, so that the fall counts as another player's kill: the death command
    /// names no killer. The hero is kept at one HP, so that the rival's next blow fells him.
    /// </summary>
    public void FallToARival()
    {
        Command($"/warp {SampleMaps.Field}");
        UntilIn(SampleMaps.Field);
        Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
        var rival = Player.Avatar.Zone!.All<Sandbox.Avatar>().First(avatar => avatar.Character.IsSimulated);
        Command($"/goto {rival.Position.X:0} {rival.Position.Z:0}");
        Command("/duel");
        UntilShown($"{rival.Character.Name} comes to fight you.");
        var hero = Player.Avatar;
        // His potions would heal him as fast as the rival's blows land: he is brought low again until one fells him.
        Until(
            () =>
            {
                if (!hero.IsDead && hero.Hp > 1)
                    Command("/hp 1");
                return hero.IsDead;
            },
            seconds: 20
        );
    }
}
