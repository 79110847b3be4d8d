using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The streamer a character supports, named by a code that the sandbox checks against its own list.</summary>
public sealed class Sponsors : Feature
{
    private static readonly Table Known = TableSet.Sample["Sponsor"];

    protected internal override void SetUp()
    {
        On(SC_USER_SPONSOR_INFO_REQ, Tell);
        On(CS_USER_SPONSOR_CODE_SET_REQ, Choose).RefusesWith(SC_USER_SPONSOR_CODE_SET_ACK);
        On(CS_USER_SPONSOR_CLEAR_REQ, Clear).RefusesWith(SC_USER_SPONSOR_CLEAR_ACK);
        OnEntry(EntryStage.Other, Tell);
    }

    /// <summary>Codes are matched whatever their case, and with the spaces around them left out.</summary>
    private static TableRow? Find(string code) =>
        Known.FirstOrDefault(row => string.Equals(row.Text("Code"), code.Trim(), StringComparison.OrdinalIgnoreCase));

    private void Choose(Character player, CNetMsg request)
    {
        string code = request.GetString(MAX_SPONSOR_CODE_LEN);
        var sponsor = Find(code);
        Require(sponsor is not null, ErrorCode.ERR_NO_BJSPONSOR_CODE);

        player.Saved<SponsorChoice>().Code = sponsor!.Text("Code");
        player.Send(Success(SC_USER_SPONSOR_CODE_SET_ACK));
        Tell(player);
    }

    private void Clear(Character player)
    {
        var choice = player.Saved<SponsorChoice>();
        Require(choice.Code != "", ErrorCode.ERR_NO_BJSPONSOR_CODE);

        choice.Code = "";
        player.Send(Success(SC_USER_SPONSOR_CLEAR_ACK));
    }

    private static void Tell(Character player)
    {
        var sponsor = Find(player.Saved<SponsorChoice>().Code);
        var info = new CNetMsg(SC_USER_SPONSOR_INFO_ACK);
        info.Add(sponsor?.Text("Code") ?? "", MAX_SPONSOR_CODE_LEN)
            .Add(sponsor?.Text("Name") ?? "", MAX_SPONSOR_NAME_LEN);
        player.Send(info);
    }
}
