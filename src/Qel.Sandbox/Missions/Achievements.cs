/*
 * Keeps each character's progress through the groups of AchievementData and pays a group's steps
 * in order. Deeds raise a group's count, Standing compares that count, or the character's level,
 * experience or power, with a step's target, and Announce reports a reached step at most once.
 * Claim leads to Pay, which marks a step as paid and finds the next; indexes that this table lacks
 * go to SeasonPass. AchievementLog holds the counts, payments and announcements, and CountWaiting
 * must have run in a visit before Announce reports anything.
 */
using Qel.Content;
using static Qel.GameDefine.EAchieveCategory;
using static Qel.GameDefine.EAchieveType;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Achievements: groups of steps that are reached and paid one after the other.</summary>
public sealed class Achievements : Feature
{
    /// <summary>The sample's kind for what only the client can see being done.</summary>
    private const EAchieveType SeenByClient = ACH_ATTENDANCE;

    private const int SeasonRunning = 1;

    private static readonly Table Steps = TableSet.Sample["AchievementData"];
    /// <summary>
    /// Sorting comes before grouping because ToLookup keeps the order of its source. Unpaid,
    /// CountAsPaid and Count all rely on a group running from its lowest step upward.
    /// </summary>
    private static readonly ILookup<int, TableRow> Groups = Steps
        .OrderBy(row => row.Int("Step"))
        .ToLookup(row => row.Int("Group"));

    protected internal override void SetUp()
    {
        On(CS_ACHIEVE_LIST_REQ, SendAll);
        On(CS_SEASON_ACHIEVE_LIST_REQ, player =>
            SendList(player, SC_SEASON_ACHIEVE_LIST_ACK, Present(player, AT_SEASON_BATTLE, AT_SEASON_SOCIAL))
        );
        On(CS_SEASON_TIER_LIST_REQ, player =>
            SendList(player, SC_SEASON_TIER_LIST_ACK, Present(player, AT_SEASON_TIER, AT_SEASON_TIER))
        );
        On(CS_ACHIEVE_COMPLETE_TIME_LIST_REQ, SendOffers);
        On(CS_ACHIEVE_CLIENT_COMPLETE_REQ, TakeClientsWord);
        // Claim catches refusals itself, since its answer must name the step as well as the error.
        On(CS_ACHIEVE_REWARD_REQ, (player, request) => Claim(player, request.GetUInt()));

        Listen<Deed>(Count);
        // Level and power are read from the character and not from Counts, so a change in them
        // needs no counting, just a new look at what is reached.
        Listen<LevelGained>(e => Announce(e.Character));
        Listen<AbilitiesChanged>(e => Announce(e.Character));
        Listen<ExpTransferred>(HandOver);
        Listen<CountingRedDots>(CountWaiting);
    }

    /// <summary>Whether a character has done what a step asks, paid or not.</summary>
    public static bool IsReached(Character player, uint step) =>
        Steps.Find(step) is { } row
        && (player.Saved<AchievementLog>().Paid.ContainsKey(step) || Standing(player, row).IsReached);

    public static void SendChange(Character player, AchievementStep step) =>
        player.Send(AchievementStep.Write(new CNetMsg(SC_ACHIEVE_CHANGE_ACK).Add(player.Id), step));

    /// <summary>The giver still remembers what was paid, so that no reward can be claimed twice.</summary>
    private static void HandOver(ExpTransferred transfer)
    {
        if (!transfer.Order.MovesAchievements)
            return;

        var (from, to) = (transfer.Giver.Saved<AchievementLog>(), transfer.Receiver.Saved<AchievementLog>());
        // Counts add up: 30 from the giver and 12 of the receiver's own make 42.
        foreach (var (group, count) in from.Counts)
            to.Counts[group] = to.Counts.GetValueOrDefault(group) + count;
        // Where both characters were paid for a step, the receiver keeps its own time.
        foreach (var (step, time) in from.Paid)
            to.Paid.TryAdd(step, time);
        // Emptied so that the same deeds do not count for both characters.
        from.Counts.Clear();
    }

    private static EAchieveCategory CategoryOf(TableRow row) => row.Enum<EAchieveCategory>("CategoryIndex");

    /// <summary>A season's achievement counts and pays only while its stage of the season runs.</summary>
    private static bool IsOpen(TableRow row) =>
        CategoryOf(row) < AT_SEASON_BATTLE || row.Int("Season_Achieve_OpenClose") == SeasonRunning;

    /// <summary>
    /// The first row without a payment is the group's step under way; null means that the whole
    /// group is paid.
    /// </summary>
    private static TableRow? Unpaid(Character player, IEnumerable<TableRow> group) =>
        group.FirstOrDefault(row => !player.Saved<AchievementLog>().Paid.ContainsKey(row.UInt("Index")));

