using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>What a hero's barrier and evasion do to the blows that the sandbox's monsters roll at him.</summary>
public sealed class SandboxHeroDefenceTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint ArcaneBarrier = 103;
    private const uint ShadowVeil = 104;
    private const int BarrierReduction = 12;
    private const int Rolls = 2000;

    /// <summary>An ice golem's attack, and its plain blow's share of it.</summary>
    private const int Attack = 68;
    private const int Percent = 100;

    public SandboxHeroDefenceTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field)) { }

    [Fact]
    public void A_barrier_takes_its_damage_reduction_off_every_blow_that_lands()
    {
        var bare = RollBlows(isShot: false);
        Rig.Server.Use<Buffs>().Add(Player, ArcaneBarrier);
        var shielded = RollBlows(isShot: false);

        // The same dice: the same blows miss, and each one that lands is softened by the same amount.
        Assert.Equal(bare.Select(blow => blow == 0), shielded.Select(blow => blow == 0));
        Assert.All(bare.Zip(shielded).Where(pair => pair.First > 0), pair =>
            Assert.Equal(Math.Max(1, pair.First - BarrierReduction), pair.Second)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Evasion_makes_melee_blows_and_shots_miss_more_often(bool isShot)
    {
        var bareMisses = RollBlows(isShot).Count(blow => blow == 0);
        Rig.Server.Use<Buffs>().Add(Player, ShadowVeil);
        var veiledMisses = RollBlows(isShot).Count(blow => blow == 0);

        Assert.InRange(bareMisses, Rolls * 0.15, Rolls * 0.25);
        Assert.InRange(veiledMisses, Rolls * 0.35, Rolls * 0.5);
    }

    private List<int> RollBlows(bool isShot)
    {
        var dice = new Random(5);
        return
        [
            .. Enumerable
                .Range(0, Rolls)
                .Select(_ =>
                    BlowRoll.Of(1, Attack, Percent, Player.Avatar, dice, Rig.Server.Time.Seconds, isShot).Damage
                ),
        ];
    }
}
