using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Re-picks: a pet that a fusion drew may, for a day, be given back for another pet of its grade, as many times as
/// its grade allows and at a rising price; or it may be kept, which ends the chance.
/// </summary>
public sealed class PetRepicks : Feature
{
    private const long ChanceSeconds = 24 * 60 * 60;
    private static readonly Table Rows = TableSet.Sample["Pet_Repick"];

    protected internal override void SetUp()
    {
        On(CS_PET_REPICK_LIST_REQ, SendList).RefusesWith(SC_PET_REPICK_LIST_ACK, 4);
        On(CS_PET_REPICK_REQ, (player, request) => Repick(player, request.GetInt())).RefusesWith(SC_PET_REPICK_ACK);
        On(CS_PET_REPICK_PIX_REQ, (player, request) => Keep(player, request.GetInt()))
            .RefusesWith(SC_PET_REPICK_PIX_ACK);
        Listen<PetDrawn>(e => Offer(e.Character, e.Index));
    }

    /// <summary>
    /// A drawn pet of a grade that allows re-picks, and not marked against them, gets a chance, as long as its grade
    /// holds another pet to draw: a chance without one could only ever be refused.
    /// </summary>
    private void Offer(Character player, uint pet)
    {
        var row = Pets.Rows.Find(pet);
        int grade = (int)Pets.GradeOf(pet);
        if (row is null || row.Bool("Pet_RepickCheck") || RowOf(grade) is not { } repick)
            return;
        if (OthersOf(grade, pet).Count == 0)
            return;

        var stable = player.Saved<PetStable>();
        stable.RepickChances.Add(
            new RepickChance
            {
                Uid = ++stable.LastRepickUid,
                Pet = pet,
                Grade = grade,
                Left = repick.Int("Re_Pick_Count"),
                ExpiresAt = Time.Now + ChanceSeconds,
            }
        );
    }

    private static void SendList(Character player)
    {
        var chances = player.Saved<PetStable>().RepickChances;
        var list = Success(SC_PET_REPICK_LIST_ACK).Add(chances.Count);
        chances.ForEach(chance => chance.WriteTo(list));
        player.Send(list);
    }

    private void Repick(Character player, int uid)
    {
        var stable = player.Saved<PetStable>();
        var chance = stable.RepickChances.Find(each => each.Uid == uid);
        Require(chance is { Left: > 0 } && chance.ExpiresAt > Time.Now, ERR_INVALID_PETREPICK);
        var repick = RowOf(chance.Grade)!;
        var prices = repick.Series<int>("Money_Value").ToList();
        int used = repick.Int("Re_Pick_Count") - chance.Left;
        Require(used >= 0 && used < prices.Count, ERR_INVALID_PETREPICK);
        var others = OthersOf(chance.Grade, chance.Pet);
        Require(others.Count > 0, ERR_INVALID_PETDRAWING);
        Pets.RequireOwned(player, chance.Pet);

        Use<Wallet>().Spend(player, repick.Enum<EPropertType>("Money_Type"), prices[used]);
        uint given = chance.Pet;
        chance.Pet = others[Dice.Next(others.Count)];
        chance.Left--;
        if (chance.Left == 0)
            stable.RepickChances.Remove(chance);

        var answer = Success(SC_PET_REPICK_ACK);
        chance.WriteTo(answer);
        player.Send(answer);
        Use<Pets>().GiveBack(player, given);
        Use<Pets>().Give(player, chance.Pet, 1);
    }

    /// <summary>The pets that a re-pick of a pet of the grade may draw in its place.</summary>
    private static List<uint> OthersOf(int grade, uint pet) =>
        Pets
            .Rows.Where(row => (int)row.Enum<EPatGrade>("Grade") == grade && !row.Bool("EventType"))
            .Select(row => row.UInt("Index"))
            .Where(other => other != pet)
            .ToList();

    private static void Keep(Character player, int uid)
    {
        var chances = player.Saved<PetStable>().RepickChances;
        Require(chances.RemoveAll(each => each.Uid == uid) > 0, ERR_INVALID_PETREPICK);
        player.Send(Success(SC_PET_REPICK_PIX_ACK));
    }

    private static TableRow? RowOf(int grade) => Rows.FirstOrDefault(row => row.Int("Pet_Grade") == grade);
}