    /// <summary>
    /// Gives one step for each group that still has an unpaid one; OfType drops the nulls of
    /// finished groups.
    /// </summary>
    private static IEnumerable<TableRow> PresentRows(Character player) =>
        Groups.Select(group => Unpaid(player, group)).OfType<TableRow>();

    /// <summary>
    /// Both bounds are included and compared by enum value, so passing the same category twice
    /// selects that one alone.
    /// </summary>
    private static List<AchievementStep> Present(Character player, EAchieveCategory first, EAchieveCategory last) =>
        [
            .. PresentRows(player)
                .Where(row => CategoryOf(row) >= first && CategoryOf(row) <= last)
                .Select(row => Standing(player, row)),
        ];

    /// <summary>
    /// Payment subtracts nothing from a group's count. With targets of 10 and 50, a count of 60
    /// reaches both steps, and the second can be claimed as soon as the first is paid.
    /// </summary>
    private static AchievementStep Standing(Character player, TableRow row)
    {
        var group = row.Int("Group");
        var count = row.Enum<EAchieveType>("Type") switch
        {
            ACH_LEVELUP => player.Level,
            ACH_EXP => player.Exp,
            ACH_TOTAL_POWER => player.Abilities.Power,
            _ => player.Saved<AchievementLog>().Counts.GetValueOrDefault(group),
        };
        return new(
            row.UInt("Index"),
            group,
            count,
            count >= row.Long("TargetCount"),
            row.Int("Season_Achieve_OpenClose")
        );
    }

    private static void SendList(Character player, int id, List<AchievementStep> steps) =>
        player.Send(new CNetMsg(id).AddList(steps, (msg, step) => AchievementStep.Write(msg, step)));

    /// <summary>
    /// Announce claims an offer as soon as it is reached, so the time in Paid is when the player
    /// got it. Pay and CountAsPaid enter indexes of Steps alone, which is why Get serves here in
    /// place of Find.
    /// </summary>
    private static void SendOffers(Character player)
    {
        var offers = player
            .Saved<AchievementLog>()
            .Paid.Where(paid => CategoryOf(Steps.Get(paid.Key)) == AT_STOREPOPUP)
            .ToList();
        var list = new CNetMsg(SC_ACHIEVE_COMPLETE_TIME_LIST_ACK);
        player.Send(list.AddList(offers, (msg, offer) => msg.Add((short)0).Add(offer.Key).Add(offer.Value)));
    }

    /// <summary>What was reached before this visit gets a red dot, and no notice.</summary>
    private static void CountWaiting(CountingRedDots dots)
    {
        var player = dots.Character;
        var lasting = Present(player, AT_CHARACTER, AT_EVENT).FindAll(step => step.IsReached);
        var seasonal = Present(player, AT_SEASON_BATTLE, AT_SEASON_TIER).FindAll(step => step.IsReached);
        dots.Counts[RedDot.Achievement] = lasting.Count;
        dots.Counts[RedDot.SeasonAchievement] = seasonal.Count;
        // Marked as announced so that Announce does not send a notice for what the red dots
        // already show.
        player.Saved<AchievementLog>().Announced.UnionWith(lasting.Concat(seasonal).Select(step => step.Index));
        // Set last: until the waiting steps are marked, Announce would report old achievements as
        // new.
        player.Live<Visit>().HasBegun = true;
    }

    /// <summary>
    /// Paid steps go first, by index, in a message of their own. The second message holds the steps
    /// under way, with those of the season pass; seasonal achievements have their own requests.
    /// </summary>
    private void SendAll(Character player)
    {
        var paid = player.Saved<AchievementLog>().Paid.Keys.ToList();
        player.Send(new CNetMsg(SC_ACHIEVE_COMPL_LIST_ACK).AddList(paid, (msg, index) => msg.Add(index)));
        SendList(
            player,
            SC_ACHIEVE_LIST_ACK,
            [.. Present(player, AT_CHARACTER, AT_EVENT), .. Use<SeasonPass>().Present(player)]
        );
    }

    /// <summary>
    /// Counts a reached step, and those before it in its group, as paid long ago, as for a sample character that wears
    /// the step's title already; no reward is paid now.
    /// </summary>
    public void CountAsPaid(Character player, uint index)
    {
        if (Steps.Find(index) is not { } row || !IsReached(player, index))
            return;

        var paid = player.Saved<AchievementLog>().Paid;
        // Earlier steps must be included because Unpaid returns the first gap: marking step 3
        // alone would leave step 1 as the one under way. TryAdd keeps the time of a step that was
        // paid before.
        foreach (var earlier in Groups[row.Int("Group")].TakeWhile(step => step.Int("Step") <= row.Int("Step")))
            paid.TryAdd(earlier.UInt("Index"), Time.Now);
    }

