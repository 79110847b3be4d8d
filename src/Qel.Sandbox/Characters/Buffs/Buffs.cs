/*
 * Keeps a saved map of running buffs and their end times for each character. Add and Remove are
 * where buffs start and end: expiry, death, logout and the commands go through them, so the
 * client's message, the stats refresh and the event follow in that order. AddEffects hands over
 * the effects of running buffs whenever CollectingEffects is raised. Pause and Resume adjust the
 * map around the time a player is away.
 */
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Starts, times and ends the buffs and debuffs on characters. Their effects count towards the totals.</summary>
public sealed class Buffs : Feature
{
    /// <summary>
    /// The time between two sweeps, so a buff may outlast its end time by about this much.
    /// </summary>
    private const double ExpirySeconds = 0.25;

    /// <summary>
    /// Unix time in milliseconds, the clock of the end times and of PausedAt.
    /// </summary>
    private long Now => Time.Local.ToUnixTimeMilliseconds();

    protected internal override void SetUp()
    {
        On(Protocol.CS_BUFF_LIST_REQ, SendList);
        OnEntry(EntryStage.Buffs, SendList);
        Every(ExpirySeconds, EndExpired);
        Listen<CollectingEffects>(AddEffects);
        Listen<CharacterDied>(e => RemoveWhere(e.Character, buff => Row(buff).Bool("Dead_Delete")));
        Listen<LoggedOut>(e => Pause(e.Character));
        Listen<LoggedIn>(e => Resume(e.Character));
        Command("buff BUFF", "Puts a buff or debuff on you", (player, args) =>
            Add(player, PlayerTables.Buffs.NamedBy(args, "buff").UInt("Index"))
        );
        Command("unbuff", "Ends all your buffs and debuffs", (player, _) => RemoveWhere(player, _ => true));
    }

    public IReadOnlyCollection<uint> Of(Character player) => EndTimes(player).Keys;

    /// <summary>
    /// The buff must be running, or the lookup throws; ask Has first.
    /// </summary>
    public long MillisecondsLeft(Character player, uint buff) => Math.Max(0, EndTimes(player)[buff] - Now);

    public bool Has(Character player, uint buff) => EndTimes(player).ContainsKey(buff);

    /// <summary>Whether a running buff forbids items of this kind, or all items.</summary>
    public bool Seals(Character player, EItemConsumptionType kind) =>
        player.Abilities.Has(EEffectOptionType.EOT_ALL_Item_Use_Block)
        || Of(player)
            .SelectMany(buff => Row(buff).Series<uint>("Effect_Id"))
            .Where(effect => effect != 0)
            .Select(effect => PlayerTables.Effects.Get(effect))
            .Any(effect =>
                effect.Enum<EEffectOptionType>("Option_Type") == EEffectOptionType.EOT_Item_Use_Block
                && effect.Int("Option_Param") == (int)kind
            );

    /// <summary>
    /// Starts a buff in place of the others of its group, for its own time unless one is given. One that is running
    /// starts anew, or grows longer if its row has a longest time.
    /// </summary>
    public void Add(Character player, uint buff, double? seconds = null)
    {
        // Group 0 means no group, so such a buff displaces nothing. The buff itself is spared,
        // because EndTime needs its old end to work out the time left.
        var group = Row(buff).UInt("Buff_Group_ID");
        RemoveWhere(player, other => other != buff && group != 0 && Row(other).UInt("Buff_Group_ID") == group);

        // The map must be updated first: AddBuff reads the end time from it, and the stats refresh
        // should find the new buff there.
        EndTimes(player)[buff] = EndTime(player, buff, seconds);
        player.Send(AddBuff(new CNetMsg(Protocol.SC_BUFF_NEW_ACK).Add(player.Id), player, buff));
        Use<Stats>().Refresh(player);
        Raise(new BuffStarted(player, buff));
    }

    public void Remove(Character player, uint buff)
    {
        // A buff that is not running ends silently, without message, refresh or event.
        if (!EndTimes(player).Remove(buff))
            return;

        player.Send(new CNetMsg(Protocol.SC_BUFF_DEL_ACK).Add(player.Id).Add(buff));
        Use<Stats>().Refresh(player);
        Raise(new BuffEnded(player, buff));
    }

