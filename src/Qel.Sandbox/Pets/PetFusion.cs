using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Fusion: spare copies of pets of one grade, in whole batches of the grade's count, each batch drawing one pet of
/// that grade or, by luck, of the next. A batch of grades 3 to 5 that draws no higher fills that grade's counter, and
/// a full counter buys a fusion that cannot fail.
/// </summary>
public sealed class PetFusion : Feature
{
    private const int MostPets = 6;
    private const int MostBatches = 10;
    private const int RisePerMille = 200;
    private static readonly Table Picks = TableSet.Sample["Pet_Pick"];
    private static readonly TableRow Settings = TableSet.Sample.Settings("Pet_Config");

    private Random? _draws;

    protected internal override void SetUp()
    {
        On(CS_PET_COMPOSE_REQ, Compose).RefusesWith(SC_PET_COMPOSE_ACK, 8);
        On(CS_PET_COMPOSE_CONFIRM_REQ, (player, request) => ComposeSure(player, request.GetInt()))
            .RefusesWith(SC_PET_COMPOSE_CONFIRM_ACK, 4);
        On(CS_PET_COMPOSE_RECORD_LAST_REQ, SendRecord);
        On(CS_PET_COMPOSE_FROM_RECORD_REQ, ComposeFromRecord).RefusesWith(SC_PET_COMPOSE_FROM_RECORD_ACK, 8);
    }

    /// <summary>The copies that one fusion of a grade takes, or 0 when the grade has no fusion of that kind.</summary>
    public static int PerFusion(EPatGrade grade, PetPickType type) =>
        Picks
            .FirstOrDefault(row =>
                row.Enum<PetPickType>("Pet_Pick_Type") == type && row.Enum<EPatGrade>("Pet_Grade") == grade
            )
            ?.Int("Pet_Combine_Amount")
        ?? 0;

    /// <summary>The guaranteed fusion's counter of a grade, or -1 for a grade without one.</summary>
    public static int CounterOf(EPatGrade grade) =>
        grade is >= EPatGrade.EP_RARE and <= EPatGrade.EP_LEGEND ? grade - EPatGrade.EP_RARE : -1;

    private void Compose(Character player, CNetMsg request)
    {
        var type = (PetPickType)request.GetInt();
        int entries = request.GetInt();
        Require(type is PetPickType.Fusion or PetPickType.Fusion_New, ERR_INVALID_PETCOMPOSE_CONDITION);
        Require(entries is >= 1 and <= MostPets, ERR_INVALID_PETCOMPOSE_CARD);
        var material = Enumerable
            .Range(0, entries)
            .Select(_ => (Pet: request.GetUInt(), Copies: request.GetInt()))
            .ToList();
        Require(material.Select(each => each.Pet).Distinct().Count() == entries, ERR_INVALID_PETCOMPOSE_CARD);

        var grade = Pets.GradeOf(material[0].Pet);
        int perFusion = PerFusion(grade, type);
        int copies = material.Sum(each => each.Copies);
        Require(grade != EPatGrade.EP_ANCIENT && perFusion > 0, ERR_INVALID_PETCOMPOSE_CONDITION);
        Require(copies % perFusion == 0 && copies / perFusion <= MostBatches, ERR_INVALID_PETCOMPOSE_CARD);
        foreach (var (pet, taken) in material)
        {
            var owned = Pets.RequireOwned(player, pet);
            Require(Pets.GradeOf(pet) == grade && taken >= 1, ERR_INVALID_PETCOMPOSE_CARD);
            Require(owned.Lock == OwnedPet.Unlocked, ERR_PET_LOCK);
            Require(owned.Count - 1 >= taken, ERR_INVALID_PETCOMPOSE_CARD);
        }

        var stable = player.Saved<PetStable>();
        foreach (var (pet, taken) in material)
            Use<Pets>().Take(player, pet, taken);
        Record(stable, material, perFusion);
        var drawn = Enumerable.Range(0, copies / perFusion).Select(_ => DrawBatch(stable, grade, type)).ToList();
        Use<Pets>().HandOverDrawn(player, SC_PET_COMPOSE_ACK, type, drawn);
    }

