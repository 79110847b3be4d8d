namespace Qel.Scenarios;

// Being in a party.
public sealed partial class Game
{
    /// <summary>
    /// A simulated player invites the player, who accepts. A body that told the client of a party's end leaves the
    /// server's party standing; the client leaves that first, as its panel would.
    /// </summary>
    public void JoinAParty()
    {
        var party = CUIPartyHUD.s_Instance;
        if (party.IsParty())
            return;

        if (Server.Use<Parties>().Of(Player) is not null)
        {
            CNetHandler.s_Instance.cs_party_leave_req();
            Until(() => Server.Use<Parties>().Of(Player) is null);
        }
        Command("/partyinvite Sylvi");
        Until(() => party.IsJoinPanelShown || party.IsParty());
        if (party.IsJoinPanelShown)
            Click("Accept", party);
        Until(() => party.IsParty());
    }

    /// <summary>Invites a player by name from the party panel, and waits for his answer, whatever it is.</summary>
    public void InviteToParty(string name)
    {
        Click("Btn_PartyInvite");
        Type("Character name", name);
        Click("OK");
        Assert.True(CUIPartyHUD.s_Instance.IsInviting);
        Until(() => !CUIPartyHUD.s_Instance.IsInviting);
    }

    /// <summary>A veteran in Frostpine Pass, where Isolde, a simulated hero, hunts, invites her into his party.</summary>
    public Character PartyWithIsoldeInFrostpine()
    {
        EnterAs(Sample.Veteran);
        Command($"/warp {SampleMaps.Frostpine}");
        UntilInMap(SampleMaps.Frostpine);
        InviteToParty("Isolde");
        var isolde = Server.Roster.Find("Isolde")!;
        Assert.Same(isolde, Server.Use<Parties>().Of(Player)?.Members.Find(member => member.IsSimulated));
        return isolde;
    }
}
