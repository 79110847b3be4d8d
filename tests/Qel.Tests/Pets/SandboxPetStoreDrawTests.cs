/*
 * Buys pet summons from the sandbox store and follows what comes back: the store's own answer,
 * then the drawn pets, then the change to the player's PetStable. Each test sets the wallet first,
 * sends the purchase through Buy, and reads the draw through ExpectDraw. The prices and pet lists
 * here mirror the sandbox's tables and must change with them.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>A new hero, who owns no pet, buys the store's pet summons.</summary>
public sealed class SandboxPetStoreDrawTests : OnePlayerSandboxTest
{
    private const uint PetSummons = 501;
    private const uint GrandPetSummons = 502;
    private const int SummonsPrice = 800;
    private const int GrandSummonsPrice = 1_000;
    private const uint EmberFox = 102;
    private const uint DuskBat = 108;

    // The pets of the display groups of each summons' pick.
    private static readonly uint[] CommonPets = [1, 101, 102, 108];
    private static readonly uint[] FinerPets = [102, 103, 104, 105, 106, 108];

    /// <summary>
    /// Puts the hero in town before each test, as xUnit builds the class anew for each one.
    /// </summary>
    public SandboxPetStoreDrawTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada", Sample.Hero), Zones.Town)) { }

    private Wallet Wallet => Rig.Server.Use<Wallet>();

    private PetStable Stable => Player.Saved<PetStable>();

    [Fact]
    public void The_gold_summons_costs_its_price_and_brings_one_pet_of_its_groups_shown_then_added()
    {
        Assert.Empty(Stable.Pets);
        // The wallet holds exactly the price, so a balance of 0 afterwards shows that the whole
        // price was taken, and no more.
        Wallet.Set(Player, EPropertType.GOLD, SummonsPrice);
        Buy(PetSummons);

        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_STORE_BUY_ACK).GetResult());
        var (type, pets) = ExpectDraw();
        Assert.Equal(PetPickType.Pick_Gold, type);
        uint pet = Assert.Single(pets);
        Assert.Contains(pet, CommonPets);

        var added = Peer.Expect(SC_PET_ADD_ACK);
        Assert.Equal((1, pet), (added.GetInt(), added.GetUInt()));
        Assert.Equal(0, Wallet.Balance(Player, EPropertType.GOLD));
        var owned = Assert.Single(Stable.Pets);
        Assert.Equal((pet, 1), (owned.Index, owned.Count));
    }

    [Fact]
    public void The_diamond_summons_brings_eleven_pets_and_counts_those_that_come_twice()
    {
        Wallet.Set(Player, EPropertType.DIA, GrandSummonsPrice);
        Buy(GrandPetSummons);

        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_STORE_BUY_ACK).GetResult());
        var (type, pets) = ExpectDraw();
        Assert.Equal(PetPickType.Pick_Cash, type);
        // Eleven draws from six possible pets must repeat at least one, so the copies checked
        // below are never all 1.
        Assert.Equal(11, pets.Count);
        Assert.All(pets, pet => Assert.Contains(pet, FinerPets));
        Assert.Equal(pets.Distinct().Order(), Stable.Pets.Select(owned => owned.Index).Order());
        Assert.All(Stable.Pets, owned => Assert.Equal(pets.Count(pet => pet == owned.Index), owned.Count));
        Assert.Equal(0, Wallet.Balance(Player, EPropertType.DIA));

        // As after a fusion, a drawn pet may be given back for another of its grade: of these, only the advanced
        // grade holds a second pet.
        Assert.Equal(pets.Count(pet => pet is EmberFox or DuskBat), Stable.RepickChances.Count);
    }

    /// <summary>
    /// One coin short, 799 or 999, tests the edge of the price. The money must stay as it was, so a
    /// refusal takes nothing.
    /// </summary>
    [Theory]
    [InlineData(PetSummons, EPropertType.GOLD, SummonsPrice - 1)]
    [InlineData(GrandPetSummons, EPropertType.DIA, GrandSummonsPrice - 1)]
    public void A_summons_short_of_its_price_is_refused_and_brings_no_pet(uint goods, EPropertType money, int held)
    {
        Wallet.Set(Player, money, held);
        Buy(goods);

        Assert.NotEqual(ERR_SUCCESS, Peer.Expect(SC_STORE_BUY_ACK).GetResult());
        Assert.Empty(Stable.Pets);
        Assert.Equal(held, Wallet.Balance(Player, money));
    }

    private void Buy(uint goods) => Peer.Send(new CNetMsg(CS_STORE_BUY_REQ).Add(goods).Add(1));

    /// <summary>
    /// A summons is reported with the same answer as a fusion, and the type tells them apart. The
    /// fields are read in order: result, type, count, then that many pets. Building the list runs
    /// the lazy Select at once, so the answer has been read by the time this returns.
    /// </summary>
    private (PetPickType Type, List<uint> Pets) ExpectDraw()
    {
        var answer = Peer.Expect(SC_PET_COMPOSE_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var type = (PetPickType)answer.GetInt();
        int count = answer.GetInt();
        return (type, [.. Enumerable.Range(0, count).Select(_ => answer.GetUInt())]);
    }
}
