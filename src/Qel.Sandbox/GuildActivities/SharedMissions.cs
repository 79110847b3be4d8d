/*
 * Keeps each guild's mission slots in `guild.SharedMissions`, where a slot's position in the list
 * is also its row in the slot table. Requests about one slot pass through `ReadSlot`, while the
 * list request and the kills go to `SlotsOf` directly. Both ways bring the slots up to the current
 * week before they are read, so no timer is needed for the weekly reset. Handlers make their
 * checks before they change a slot, and a failed check ends the request with the refusal
 * registered in `SetUp`.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Co-operative missions: the guild master sets a mission in a slot, every member's kills advance it, and each member
/// collects its reward once it is complete. The week ends on Monday at 05:00 and empties the slots.
/// </summary>
public sealed class SharedMissions : Feature
{
    /// <summary>
    /// How long a member must have belonged to the guild before collecting: exactly 86400 seconds
    /// is enough, 86399 is refused.
    /// </summary>
    private const long JoinAgeSeconds = 86400;

    protected internal override void SetUp()
    {
        On(CS_GUILD_SHAREMISSION_LIST_REQ, SendList);
        On(CS_GUILD_SHAREMISSION_ADD_REQ, Add).RefusesWith(SlotRefusal(SC_GUILD_SHAREMISSION_ADD_ACK, 2));
        On(CS_GUILD_SHAREMISSION_CANCEL_REQ, Cancel).RefusesWith(SlotRefusal(SC_GUILD_SHAREMISSION_CANCEL_ACK, 1));
        On(CS_GUILD_SHAREMISSION_REWARD_REQ, Collect).RefusesWith(SlotRefusal(SC_GUILD_SHAREMISSION_REWARD_ACK, 1));
        On(CS_GUILD_SHAREMISSION_SLOT_OPEN_REQ, OpenSlot)
            .RefusesWith(SlotRefusal(SC_GUILD_SHAREMISSION_SLOT_OPEN_ACK, 1));
        Listen<MonsterKilled>(e => Advance(e.Character, e.MonsterIndex, 1));
        Command(
            "guildmission COUNT",
            "Advances your guild's running missions as if you defeated their foes",
            (player, args) => Advance(player, monster: null, args.Int(0, 1))
        );
    }

    /// <summary>
    /// Gives a refusal the same layout as the accepted answer: 0 for the player, the code, then
    /// blank room for the integers that would follow. Adding a mission answers with slot and
    /// mission, so 2 fields make 8 bytes; the others answer with the slot alone, 4 bytes.
    /// </summary>
    private static Func<ErrorCode, CNetMsg> SlotRefusal(int answer, int fields) =>
        code => new CNetMsg(answer).Add(0).Add((int)code).Add([], (uint)(fields * sizeof(int)));

    private int Week => GuildWeek.Of(Time);

    private Guild? GuildOf(Character player) => World.Saved<GuildRoll>().Of(player.Id);

    /// <summary>The guild's slots, one for each slot of the table, in this week.</summary>
    private List<SharedMissionSlot> SlotsOf(Guild guild)
    {
        // Only the missing tail is added, which keeps index and `Slot` equal: with 2 slots stored
        // and 4 rows in the table, slots 2 and 3 are made.
        for (int slot = guild.SharedMissions.Count; slot < SharedMissionTables.Slots.Count; slot++)
            guild.SharedMissions.Add(new SharedMissionSlot { Slot = slot, Week = Week });
        foreach (var slot in guild.SharedMissions)
            slot.StartWeek(Week);
        return guild.SharedMissions;
    }

    /// <summary>The request names its sender and guild; the sender is the session's own character.</summary>
    private (Guild Guild, SharedMissionSlot Slot, TableRow Head) ReadSlot(Character player, CNetMsg request)
    {
        // The fields are read in wire order, so this one must be read even though its value is not
        // kept. `Add` reads the mission id after these three.
        request.GetInt();
        int guildId = request.GetInt();
        int slot = request.GetInt();
        var guild = GuildOf(player);
        Require(guild is not null && guild.Id == (uint)guildId, ERR_NO_GUILD);
        // A negative or too large slot number finds no row and is refused, so the index into the
        // guild's list below is within range.
        var head = SharedMissionTables.Slot(slot);
        Require(head is not null, ERR_NOT_FOUND_INFO);
        return (guild, SlotsOf(guild)[slot], head);
    }

    private void SendList(Character player, CNetMsg request)
    {
        request.GetInt();
        request.GetInt();
        var answer = new CNetMsg(SC_GUILD_SHAREMISSION_LIST_ACK).Add(player.Id);
        // A player without a guild gets an empty list, not a refusal.
        var slots = GuildOf(player) is { } guild ? SlotsOf(guild) : [];
        answer.AddList(slots, (message, slot) => WriteSlot(message, slot, player));
        player.Send(answer);
    }

    private static void WriteSlot(CNetMsg message, SharedMissionSlot slot, Character player)
    {
        // `IsOpened` records only a slot that was paid for; one open by default is known from the
        // table alone.
        bool isOpen = slot.IsOpened || SharedMissionTables.IsOpenByDefault(SharedMissionTables.Slot(slot.Slot)!);
        message.Add(slot.Slot).Add((int)slot.Mission).Add(slot.Progress).Add((int)StateFor(slot, player));
        message.Add(isOpen ? 1 : 0);
    }

    /// <summary>A member who collected sees the mission as done; the others see it complete.</summary>
    private static EGuildShareMissionState StateFor(SharedMissionSlot slot, Character player) =>
        slot switch
        {
            { Mission: 0 } => EGuildShareMissionState.GUMS_NONE,
            { IsComplete: false } => EGuildShareMissionState.GUMS_ING,
            _ when slot.CollectedBy.Contains(player.Id) => EGuildShareMissionState.GUMS_DONE,
            _ => EGuildShareMissionState.GUMS_COMPLETE,
        };

    private static void RequireMaster(Guild guild, Character player) =>
        Require(guild.MemberOf(player.Id)!.Position == EGuildUserPosition.GUP_MASTER, ERR_NOT_GUILD_MASTER);

    private void Add(Character player, CNetMsg request)
    {
        var (guild, slot, head) = ReadSlot(player, request);
        uint missionId = request.GetUInt();
        RequireMaster(guild, player);
        // A completed mission also holds its slot until the week ends, since `Cancel` refuses it.
        Require(slot.Mission == 0, ERR_GUILD_SHAREDMISSION_ALAEDY_HAVE_INDEX);
        var mission = SharedMissionTables.Mission(missionId);
        Require(mission is not null && mission.Int("SlotGroup") == head.Int("GroupId"), ERR_NOT_FOUND_INFO);
        // `ReadSlot` has already emptied last week's slots, so only this week's missions count as
        // duplicates.
        Require(
            !guild.SharedMissions.Exists(other => other.Mission == missionId),
            ERR_GUILD_SHAREDMISSION_ALAEDY_HAVE_INDEX
        );
        Require(guild.Level >= mission.Int("OpenLevel"), ERR_NO_GUILD_LEVEL);
        // Payment follows the checks, so a request that fails one of them costs nothing.
        PayToOpen(player, slot, head);

        (slot.Mission, slot.Progress, slot.IsComplete) = (missionId, 0, false);
        // An id left here would show that member the new mission as done and bar the reward.
        slot.CollectedBy.Clear();
        player.Send(Accepted(SC_GUILD_SHAREMISSION_ADD_ACK, player, slot).Add((int)missionId));
    }

    /// <summary>A slot that is not open by default is opened once, for its price.</summary>
    private void PayToOpen(Character player, SharedMissionSlot slot, TableRow head)
    {
        if (slot.IsOpened || SharedMissionTables.IsOpenByDefault(head))
            return;
        // The price comes from the acting player's wallet, not from the guild's funds.
        Use<Wallet>().Spend(player, head.Enum<EPropertType>("RewardType"), head.Long("RewardCount"));
        slot.IsOpened = true;
    }

    private static CNetMsg Accepted(int answer, Character player, SharedMissionSlot slot) =>
        new CNetMsg(answer).Add(player.Id).Add((int)ERR_SUCCESS).Add(slot.Slot);

    /// <summary>
    /// The progress is lost, but a slot that was paid for stays open.
    /// </summary>
    private void Cancel(Character player, CNetMsg request)
    {
        var (guild, slot, _) = ReadSlot(player, request);
        RequireMaster(guild, player);
        Require(slot.Mission != 0, ERR_NOT_FOUND_INFO);
        Require(!slot.IsComplete, ERR_GUILD_SHARED_MISSION_ALAEDY_REWARD);
        (slot.Mission, slot.Progress) = (0, 0);
        player.Send(Accepted(SC_GUILD_SHAREMISSION_CANCEL_ACK, player, slot));
    }

    private void Collect(Character player, CNetMsg request)
    {
        var (guild, slot, _) = ReadSlot(player, request);
        Require(slot.Mission != 0 && slot.IsComplete, ERR_GUILD_SHARED_MISSION_NOT_COMPL);
        Require(!slot.CollectedBy.Contains(player.Id), ERR_GUILD_SHARED_MISSION_ALAEDY_REWARD);
        Require(
            Time.Now - guild.MemberOf(player.Id)!.JoinedAt >= JoinAgeSeconds,
            ERR_GUILD_SHARED_MISSION_REWARD_FAILED_JOIN24HOUR
        );

        var mission = SharedMissionTables.Mission(slot.Mission)!;
        // The id is recorded only after the goods are given: if giving throws, the member has not
        // been marked as having collected.
        Use<Bag>().Give(player, [.. SharedMissionTables.Rewards(mission)]);
        slot.CollectedBy.Add(player.Id);
        player.Send(Accepted(SC_GUILD_SHAREMISSION_REWARD_ACK, player, slot));
    }

    private void OpenSlot(Character player, CNetMsg request)
    {
        var (guild, slot, head) = ReadSlot(player, request);
        RequireMaster(guild, player);
        // `PayToOpen` returns quietly for an open slot, so without this check the player would be
        // told of a success.
        Require(!slot.IsOpened && !SharedMissionTables.IsOpenByDefault(head), ERR_NOT_ENOUGH_CONDITION);
        PayToOpen(player, slot, head);
        player.Send(Accepted(SC_GUILD_SHAREMISSION_SLOT_OPEN_ACK, player, slot));
    }

    /// <summary>A kill counts for every running mission of the killer's guild that asks for that foe.</summary>
    private void Advance(Character player, uint? monster, int count)
    {
        if (GuildOf(player) is not { } guild)
            return;

        foreach (var slot in SlotsOf(guild).Where(slot => slot.Mission != 0 && !slot.IsComplete))
        {
            var mission = SharedMissionTables.Mission(slot.Mission)!;
            uint target = mission.UInt("TargetId");
            // A target of 0 accepts any foe, and a null monster, as the command passes, fits any
            // target.
            bool counts =
                mission.Int("MissionType") == SharedMissionTables.KillMission
                && (monster is null || target == 0 || target == monster);
            if (!counts)
                continue;

            // Progress stops at the goal: 48 of 50 advanced by 5 becomes 50.
            slot.Progress = Math.Min(slot.Progress + count, mission.Int("Contents_Count"));
            if (slot.Progress < mission.Int("Contents_Count"))
                continue;
            // Completed slots are filtered out above, so later kills do not announce the mission
            // again.
            slot.IsComplete = true;
            TellMembers(guild, slot);
        }
    }

    private void TellMembers(Guild guild, SharedMissionSlot slot)
    {
        // Members whom the roster does not find are skipped.
        foreach (var member in guild.Members.Select(member => Roster.Find(member.CharacterId)).OfType<Character>())
        {
            var change = new CNetMsg(SC_GUILD_SHAREMISSION_CHANGE_ACK).Add(member.Id).Add(slot.Slot);
            member.Send(change.Add((int)slot.Mission).Add((int)StateFor(slot, member)));
        }
    }
}
