/*
 * Takes a pet adventure from its start to its reward, with all its state in the character's
 * PetAdventureLog. Start checks the pets and stores the adventure with its score and end time
 * already worked out. Once that time has passed, Complete or Reward draws the episode into
 * RewardGroup, and Reward then removes the adventure and pays out. TellFinished only sends a
 * notice; Complete and Reward compare the end time with the clock themselves. The rules and
 * amounts come from the tables and the Pet_Config settings.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Pet adventures: one to three pets go to an area for a time that their grades shorten, at most three adventures at
/// once, each pet on one adventure only. When the time is up the owner is told, and collecting the adventure draws the
/// episode that happened; the fourth episode of an area needs the pets' score to reach the area's mark.
/// </summary>
public sealed class PetAdventures : Feature
{
    private const int MaxPets = 3;
    private const int MaxAdventures = 3;
    private const int EpisodeSlots = 4;
    /// <summary>
    /// The Type of the Specs rules whose Value is an orb's item. Other rules hold a grade number in
    /// the same Type column, so the two must not overlap.
    /// </summary>
    private const int OrbRule = 11;

    private static readonly TableSet Tables = TableSet.Sample;
    private static readonly Table Areas = Tables["Pet_Adventure_Area"];
    private static readonly Table Episodes = Tables["Pet_Adventure_Episode"];
    private static readonly Table Specs = Tables["Pet_Adventure_Spec"];
    private static readonly Table Rewards = Tables["Pet_Adventure_Reward"];
    private static readonly Table Mileage = Tables["Pet_Adventure_Mileage"];
    private static readonly Table Levels = Tables["PetLevel"];
    private static readonly TableRow Config = Tables.Settings("Pet_Config");

    protected internal override void SetUp()
    {
        On(CS_PET_ADVENTURE_REQ, Start).RefusesWith(SC_PET_ADVENTURE_ACK, 16);
        On(CS_PET_ADVENTURE_CANCEL_REQ, (player, request) => Cancel(player, request.GetInt()))
            .RefusesWith(SC_PET_ADVENTURE_CANCEL_ACK);
        On(CS_PET_ADVENTURE_COMPLETE_REQ, (player, request) => Complete(player, request.GetInt()));
        On(CS_PET_ADVENTURE_REWARD_REQ, (player, request) => Reward(player, request.GetInt()))
            .RefusesWith(SC_PET_ADVENTURE_REWARD_ACK, 5);
        On(CS_PET_ADVENTURE_MILEAGE_REWARD_REQ, (player, request) => MileageReward(player, request.GetInt()))
            .RefusesWith(SC_PET_ADVENTURE_MILEAGE_REWARD_ACK);
        On(CS_PET_ADVENTURE_LIST_REQ, SendList);
        OnEntry(EntryStage.Other, SendList);
        Every(1, TellFinished);
        Command("adventure finish", "Ends every pet adventure under way at once", (player, _) => FinishAll(player));
    }

    private void Start(Character player, CNetMsg request)
    {
        int areaIndex = request.GetInt();
        // The places are read in message order, after the area. Empty ones stay in this array as
        // 0, because the adventure is stored and sent with all three.
        int[] pets = [request.GetInt(), request.GetInt(), request.GetInt()];
        var log = player.Saved<PetAdventureLog>();
        var area = Areas.Find(areaIndex) ?? throw new Refusal(ERR_NOT_FOUND_INFO);
        Require(log.Running.Count < MaxAdventures, ERR_FULL_PET_ADVENTURE_SLOT);
        Require(log.Find(areaIndex) is null, ERR_ALREADY_PET_ADVENTURE_AREA);
        // Empty places are dropped before the duplicate check, so 5, 0, 0 is one valid pet, while
        // 5, 5, 0 is refused.
        var chosen = pets.Where(pet => pet != 0).ToList();
        Require(chosen.Count > 0, ERR_EMPTY_PET_SLOT);
        Require(chosen.Distinct().Count() == chosen.Count, ERR_DUPLICATE_PET_SLOT);
        // Each pet must pass before anything is stored, so one bad pet refuses the whole adventure
        // and leaves the log as it was.
        foreach (int pet in chosen)
        {
            Pets.RequireOwned(player, (uint)pet);
            Require(!log.IsAway((uint)pet), ERR_ALREADY_USE_PET);
            Require(Pets.GradeOf((uint)pet) >= area.Enum<EPatGrade>("Grade"), ERR_INVALID_PET_ADVENTURE_GRADE);
        }

        // Score and end time are fixed here. Levels, orbs or skills that the pets gain while away
        // do not change this adventure.
        var adventure = new PetAdventure
        {
            Area = areaIndex,
            Pets = pets,
            Score = chosen.Sum(pet => Score(Pets.RequireOwned(player, (uint)pet), area)),
            StartTime = Time.Now,
            EndTime = Time.Now + RunTime(area, chosen),
        };
        log.Running.Add(adventure);
        player.Send(Success(SC_PET_ADVENTURE_ACK).Add(adventure.StartTime).Add(adventure.EndTime));
    }

    private static void Cancel(Character player, int area)
    {
        var log = player.Saved<PetAdventureLog>();
        var adventure = log.Find(area) ?? throw new Refusal(ERR_NOT_PET_ADVENTURE);
        // Start takes nothing from the character but the pets' time, so removing the entry is
        // enough to free both the pets and the area.
        log.Running.Remove(adventure);
        player.Send(Success(SC_PET_ADVENTURE_CANCEL_ACK));
    }

    /// <summary>Draws the episode once; asking again shows the same one. An unfinished adventure is answered as it is.</summary>
    private void Complete(Character player, int area)
    {
        var adventure = player.Saved<PetAdventureLog>().Find(area);
        // A RewardGroup of 0 means that no episode is drawn yet. Without that test, each new
        // request would draw again and could change the episode already shown.
        if (adventure is not null && adventure.EndTime <= Time.Now && adventure.RewardGroup == 0)
            adventure.RewardGroup = DrawEpisode(adventure);
        player.Send(Record(new CNetMsg(SC_PET_ADVENTURE_COMPLETE_ACK), adventure ?? new PetAdventure()));
    }

    /// <summary>
    /// Collects a finished adventure: one reward row of its episode's group, drawn by chance, with experience for
    /// every pet that went, the items, and mileage by the area's grade. The adventure's slot is then free.
    /// </summary>
    private void Reward(Character player, int area)
    {
        var log = player.Saved<PetAdventureLog>();
        var adventure = log.Find(area) ?? throw new Refusal(ERR_NOT_PET_ADVENTURE);
        Require(adventure.EndTime <= Time.Now, ERR_STILL_PET_ADVENTURE);
        // The owner may collect without having asked for the episode first, so it is drawn here if
        // need be. A group that Complete has drawn is kept.
        if (adventure.RewardGroup == 0)
            adventure.RewardGroup = DrawEpisode(adventure);
        var reward = DrawReward(adventure.RewardGroup) ?? throw new Refusal(ERR_NOT_FOUND_INFO);
        // A reward row has three item columns, and those with item 0 are unused. A row may
        // therefore give no items and only experience or mileage.
        var goods = Enumerable
            .Range(1, 3)
            .Where(n => reward.Int($"RewardItem{n}") != 0)
            .Select(n => new Goods(reward.UInt($"RewardItem{n}"), reward.Int($"RewardCount{n}")))
            .ToArray();
        // Room is checked before the adventure is removed, so a full bag refuses the request and
        // the adventure can still be collected later.
        Require(Use<Bag>().HasRoom(player, goods), ERR_INVEN_NO_SPACE);

        log.Running.Remove(adventure);
        foreach (int pet in adventure.Pets.Where(pet => pet != 0))
        {
            // A pet that is no longer in the stable is passed over, and the other pets still get
            // their experience.
            if (player.Saved<PetStable>().Find((uint)pet) is { } owned)
                GainExperience(owned, (uint)reward.Int("RewardPetExp"));
        }
        Use<Bag>().Grant(player, goods);
        int mileage = MileageFor(Areas.Get(area).Enum<EPatGrade>("Grade"));
        if (mileage > 0)
            Use<Wallet>()
                .Add(player, EPropertType.ADVENTURE_MILEAGE, mileage, ExpMoneyAddType.ET_PET_ADVENTURE_COMPLETE);
        player.Send(Success(SC_PET_ADVENTURE_REWARD_ACK).Add(true).Add(reward.Int("Index")));
    }

    /// <summary>Experience counts from the first level; each level's row says where it begins.</summary>
    private static void GainExperience(OwnedPet pet, uint experience)
    {
        pet.Exp += experience;
        // One reward can raise several levels. If level 2 begins at 100 and level 3 at 250, a pet
        // of level 1 that goes from 90 to 260 ends at level 3. The loop stops at the last level
        // because no next row is found, though Exp goes on growing.
        while (Levels.Find(pet.Level + 1) is { } next && pet.Exp >= next.UInt("Exp"))
            pet.Level++;
    }

    private void MileageReward(Character player, int index)
    {
        var row = Mileage.Find(index) ?? throw new Refusal(ERR_NOT_FOUND_INFO);
        var wallet = Use<Wallet>();
        // Funds and room are both checked before Spend, so a refusal costs no mileage.
        wallet.RequireFunds(player, EPropertType.ADVENTURE_MILEAGE, Config.Int("MileageUse"));
        var goods = new Goods(row.UInt("ItemID"), row.Int("ItemCount"));
        Require(Use<Bag>().HasRoom(player, goods), ERR_INVEN_NO_SPACE);
        wallet.Spend(
            player,
            EPropertType.ADVENTURE_MILEAGE,
            Config.Int("MileageUse"),
            ExpMoneyAddType.ET_PET_ADVENTURE_MILEAGE_REWARD
        );
        Use<Bag>().Grant(player, goods);
        player.Send(Success(SC_PET_ADVENTURE_MILEAGE_REWARD_ACK));
    }

    /// <summary>
    /// Draws by weight, with Prob as a share of the group's total and not of a fixed hundred. With
    /// weights 50, 30 and 20, a roll of 60 falls to 10 after the first row and to -20 after the
    /// second, which is drawn.
    /// </summary>
    private TableRow? DrawReward(int group)
    {
        var rows = Rewards.Where(row => row.Int("RewardGroupID") == group).ToList();
        int total = rows.Sum(row => row.Int("Prob"));
        // Without any weight there is nothing to roll on, so the first row is taken. A group
        // without rows gives null, which Reward turns into a refusal.
        if (total <= 0)
            return rows.FirstOrDefault();

        int roll = Dice.Next(total);
        foreach (var row in rows)
        {
            roll -= row.Int("Prob");
            if (roll < 0)
                return row;
        }
        return rows[^1];
    }

    /// <summary>
    /// The grade's number becomes part of the setting's name, so each grade in this range needs its
    /// own setting. The range check keeps lower grades from asking for one, and they earn 0.
    /// </summary>
    private static int MileageFor(EPatGrade grade) =>
        grade is >= EPatGrade.EP_RARE and <= EPatGrade.EP_ANCIENT ? Config.Int($"MileageGetGrade{(int)grade}") : 0;

    private void SendList(Character player)
    {
        var running = player.Saved<PetAdventureLog>().Running;
        // The count goes first and must equal the number of records that follow.
        var list = new CNetMsg(SC_PET_ADVENTURE_LIST_ACK).Add(running.Count);
        foreach (var adventure in running)
            Record(list, adventure);
        player.Send(list);
    }

    /// <summary>Tells each online owner, once a second, of the adventures whose time ran out in that second.</summary>
    private void TellFinished()
    {
        long now = Time.Now;
        foreach (var player in Roster.Characters.Where(player => player.Session is not null))
        {
            foreach (var adventure in player.Saved<PetAdventureLog>().Running)
            {
                // In whole seconds this holds only when EndTime equals now, so an adventure is
                // told of in a single second without a mark being stored. It relies on the tick
                // coming once a second.
                if (adventure.EndTime <= now && adventure.EndTime > now - 1)
                    player.Send(new CNetMsg(SC_PET_ADVENTURE_COMPLETE_NOTI).Add(adventure.Area));
            }
        }
    }

    private void FinishAll(Character player)
    {
        foreach (var adventure in player.Saved<PetAdventureLog>().Running.Where(each => each.EndTime > Time.Now))
        {
            // Moving the end time to now is all that Complete and Reward need to treat the
            // adventure as finished. The filter runs as the loop goes, and changing an entry does
            // not disturb the list.
            adventure.EndTime = Time.Now;
            player.Send(new CNetMsg(SC_PET_ADVENTURE_COMPLETE_NOTI).Add(adventure.Area));
        }
        SendList(player);
    }

    private int DrawEpisode(PetAdventure adventure)
    {
        var area = Areas.Get(adventure.Area);
        var shown = ShownEpisodes(area.Int("EpisodeGroup"));
        // A low score removes the fourth episode only when the group has four. A group of three
        // keeps them all, whatever the score.
        if (adventure.Score < area.Int("EpisodeChangePoint") && shown.Count == EpisodeSlots)
            shown.RemoveAt(EpisodeSlots - 1);
        // The drawn row's RewardGroup is returned, not its episode number. A group without
        // episodes gives 0, the same value as not drawn.
        return shown.Count == 0 ? 0 : shown[Dice.Next(shown.Count)].Int("RewardGroup");
    }

    /// <summary>The group's own row is its base and is never drawn; the rest in file order, four at most.</summary>
    private static List<TableRow> ShownEpisodes(int group) =>
        [
            .. Episodes
                .Where(row => row.Int("EpisodeGroup") == group && row.Int("EpisodeID") != group)
                .Take(EpisodeSlots),
        ];

    private static long RunTime(TableRow area, List<int> pets)
    {
        int special = area.Int("SpecialPetIndex");
        float reduction = 0;
        foreach (int pet in pets)
            reduction += Reduction((uint)pet, special);
        // The settings count hundredths of a percent. Pets with 2000 and 3000 add up to 5000,
        // which becomes 50 percent, so a base time of 3600 seconds runs for 1800. The cast cuts
        // off any fraction of a second.
        reduction *= 0.01f;
        return (int)((100 - reduction) * 0.01f * area.Int("BaseTime"));
    }

    /// <summary>
    /// The special pet is matched first, so its reduction replaces the one for its grade and is not
    /// added to it. Grades below EP_RARE shorten nothing.
    /// </summary>
    private static int Reduction(uint pet, int special) =>
        Pets.GradeOf(pet) switch
        {
            _ when pet == special => Config.Int("TimeReduceSpecial"),
            EPatGrade.EP_RARE => Config.Int("TimeReduceGrade3"),
            EPatGrade.EP_HERO => Config.Int("TimeReduceGrade4"),
            EPatGrade.EP_LEGEND => Config.Int("TimeReduceGrade5"),
            EPatGrade.EP_MYTH => Config.Int("TimeReduceGrade6"),
            EPatGrade.EP_ANCIENT => Config.Int("TimeReduceGrade7"),
            _ => 0,
        };

    /// <summary>The same terms as the start popup shows: orbs, skill grade, grade and level, and the special pet.</summary>
    private static int Score(OwnedPet pet, TableRow area)
    {
        int score = Points(rule => rule.Int("Type") == (int)Pets.GradeOf(pet.Index) && rule.Int("Value") == pet.Level);
        // Orbs of both presets count, whichever is in use, and the same orb in two sockets counts
        // twice.
        foreach (uint orb in pet.Orbs.SelectMany(preset => preset).Select(orb => orb.Item).Where(item => item != 0))
            score += Points(rule => rule.Int("Type") == OrbRule && rule.UInt("Value") == orb);
        if (pet.Skill > 0 && Tables["PetSkill"].Find(pet.Skill) is { } skill)
            score += Points(rule => rule.Int("Value") == (int)skill.Enum<EPatGrade>("Grade"));
        if (pet.Index == area.UInt("SpecialPetIndex"))
            score += Config.Int("SpecialPetPoint");
        return score;
    }

    /// <summary>
    /// Only the first matching rule counts, and a missing rule is worth 0, so a pet without a rule
    /// can still go.
    /// </summary>
    private static int Points(Func<TableRow, bool> matches) =>
        Specs.FirstOrDefault(matches)?.Int("AdventurePoint") ?? 0;

    /// <summary>An adventure as the list and the completion answer carry it; an empty one for an unknown area.</summary>
    private static CNetMsg Record(CNetMsg message, PetAdventure adventure)
    {
        message.Add(adventure.Area);
        // All three places are written, empty ones as 0, which keeps the records equally long.
        foreach (int pet in adventure.Pets)
            message.Add(pet);
        return message.Add(adventure.RewardGroup).Add(adventure.Score).Add(adventure.StartTime).Add(adventure.EndTime);
    }
}