    private static void SendRecord(Character player)
    {
        var answer = new CNetMsg(SC_PET_COMPOSE_RECORD_LAST_ACK);
        foreach (uint pet in player.Saved<PetStable>().LastFusion)
            answer.Add((int)pet);
        player.Send(answer);
    }

    /// <summary>A restore item runs the recorded batch once more, as if its pets were still there.</summary>
    private void ComposeFromRecord(Character player)
    {
        var stable = player.Saved<PetStable>();
        uint first = stable.LastFusion[0];
        Require(first != 0 && Pets.Rows.Find(first) is not null, ERR_INVALID_PETCOMPOSE_CONDITION);
        var restore = player.Belongings.Items.FirstOrDefault(item =>
            item.Row.Has("Kind")
            && item.Row.Enum<EItemConsumptionType>("Kind") == EItemConsumptionType.ICT_RESTORE_PET_SOUL
        );
        Require(restore is not null, ERR_NO_ITEM);

        Use<Bag>().Take(player, restore, 1);
        Array.Clear(stable.LastFusion);
        uint pet = DrawBatch(stable, Pets.GradeOf(first), PetPickType.Fusion);
        Use<Pets>().HandOverDrawn(player, SC_PET_COMPOSE_FROM_RECORD_ACK, PetPickType.Fusion, [pet]);
    }

    private static void Record(PetStable stable, List<(uint Pet, int Copies)> material, int perFusion)
    {
        var batch = material.SelectMany(each => Enumerable.Repeat(each.Pet, each.Copies)).Take(perFusion).ToList();
        for (int place = 0; place < stable.LastFusion.Length; place++)
            stable.LastFusion[place] = place < batch.Count ? batch[place] : 0;
    }

    private void ComposeSure(Character player, int grade)
    {
        var stable = player.Saved<PetStable>();
        int counter = CounterOf((EPatGrade)(grade - 1));
        Require(counter >= 0, ERR_INVALID_PETCOMPOSE_CONDITION);
        Require(stable.FusionFails[counter] >= Threshold(counter), ERR_INVALID_PETCOMPOSE_CONDITION);

        stable.FusionFails[counter] = 0;
        uint pet = RandomPetOf((EPatGrade)grade);
        player.Send(Success(SC_PET_COMPOSE_CONFIRM_ACK).Add((int)pet));
        Use<Pets>().Give(player, pet, 1);
        Raise(new PetDrawn(player, pet));
    }

    /// <summary>A batch draws a pet of its grade, or of the next one up; a new fusion never rises.</summary>
    private uint DrawBatch(PetStable stable, EPatGrade grade, PetPickType type)
    {
        bool rises = type == PetPickType.Fusion && grade < EPatGrade.EP_ANCIENT && Draws.Next(1000) < RisePerMille;
        int counter = CounterOf(grade);
        if (!rises && counter >= 0)
            stable.FusionFails[counter]++;
        return RandomPetOf(rises ? grade + 1 : grade);
    }

    /// <summary>
    /// Dice of the fusions' own, from the world's seed, so that what a fusion draws hangs on the fusions before it and
    /// not on every fight, spawn and roll elsewhere in the world.
    /// </summary>
    private Random Draws => _draws ??= OwnDice();

    private uint RandomPetOf(EPatGrade grade)
    {
        var pets = Pets.Rows.Where(row => row.Enum<EPatGrade>("Grade") == grade && !row.Bool("EventType")).ToList();
        return pets.Count == 0 ? 0 : pets[Draws.Next(pets.Count)].UInt("Index");
    }

    private static int Threshold(int counter) =>
        Settings.Int(
            counter switch
            {
                0 => "Pet_GRADE_HERO_COUNT",
                1 => "Pet_GRADE_LEGENDRY_COUNT",
                _ => "Pet_GRADE_MYTHOLOGY_COUNT",
            }
        );
}
