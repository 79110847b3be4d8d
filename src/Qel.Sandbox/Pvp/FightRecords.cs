/*
 * Turns the death of one hero by another into a HeroBeaten event and, on that event, writes a
 * Fight into the saved log of each side. Clients then name a fight by its key to see its details,
 * taunt or go back to the place. Each paid action finds the fight, checks its kind, earlier use
 * and expiry, spends the money and only then marks the fight as used. Bounties and Duellists
 * listen to the same event, so whatever raises it also pays bounties and counts in the standings.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Logs each fight between heroes for both of them, and answers what may follow a fight for a while: the winner may
/// taunt the loser, paid in gold, and the loser may go back to the place of the fight, paid in diamonds.
/// </summary>
public sealed class FightRecords : Feature
{
    /// <summary>
    /// These values are stored in Fight.Kind and sent to the client as they are.
    /// </summary>
    public const byte Won = 0;
    public const byte Lost = 1;

    private const int KeptFights = 50;
    private const int NoWantedGrade = 0;
    private const byte Shown = 0;
    private const byte Hidden = 1;
    private const int NoGuild = 0;
    private const int Unused = 0;
    private const int FirstTaunt = 1;
    private const int LastTaunt = 5;

    /// <summary>
    /// Bounties reads its settings through this row too, so a change to WantedTime moves both the
    /// expiry of fights and the length of bounties.
    /// </summary>
    public static TableRow Settings => TableSet.Sample.Settings("WantedData");

    protected internal override void SetUp()
    {
        Listen<CreatureDied>(Beaten);
        Listen<HeroBeaten>(LogFight);
        On(CS_PLAYER_MY_PK_LOG_REQ, SendLog);
        On(CS_PLAYER_PK_LOG_DETAIL_REQ, SendDetail);
        On(CS_PLAYER_PK_PROVOKE_BY_LOG_REQ, Taunt).RefusesWith(code => TauntAnswer(0, 0, 0, code, ""));
        // A refusal answers with key 0 and the code, and leaves out the place that MoveToFight
        // adds on success.
        On(CS_PLAYER_PK_MOVEMAP_REQ, MoveToFight)
            .RefusesWith(code => Success(SC_PLAYER_PK_MOVEMAP_ACK).Add(0L).Add((int)code));
        On(CS_PLAYER_PK_BOOTY_LIST_REQ, (player, request) => SendBooty(player, request, SC_PLAYER_PK_BOOTY_LIST_ACK));
        On(CS_PLAYER_PK_BOOTY_GET_REQ, (player, request) => SendBooty(player, request, SC_PLAYER_PK_BOOTY_GET_ACK));
        Command("fight won|lost", "Ends a fight with the nearest simulated hero: it yields, or it kills you", EndFight);
    }

    /// <summary>A fight of the character's log, or a refusal when it has none of that key.</summary>
    public Fight Find(Character player, long key) =>
        player.Saved<FightLog>().Fights.Find(fight => fight.Key == key) ?? throw new Refusal(ERR_NOT_FOUND_INFO);

    /// <summary>
    /// A fight has already expired in the very second of ExpiresAt.
    /// </summary>
    public bool HasExpired(Fight fight) => fight.ExpiresAt <= Time.Now;

    private void EndFight(Character player, Arguments args)
    {
        bool won = args.Text(0) switch
        {
            "won" => true,
            "lost" => false,
            _ => throw args.Wrong(),
        };
        var me = player.Avatar;
        // Being outside a zone and having no living simulated hero in sight both end in the same
        // message.
        var rival = me.Zone?.Around<Avatar>(me.Position, Sight.Range)
            .FirstOrDefault(other => other.Character.IsSimulated && !other.IsDead)
            ?? throw new CommandException("No simulated hero is near.");
        if (won)
        {
            // Raises the event directly, so the rival stays alive while the log, bounties and
            // standings count a real win.
            Raise(new HeroBeaten(me, rival));
            player.Tell($"{rival.Character.Name} yields to you.");
        }
        else
            Use<Combat>().Hit(rival, me, new Blow(0, me.MaxHp, EDamageType.DT_CRITICAL));
    }

    private void Beaten(CreatureDied death)
    {
        // Both sides must be avatars, so deaths by or of monsters are left out, and so is a hero
        // who is its own killer.
        if (death is { Creature: Avatar victim, Killer: Avatar killer } && killer != victim)
            Raise(new HeroBeaten(killer, victim));
    }

    private void LogFight(HeroBeaten fight)
    {
        // Each side gets an entry of its own, with its own key, so a taunt or a return marks only
        // the entry of the one who acts.
        Add(fight.Winner.Character, Won, fight.Loser);
        Add(fight.Loser.Character, Lost, fight.Winner);
    }

    private void Add(Character player, byte kind, Avatar other)
    {
        var log = player.Saved<FightLog>();
        // The place is that of the log's owner, not of the other hero, so the loser's entry holds
        // the spot where it fell, which MoveToFight later sends.
        var place = player.Avatar;
        log.Fights.Add(
            new Fight
            {
                Key = log.NextKey++,
                Kind = kind,
                Time = Time.Now,
                MapId = player.MapId,
                ZoneUid = place.Zone?.Uid ?? 0,
                X = place.Position.X,
                Y = place.Position.Y,
                Z = place.Position.Z,
                OtherId = other.Character.Id,
                OtherName = other.Character.Name,
                OtherClass = other.Character.Class,
                IsOtherHidden = other.Look.IsFromAnotherWorld,
                ExpiresAt = Time.Now + Settings.Int("WantedTime"),
            }
        );
        // Entries are added at the end, so the first is the oldest. Keys only rise, so the key of
        // a dropped fight is simply not found and never points to another.
        if (log.Fights.Count > KeptFights)
            log.Fights.RemoveAt(0);
    }

    private void SendLog(Character player, CNetMsg request)
    {
        request.GetInt();
        // AsEnumerable picks the Reverse that yields a reversed sequence. The list's own Reverse
        // would turn the saved log around, and Add would then drop the newest fights.
        var fights = player.Saved<FightLog>().Fights.AsEnumerable().Reverse();
        var answer = new CNetMsg(SC_PLAYER_MY_PK_LOG_ACK).Add((int)player.Id).Add(Unused);
        answer.AddList(fights, (msg, fight) => WriteEntry(msg, player, fight));
        player.Send(answer);
    }

    private static void WriteEntry(CNetMsg msg, Character player, Fight fight) =>
        msg.Add(fight.Key)
            .Add(fight.Kind)
            .Add(fight.Time)
            .Add((int)fight.MapId)
            .Add(NoWantedGrade)
            .Add(ShowingOf(fight))
            .Add((int)player.Id)
            .Add(fight.OtherName, Widths.Name)
            .Add((int)fight.OtherClass)
            .Add(NoGuild)
            .Add(NoGuild)
            .Add("", Widths.Name);

    private void SendDetail(Character player, CNetMsg request)
    {
        request.GetInt();
        long key = request.GetLong();
        // Unlike Find, this does not refuse an unknown key: no answer is sent.
        if (player.Saved<FightLog>().Fights.Find(fight => fight.Key == key) is { } fight)
            player.Send(Detail(player, fight));
    }

    /// <summary>The fight with the state of its actions and the day's bounty counts.</summary>
    public CNetMsg Detail(Character player, Fight fight)
    {
        const long NoExpLost = 0;
        const float NoExpLostPercent = 0;
        // The day's counts belong to the player and not to the fight, so they come from the
        // features that keep them.
        var bounties = Use<Bounties>();
        var revenge = Use<GuildRevenge>();
        // The client reads the fields by position, so their order and types must stay as they are,
        // down to the single bytes at the end.
        var message = new CNetMsg(SC_PLAYER_PK_LOG_DETAIL_ACK)
            .Add((int)player.Id)
            .Add(fight.Key)
            .Add(fight.Kind)
            .Add(fight.Time)
            .Add((int)fight.MapId)
            .Add((int)fight.OtherId)
            .Add(fight.OtherName, Widths.Name)
            .Add((int)fight.OtherClass)
            .Add(NoGuild)
            .Add(NoGuild)
            .Add("", Widths.Name)
            .Add(fight.Taunts)
            .Add(fight.Revenge)
            .Add(fight.Bounties)
            .Add(NoWantedGrade)
            .Add(fight.ExpiresAt)
            .Add(NoExpLost)
            .Add(NoExpLostPercent);
        message.AddList(Array.Empty<int>(), (_, _) => { });
        return message
            .Add(ShowingOf(fight))
            .Add((byte)revenge.AskedToday(player))
            .Add((byte)GuildRevenge.DayLimit)
            .Add((byte)bounties.TodayCount(player))
            .Add((byte)Settings.Int("DayAddMax"));
    }

    /// <summary>
    /// The flag is sent beside the other hero's name, which is still written to the message.
    /// </summary>
    private static byte ShowingOf(Fight fight) => fight.IsOtherHidden ? Hidden : Shown;

    /// <summary>The winner's taunt goes to the loser too, who is told that someone taunted it.</summary>
    private void Taunt(Character player, CNetMsg request)
    {
        request.GetInt();
        long key = request.GetLong();
        int type = request.GetInt();
        var fight = Find(player, key);
        // Only the winner's entry can carry a taunt, and its type must be from 1 to 5.
        Require(fight.Kind == Won && type is >= FirstTaunt and <= LastTaunt, ERR_NOT_FOUND_INFO);
        Require(!fight.IsOtherHidden, ERR_NOT_FOUND_INFO);
        // Taunts goes from 0 to 1 below, so each fight allows one taunt.
        Require(fight.Taunts == 0, ERR_ALREADY_REGISTERED);
        Require(!HasExpired(fight), ERR_NO_TIME);
        // Spent after all the checks, so a refused taunt costs no gold.
        Use<Wallet>().Spend(player, EPropertType.GOLD, Settings.Int("Battle_Mockery_Message_Gold"));
        fight.Taunts++;

        var answer = TauntAnswer(player.Id, key, type, ERR_SUCCESS, fight.OtherName, fight.OtherId);
        player.Send(answer);
        // Each side gets the name of the other, while the sender and target ids are the same in
        // both messages. A loser who is not in the roster gets nothing, and the taunt still
        // counts.
        Roster.Find(fight.OtherId)?.Send(TauntAnswer(player.Id, key, type, ERR_SUCCESS, player.Name, fight.OtherId));
    }

    /// <summary>
    /// The target stays 0 in a refusal, where no fight may have been found.
    /// </summary>
    private static CNetMsg TauntAnswer(uint sender, long key, int type, ErrorCode code, string name, uint target = 0) =>
        new CNetMsg(SC_PLAYER_PK_PROVOKE_BY_LOG_ACK)
            .Add((int)sender)
            .Add(key)
            .Add(type)
            .Add((int)code)
            .Add(name, Widths.Name)
            .Add((int)target);

    /// <summary>The loser goes back to where it fell, once, while the fight is fresh, and may not warp away for a while.</summary>
    private void MoveToFight(Character player, CNetMsg request)
    {
        request.GetInt();
        long key = request.GetLong();
        var fight = Find(player, key);
        // The winner's entry is turned away here, since only the loser may go back.
        Require(fight.Kind == Lost && !fight.IsOtherHidden, ERR_NOT_FOUND_INFO);
        Require(fight.Revenge == 0, ERR_ALREADY_REGISTERED);
        Require(!HasExpired(fight), ERR_NO_TIME);
        Use<Wallet>().Spend(player, EPropertType.DIA, Settings.Int("Battle_Teleport_cash"));
        // Set once the diamonds are spent, so a refusal above leaves the return open, and a second
        // request meets the check on Revenge.
        fight.Revenge = 1;
        // Whoever follows a fight back may not slip away from it at once.
        Use<Buffs>().Add(player, Settings.UInt("Battle_Teleport_BuffID"), Settings.Int("Battle_Teleport_DeBuffTime"));
        // Map, zone and position are those that Add noted for the loser at its defeat.
        player.Send(
            Success(SC_PLAYER_PK_MOVEMAP_ACK)
                .Add(key)
                .Add((int)ERR_SUCCESS)
                .Add((int)fight.MapId)
                .Add(fight.ZoneUid)
                .Add(fight.X)
                .Add(fight.Y)
                .Add(fight.Z)
        );
    }

    /// <summary>Heroes drop nothing when they fall here, so there is never any booty to take.</summary>
    private static void SendBooty(Character player, CNetMsg request, int answer)
    {
        // Both booty requests get the same three zeros and differ only in the message id passed
        // in.
        const int Nothing = 0;
        request.GetUInt();
        player.Send(new CNetMsg(answer).Add((int)player.Id).Add(Nothing).Add(Nothing).Add(Nothing));
    }
}
