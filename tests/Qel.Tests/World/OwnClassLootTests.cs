/*
 * Has one hero fell Morvath twelve times, then checks that the weapons and armour dropped in the
 * zone suit the hero's class and share the Sunforged Gavel's grade. The hero must enter the field
 * first, because each boss is spawned in his avatar's zone and at his position.
 */
using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A boss's table names one class's weapon; each hero who fells him finds his own class's.</summary>
public sealed class OwnClassLootTests : SandboxTest
{
    private const uint Field = 1;
    private const uint Morvath = 22;
    private const uint SunforgedGavel = 10603;
    private const int Kills = 12;

    [Theory]
    [InlineData(EPlayerClass.PC_SORCERESS)]
    [InlineData(EPlayerClass.PC_WARRIOR)]
    [InlineData(EPlayerClass.PC_PALADIN)]
    public void A_bosss_weapon_falls_as_the_heros_own(EPlayerClass heroClass)
    {
        Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed("Ada"), "Ada", heroClass);
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada"), Field);
        var avatar = peer.Character.Avatar;
        var zone = avatar.Zone!;

        for (var kill = 0; kill < Kills; kill++)
        {
            var boss = Rig.SpawnOne(zone, Morvath, avatar.Position);
            Rig.Server.Use<Combat>().Hit(avatar, boss, new Blow(0, boss.MaxHp));
        }

        var gear = zone.All<Drop>()
            .Select(drop => ItemTables.Items.Find(drop.Item)!)
            .Where(row => row.Enum<EItemType>("Type") is EItemType.IT_WEAPON or EItemType.IT_ARMOR)
            .ToList();
        // Assert.All passes on an empty list, so without this check a run that dropped no gear
        // would count as a success.
        Assert.NotEmpty(gear);
        Assert.All(gear, row => Assert.True(row.Suits(heroClass), $"{row.Text("Name")} fell to a {heroClass}"));
        Assert.All(gear, row => Assert.Equal(ItemTables.Items.Find(SunforgedGavel)!.Text("Grade"), row.Text("Grade")));
    }
}
