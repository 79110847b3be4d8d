using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The sandbox lets a hero into a map only within its alignments, whatever his client checked first.</summary>
public sealed class SandboxMapAdmissionTests() : OnePlayerSandboxTest("Ada", Sample.Veteran)
{
    private const uint ChaosRift = 50911;

    [Fact]
    public void Only_a_chaotic_hero_is_let_into_the_chaos_rift()
    {
        var admission = Rig.Server.Use<ZoneEntry>();
        var refusal = Assert.Throws<Refusal>(() => admission.RequireAdmission(Player, ChaosRift));
        Assert.Equal(ErrorCode.ERR_NO_ALIGNMENT, refusal.Code);

        Command("/alignment -100");
        Assert.Equal(ChaosRift, admission.RequireAdmission(Player, ChaosRift).UInt("Index"));
    }
}