    private void Count(Deed deed)
    {
        if (deed.Achievement is null || deed.Character.Session is null)
            return;

        var counts = deed.Character.Saved<AchievementLog>().Counts;
        foreach (var group in Groups)
        {
            // The first row's type, target and season stage decide for the whole group, as its
            // steps share one count.
            var row = group.First();
            // A stage of the season that has not opened yet, or is over, counts nothing, as its row tells the player.
            if (!IsOpen(row))
                continue;
            if (row.Enum<EAchieveType>("Type") == deed.Achievement && deed.Concerns(row.UInt("TargetID")))
                counts[group.Key] = counts.GetValueOrDefault(group.Key) + deed.Amount;
        }
        Announce(deed.Character);
    }

    private void TakeClientsWord(Character player, CNetMsg request)
    {
        // The client's report counts for this one type; steps of other types rest on deeds or on
        // the character's own values.
        if (Steps.Find(request.GetUInt()) is not { } row || row.Enum<EAchieveType>("Type") != SeenByClient)
            return;

        // Assigns the target and does not add to the count, so repeating the request for the same
        // step raises nothing further.
        player.Saved<AchievementLog>().Counts[row.Int("Group")] = row.Long("TargetCount");
        Announce(player);
    }

    private void Announce(Character player)
    {
        if (player.Session is null || !player.Live<Visit>().HasBegun)
            return;

        // The list is copied because Claim changes Paid, which the query reads as it runs. A
        // reward of season score also raises a deed that leads back into this method.
        foreach (var row in PresentRows(player).ToList())
        {
            var step = Standing(player, row);
            // Add both tests and records. It must stay behind the test for IsReached, or a step
            // not yet reached would be marked and its notice lost.
            if (!step.IsReached || !player.Saved<AchievementLog>().Announced.Add(step.Index))
                continue;

            // An offer has no row to claim it from.
            if (CategoryOf(row) == AT_STOREPOPUP)
                Claim(player, step.Index);
            else
                SendChange(player, step);
        }
    }

    private void Claim(Character player, uint index)
    {
        var answer = new CNetMsg(SC_ACHIEVE_REWARD_ACK);
        try
        {
            // An index found in neither table ends as a refusal from SeasonPass.Pay. If both
            // tables held the same index, the achievement would win.
            var next = Steps.Find(index) is { } row ? Pay(player, row) : Use<SeasonPass>().Pay(player, index);
            // Zeros in place of the next step's index and count mean that nothing follows.
            player.Send(answer.Add(0).Add(index).Add(next?.Index ?? 0).Add(next?.Count ?? 0).Add(Time.Now));
        }
        catch (Refusal refusal)
        {
            // The client needs the index of a refused step too.
            player.Send(answer.Add((int)refusal.Code).Add(index));
        }
    }

    /// <summary>Returns the group's next step.</summary>
    private AchievementStep? Pay(Character player, TableRow row)
    {
        var (log, group) = (player.Saved<AchievementLog>(), Groups[row.Int("Group")]);
        // Only the group's first unpaid step can be claimed, which refuses both a second claim and
        // a step out of turn.
        Require(Unpaid(player, group) == row && Standing(player, row).IsReached, ErrorCode.ERR_NOT_ING_ACHIEVE);
        Require(IsOpen(row), ErrorCode.ERR_NOT_ING_ACHIEVE);

        // Recorded before the search for the next step, which would otherwise find this one again,
        // and before the rewards, whose deeds may lead to Announce.
        log.Paid[row.UInt("Index")] = Time.Now;
        var next = Unpaid(player, group);
        // The answer to the claim already carries the next step, so a separate notice would repeat
        // it.
        if (next is not null && Standing(player, next).IsReached)
            log.Announced.Add(next.UInt("Index"));

        // A slot with neither an item nor a count adds nothing to the bag or wallet.
        for (var n = 1; n <= 3; n++)
            Use<Rewards>()
                .Pay(
                    player,
                    row.Enum<EPropertType>($"RewardType{n}"),
                    row.UInt($"ItemIndex{n}"),
                    row.Int($"ItemCount{n}")
                );
        // Read again after the rewards, so that the count includes any deeds they raised.
        return next is null ? null : Standing(player, next);
    }

    private sealed class Visit
    {
        public bool HasBegun { get; set; }
    }
}
