using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>
/// The battle power that the sandbox sends for the portrait against the one that the character window sums from the
/// same totals.
/// </summary>
public sealed class BattlePowerAgreementTests : NetTest
{
    private const string Name = "Gearwright";
    private const uint Swiftness = 107;
    private const uint WayfarersFortune = 109;
    private const uint Haste = 1000;

    private readonly SandboxRig _rig = new();

    public BattlePowerAgreementTests()
    {
        SampleTables.Load();
        LogIn();
        var roster = _rig.Server.Roster;
        roster.Create(roster.AccountNamed(Name), Name, EPlayerClass.PC_ROGUE, Sample.Veteran);
    }

    public override void Dispose()
    {
        _rig.Dispose();
        Assert.Empty(_rig.Errors);
        base.Dispose();
    }

    [Fact]
    public void The_portrait_shows_what_the_character_window_sums_for_a_geared_and_buffed_hero_before_and_after_a_restart()
    {
        using (var peer = _rig.Play(Name))
        {
            Outfit(peer.Character);
            AssertAgreement(peer, "geared and buffed");
        }

        _rig.Restart();
        using var again = _rig.Play(Name);
        AssertAgreement(again, "after a restart");
    }

    /// <summary>An enchanted weapon with a soul stone and a rune, a worn title and timed buffs of pace and experience.</summary>
    private void Outfit(Character hero)
    {
        var weapon = hero.Worn(EItemEquipSlot.IES_WEAPON)!;
        weapon.Enchant = 10;
        weapon.IsSoulEnchanted = true;
        weapon.Runes[0] = RuneTables
            .Runes.Select(row => row.UInt("Index"))
            .First(rune => RuneTables.SlotOf(rune) == EItemEquipSlot.IES_WEAPON);

        var titles = _rig.Server.Use<Titles>();
        foreach (uint title in new uint[] { 1, 2, 3, 4, 5, 6 })
            titles.Give(hero, title);
        hero.Saved<TitleCollection>().Worn = 6;

        var buffs = _rig.Server.Use<Buffs>();
        foreach (uint buff in new[] { Swiftness, WayfarersFortune, Haste })
            buffs.Add(hero, buff);
    }

    /// <summary>
    /// A buff's end lowers the portrait by what it lowers the window's sum, which the toast shows as its fall: a
    /// quicker step, which the battle power does not weigh, changes neither, so its end shows no toast at all.
    /// </summary>
    [Theory]
    [InlineData(Swiftness, false)]
    [InlineData(Haste, true)]
    public void A_buffs_end_lowers_the_portrait_by_the_windows_fall(uint buff, bool isWeighed)
    {
        using var peer = _rig.Play(Name);
        Outfit(peer.Character);
        var before = AssertAgreement(peer, "with the buff");

        _rig.Server.Use<Buffs>().Remove(peer.Character, buff);
        var after = AssertAgreement(peer, "after its end");

        Assert.Equal(isWeighed, after < before);
    }

    /// <summary>
    /// Hands the client every totals message up to the answer of /stats, and checks that the power which the sandbox
    /// holds, the portrait's and the window's sum agree; returns the window's.
    /// </summary>
    private int AssertAgreement(TestPeer peer, string when)
    {
        _rig.Server.Use<Stats>().Refresh(peer.Character);
        _rig.Server.Commands.Run(peer.Character, "/stats");
        List<CNetMsg> messages = [];
        do messages.AddRange(peer.ReceiveThrough(SC_CHAT_NOTI));
        while (!ChatText(messages[^1]).StartsWith("Lv ", StringComparison.Ordinal));

        foreach (var ability in messages.Where(message => message.MsgID == SC_PLAYER_MY_ABILITY_ACK))
        {
            // A message is handed on up to where it was read.
            ability.SkipRest();
            Deliver(ability);
        }

        int sandbox = peer.Character.Abilities.Power;
        int portrait = CNetData.s_Instance.m_MyPlayer.m_Ability.m_nToTalPower;
        int window =
            CUICharStats.GetTotalAttack(null)
            + CUICharStats.GetTotalDefense(null)
            + CUICharStats.GetTotalPotential(null);
        Assert.True(window > 0, when);
        Assert.Equal((when, window, window), (when, sandbox, portrait));
        return window;
    }

    private static string ChatText(CNetMsg line)
    {
        line.GetByte();
        line.GetByte();
        line.GetInt();
        line.GetString(Widths.Name);
        return line.GetString(Widths.Chat);
    }
}
