/*
 * Checks how titles are earned, worn and paid for, by comparing the answers a player receives with
 * the saved title collection, the abilities and the wallet. Wear and TakeOff send the requests and
 * return the result code, so a test can expect a refusal as well as a success. Titles are given
 * directly through the server's Titles, which announces a new one to the player.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class TitleRuleTests : SandboxTest
{
    private const uint WardenOfTheFord = 2;
    private const uint Cryptwalker = 3;
    private const uint Fledgling = 4;
    private const uint LanternNightGuest = 12;
    private const int FirstStepGold = 2_000;

    [Fact]
    public void The_veteran_owns_the_titles_of_its_level_and_past_and_its_first_step_counts_as_paid()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Vet", Sample.Veteran), Zones.Town);
        var titles = peer.Character.Saved<TitleCollection>();

        // The order counts too: the titles 4, 5 and 6 come before 2, 3 and 12.
        Assert.Equal([4u, 5, 6, 2, 3, 12], titles.Owned);
        Assert.Equal((6u, 1), (titles.Worn, titles.RewardedStep));
        // Coming of Age's steps up to its third, whose titles it owns, count as claimed; the fourth waits.
        var claimed = peer.Character.Saved<AchievementLog>().Paid.Keys.Where(step => step / 10 == 1001);
        // A step's key is its achievement's number followed by one digit, so 10013 / 10 gives
        // 1001.
        Assert.Equal([10011u, 10012, 10013], claimed.Order().ToArray());
        // The balance holds no extra 2,000, so the step that counts as paid brought no gold on
        // entering.
        Assert.Equal(25_000_000, Rig.Server.Use<Wallet>().Balance(peer.Character, EPropertType.GOLD));
    }

    [Fact]
    public void The_sample_veteran_starts_with_its_hp_full_of_the_titles_bonus()
    {
        var veteran = Rig.Server.Roster.Find("Aldren")!;
        Assert.Equal(6u, veteran.Saved<TitleCollection>().Worn);
        Assert.Equal((veteran.Abilities.MaxHp, veteran.Abilities.MaxMp), (veteran.Hp, veteran.Mp));
    }

    [Fact]
    public void Only_an_owned_title_is_worn_and_only_a_worn_one_taken_off_and_wearing_one_adds_its_buff()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var player = peer.Character;

        // Ada neither owns this title nor wears any yet, so both requests must be refused.
        Assert.Equal(ERR_INVALID_TITLE, Wear(peer, Cryptwalker));
        Assert.Equal(ERR_INVALID_TITLE, TakeOff(peer));

        Rig.Server.Use<Titles>().Give(player, Cryptwalker);
        Assert.Equal(Cryptwalker, peer.Expect(SC_TITLE_NEW_ACK).GetUInt());
        // Measured once the title is owned but not yet worn, so the 200 HP below can only come
        // from wearing it.
        int owning = player.Abilities.MaxHp;
        Assert.Equal(ERR_SUCCESS, Wear(peer, Cryptwalker));
        Assert.Equal((Cryptwalker, owning + 200), (player.Saved<TitleCollection>().Worn, player.Abilities.MaxHp));

        Assert.Equal(ERR_SUCCESS, TakeOff(peer));
        // A worn title of 0 means none, and the maximum HP falls back to what it was.
        Assert.Equal((0u, owning), (player.Saved<TitleCollection>().Worn, player.Abilities.MaxHp));
    }

    [Fact]
    public void Level_five_earns_a_title_and_the_third_lasting_one_pays_the_first_step_once()
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var player = peer.Character;
        var wallet = Rig.Server.Use<Wallet>();
        long gold = wallet.Balance(player, EPropertType.GOLD);

        Rig.Server.Use<Levels>().SetLevel(player, 5);
        Assert.Equal(Fledgling, peer.Expect(SC_TITLE_NEW_ACK).GetUInt());

        // An event title is no step of the lasting collection.
        var titles = Rig.Server.Use<Titles>();
        // With the one from level five, these make three titles but only two lasting ones, short
        // of the three that the first step needs, so the gold stays the same.
        titles.Give(player, LanternNightGuest);
        titles.Give(player, WardenOfTheFord);
        Assert.Equal(gold, wallet.Balance(player, EPropertType.GOLD));
        titles.Give(player, Cryptwalker);
        Assert.Equal(1, peer.Expect(SC_TITLE_REGISTER_NOTI).GetInt());
        // Giving an owned title again must neither pay the step twice nor list the title twice, as
        // the two checks below show.
        titles.Give(player, Cryptwalker);
        Assert.Equal(gold + FirstStepGold, wallet.Balance(player, EPropertType.GOLD));
        Assert.Equal(
            [Fledgling, LanternNightGuest, WardenOfTheFord, Cryptwalker],
            player.Saved<TitleCollection>().Owned
        );
    }

    /// <summary>
    /// Returns the result code instead of asserting success, after checking that the answer names
    /// the player's own character.
    /// </summary>
    private static ErrorCode Wear(TestPeer peer, uint title)
    {
        peer.Send(new CNetMsg(CS_TITLE_EQUIP_REQ).Add(title));
        var answer = peer.Expect(SC_TITLE_EQUIP_ACK);
        Assert.Equal(peer.Character.Id, answer.GetUInt());
        return answer.GetResult();
    }

    private static ErrorCode TakeOff(TestPeer peer)
    {
        peer.Send(new CNetMsg(CS_TITLE_UNEQUIP_REQ));
        var answer = peer.Expect(SC_TITLE_UNEQUIP_ACK);
        Assert.Equal(peer.Character.Id, answer.GetUInt());
        return answer.GetResult();
    }
}
