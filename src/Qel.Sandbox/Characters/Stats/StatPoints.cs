/*
 * Keeps, per character, how many points went into each primary stat, in the SpentPoints array of
 * its saved Growth. Spend and Reset check a request first, then change that array in place, and
 * Confirm has the totals worked out anew and answers. While Stats collects effects, AddTo turns
 * the same array into stat amounts and bonuses. The free points are not stored but derived from
 * the level and the array.
 */
using Qel.Content;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Spending the points that levels bring on the five primary stats, and taking them back.</summary>
public sealed class StatPoints : Feature
{
    /// <summary>In the order of the wire, which is also that of their options.</summary>
    public static readonly IReadOnlyList<string> Primaries = ["STR", "CON", "DEX", "INT", "WIZ"];

    private static uint ResetItem =>
        TableSet
            .Sample["ItemDataMaterial"]
            .First(row => row.Enum<EItemConsumptionType>("Kind") == EItemConsumptionType.ICT_RESET_AP)
            .UInt("Index");

    protected internal override void SetUp()
    {
        On(Protocol.CS_PLAYER_AP_USE_REQ, Spend).RefusesWith(Protocol.SC_PLAYER_AP_USE_ACK);
        On(Protocol.CS_PLAYER_AP_RESET_REQ, Reset).RefusesWith(Protocol.SC_PLAYER_AP_RESET_ACK);
    }

    public static int Free(Character player)
    {
        // Sums what each level from 1 to the present one brings: with 0, 5 and 5 points by level 3
        // and 4 of them spent, 6 are free.
        var earned = Enumerable.Range(1, player.Level).Sum(level => player.LevelRow(level).Int("Lv_Up_Free_AP"));
        return earned - player.Saved<Growth>().SpentPoints.Sum();
    }

    internal static int[] Recommended(Character player, int level) =>
        [.. Primaries.Select(stat => player.LevelRow(level).Int($"Encourage_{stat}"))];

    /// <summary>Writes the five stats without effects.</summary>
    internal static CNetMsg AddBaseStats(CNetMsg message, Character player)
    {
        for (var stat = 0; stat < Primaries.Count; stat++)
            message.Add((short)BaseStat(player, stat));
        return message;
    }

    /// <summary>Adds the five stats and the bonuses for the points spent on them.</summary>
    internal static void AddTo(CollectingEffects effects)
    {
        var player = effects.Character;
        for (var stat = 0; stat < Primaries.Count; stat++)
        {
            // Relies on the five options having consecutive values in the order of Primaries.
            effects.Add(EEffectOptionType.EOT_STR + stat, BaseStat(player, stat));
            var spent = player.Saved<Growth>().SpentPoints[stat];
            // The bonus row is the one for exactly this number of points; without such a row there
            // is no bonus.
            if (TableSet.Sample["PlayerAPBonus"].Find((int)player.Class, spent) is { } bonus)
                effects.Add(bonus.Series<uint>($"Effect_ID_{Primaries[stat]}"));
        }
    }

    private static int BaseStat(Character player, int stat) =>
        player.LevelRow().Int(Primaries[stat]) + player.Saved<Growth>().SpentPoints[stat];

    private void Spend(Character player, CNetMsg request)
    {
        var level = player.LevelRow();
        var spent = player.Saved<Growth>().SpentPoints;
        // The request carries the stats as they should become, not the increase: 25 asked for with
        // 20 from the level means 5 points spent in all.
        int[] wanted = [.. Primaries.Select(stat => request.GetShort() - level.Int(stat))];
        // Points already spent cannot be lowered here, and the cap applies to the spent points,
        // not to the whole stat.
        for (var stat = 0; stat < wanted.Length; stat++)
            Require(wanted[stat] >= spent[stat] && wanted[stat] <= level.Int($"Max_{Primaries[stat]}"), ERR_NO_STATUS);
        Require(wanted.Sum() - spent.Sum() <= Free(player), ERR_NO_FREE_AP);

        // Writes into the saved array itself, and only after all checks, so a refused request
        // changes nothing.
        wanted.CopyTo(spent, 0);
        Confirm(player, Protocol.SC_PLAYER_AP_USE_ACK);
    }

    private void Reset(Character player)
    {
        var spent = player.Saved<Growth>().SpentPoints;
        // With nothing spent the request ends here, before the reset item is taken.
        Require(spent.Sum() > 0, ERR_CANNOT_RESET_FREE_AP);
        Use<Bag>().Take(player, ResetItem);
        Array.Clear(spent);
        Confirm(player, Protocol.SC_PLAYER_AP_RESET_ACK);
    }

    // The totals go first, because the answer makes the window read them.
    private void Confirm(Character player, int answer)
    {
        Use<Stats>().Refresh(player);
        player.Send(AddBaseStats(Success(answer), player).Add((short)Free(player)));
    }
}
