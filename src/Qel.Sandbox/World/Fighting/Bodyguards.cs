namespace Qel.Sandbox;

/// <summary>
/// A boss's bodyguards leave the moment he falls, and come back once he does: left behind, they would go on shooting a
/// hero who has won the fight and is reading its end.
/// </summary>
public sealed class Bodyguards : Feature
{
    protected internal override void SetUp() => Listen<CreatureDied>(death => Dismiss(death.Creature));

    private void Dismiss(Creature fallen)
    {
        if (fallen is not Monster { Zone: { } zone } master)
            return;

        var guards = zone.All<Monster>().Where(monster => !monster.IsDead && monster.Spawn.Guards == master.Index);
        foreach (var guard in guards.ToList())
            Use<Monsters>().Despawn(guard);
    }
}
