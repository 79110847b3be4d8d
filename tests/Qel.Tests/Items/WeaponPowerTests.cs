using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// A class's weapon of each grade adds as much to the power that its blows are measured by as any other class's does:
/// a staff to the sorceress's spells as a sword to the warrior's slashes.
/// </summary>
public sealed class WeaponPowerTests : SandboxTest
{
    /// <summary>The stat that each weapon also raises is worth a point or two more to some classes than to others.</summary>
    private const double LeastShareOfTheMost = 0.9;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_classs_weapon_of_a_grade_adds_as_much_to_its_blows(int grade)
    {
        var gains = HeroClasses.All.ToDictionary(hero => hero, hero => GainOfWeapon(hero, grade));
        var most = gains.Values.Max();

        var weak = gains.Where(gain => gain.Value < most * LeastShareOfTheMost);
        Assert.Empty(weak.Select(gain => $"{gain.Key} gains {gain.Value} where another class gains {most}"));
    }

    /// <summary>The power that the class's normal attack is measured by, with the weapon worn less without it.</summary>
    private int GainOfWeapon(EPlayerClass hero, int grade)
    {
        var name = $"{hero.ToString()[3..7]}{grade}";
        var player = Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed(name), name, hero, Sample.None);
        var basic = Skill.Of(player.ClassRow().UInt("Normal_Skill1"));
        var stats = Rig.Server.Use<Stats>();

        player.Belongings.Wearing.Remove(EItemEquipSlot.IES_WEAPON);
        stats.Refresh(player);
        var bare = basic.PowerOf(player.Abilities);

        var weapon = WeaponOf(player, grade);
        Rig.Server.Use<Bag>().Give(player, weapon);
        player.Belongings.Wearing[EItemEquipSlot.IES_WEAPON] = player
            .Belongings.Items.Last(item => item.Index == weapon)
            .Uid;
        stats.Refresh(player);
        return basic.PowerOf(player.Abilities) - bare;
    }

    /// <summary>Each class has one weapon of each grade, its rows numbered by class and then by grade.</summary>
    private static uint WeaponOf(Character player, int grade) =>
        ItemTables
            .Items.Where(row => row.Enum<EItemType>("Type") == EItemType.IT_WEAPON && row.Suits(player))
            .Select(row => row.UInt("Index"))
            .Order()
            .ElementAt(grade - 1);
}