    public void RemoveWhere(Character player, Func<uint, bool> isMeant)
    {
        // The copy is needed because Remove changes the dictionary whose keys are being walked.
        foreach (var buff in Of(player).Where(isMeant).ToList())
            Remove(player, buff);
    }

    /// <summary>The buff's abnormal state: a sleep, a stun, a burn.</summary>
    public static EBuffKind KindOf(uint buff) => Row(buff).Enum<EBuffKind>("Buff_Kind");

    private static TableRow Row(uint buff) => PlayerTables.Buffs.Get(buff);

    private static EBuffDelType AtRelogin(uint buff) => Row(buff).Enum<EBuffDelType>("Effect_AutoDel");

    private static Dictionary<uint, long> EndTimes(Character player) => player.Saved<RunningBuffs>().EndTimes;

    private long EndTime(Character player, uint buff, double? seconds)
    {
        // A given time wins over the row's: 2.5 seconds become 2500 ms. Zero or less, from either
        // source, makes the buff endless.
        var duration = (long?)(seconds * 1000) ?? Row(buff).Long("Buff_Time");
        if (duration <= 0)
            return RunningBuffs.Endless;

        // A buff that is not running defaults to an end of 0, which leaves no time over.
        var left = Math.Max(0, EndTimes(player).GetValueOrDefault(buff) - Now);
        var longest = Math.Max(duration, Row(buff).Long("Buff_Time_Max"));
        // With 4000 ms left and a duration of 10000, a longest time of 30000 gives 14000. Without
        // a longest time the cap is the duration itself, so the buff just starts anew at 10000.
        return Now + Math.Min(left + duration, longest);
    }

    private void AddEffects(CollectingEffects effects)
    {
        foreach (var buff in Of(effects.Character))
            effects.Add(Row(buff).Series<uint>("Effect_Id"));
    }

    private void EndExpired()
    {
        // Players who are offline are passed over, so their buffs end only after they return.
        // Endless buffs must be ruled out by name, since their mark is not a real time.
        foreach (var player in Roster.Characters.Where(player => player.IsOnline && Of(player).Count > 0).ToList())
            RemoveWhere(player, buff => EndTimes(player)[buff] is var end && end != RunningBuffs.Endless && end <= Now);
    }

    private void Pause(Character player)
    {
        // Buffs that do not survive a relogin end already at logout, before the pause is noted.
        RemoveWhere(player, buff => AtRelogin(buff) == EBuffDelType.BD_RELOGIN_DEL);
        player.Saved<RunningBuffs>().PausedAt = Now;
    }

    private void Resume(Character player)
    {
        var running = player.Saved<RunningBuffs>();
        // A PausedAt of 0 means that no pause was noted, so nothing shifts. Clearing it afterwards
        // keeps a second login event from adding the same absence again.
        var away = running.PausedAt == 0 ? 0 : Now - running.PausedAt;
        running.PausedAt = 0;
        foreach (var (buff, end) in running.EndTimes.ToList())
        {
            // Only kept buffs stand still while the player is away. One ending at 50000, paused at
            // 40000 and resumed at 100000, moves to 110000 and again has 10000 left. Other timed
            // buffs keep their end and may run out meanwhile.
            if (end != RunningBuffs.Endless && AtRelogin(buff) == EBuffDelType.BD_RELOGIN_KEEP)
                running.EndTimes[buff] = end + away;
        }
    }

    private void SendList(Character player) =>
        player.Send(
            new CNetMsg(Protocol.SC_BUFF_LIST_ACK)
                .Add(player.Id)
                .AddList(Of(player), (msg, buff) => AddBuff(msg, player, buff))
        );

    // A buff that runs on while the player is away is sent with its end time in seconds.
    private CNetMsg AddBuff(CNetMsg message, Character player, uint buff)
    {
        var end = EndTimes(player)[buff];
        // The unit depends on the kind: rerunning buffs carry a point in time in seconds, the
        // others the milliseconds left, at least 0.
        var time = AtRelogin(buff) == EBuffDelType.BD_RELOGIN_RERUN ? end / 1000 : Math.Max(0, end - Now);
        return message.Add(buff).Add(time);
    }
}
