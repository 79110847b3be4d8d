/*
 * Answers the web lookups under one path, chosen by requestDiv: the world list, an account's
 * characters and a reserved name. Each lookup has its own sign text, derived from the server's
 * key, and runs only when the request's sign fits it. The two Describe overloads write worlds and
 * characters, and a character's entry builds on that of the first world.
 */
using System.Net;
using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The web server's lookups. Every world is a name for this one game server, and the first holds everyone.</summary>
public sealed class WorldDirectory : Feature
{
    private static IEnumerable<TableRow> Worlds => TableSet.Sample["WorldList"];

    private object[] Hosts =>
        [
            new
            {
                server_regno = 1,
                server_addr = Server.Listeners[0].Host,
                server_port = $"{Server.Listeners[0].Port}",
            },
        ];

    protected internal override void SetUp() => OnWeb("/api/", Answer);

    private WebAnswer Answer(WebRequest request)
    {
        var keys = new SignInKeys(Server.Keys);
        // A guard that fails falls through to the last arm, so a wrong sign and an unknown
        // requestDiv get the same Forbidden.
        return request["requestDiv"] switch
        {
            "getWorldList" when IsSigned(keys.WorldListSign) => WorldList(),
            "getMyCharList" when IsSigned(keys.MyCharactersSign) => Characters(request),
            "getCharNameList" when IsSigned(keys.ReservedNameSign) => Use<Reservations>().Search(request),
            _ => WebAnswer.Failure(HttpStatusCode.Forbidden),
        };

        bool IsSigned(string text) => SignInKeys.IsSignOf(text, request["sign"]);
    }

    private WebAnswer WorldList()
    {
        var groups = Worlds
            .GroupBy(world => world.Int("Group"))
            .Select(group => new { groupIdx = group.Key, groupServer = group.Select(Describe) });
        return WebAnswer.Json(new { version = "1", worldListData = new { WORLDLIST = groups } });
    }

    private WebAnswer Characters(WebRequest request)
    {
        // A password that is no number, an unknown account and a wrong password all give null
        // here, which becomes an empty ServerList and not an error.
        var account = int.TryParse(request["account_pw"], out var password)
            ? Use<WebSignIn>().Verify(request["account_id"], password)
            : null;
        return WebAnswer.Json(new { ServerList = (account?.Characters ?? []).Select(Describe) });
    }

    private Dictionary<string, object> Describe(TableRow world) =>
        new()
        {
            ["serverId"] = world.Int("World"),
            ["serverName"] = world.Text("Name"),
            ["serverLabel"] = world.Int("Mark"),
            ["serverStatus"] = world.Int("Load"),
            ["newCreateUser"] = world.Bool("IsOpen") ? 1 : 0,
            ["serverHost"] = Hosts,
        };

    /// <summary>
    /// Copies the first world's entries and adds four of the character's own. First throws when the
    /// WorldList table has no rows.
    /// </summary>
    private Dictionary<string, object> Describe(Character character) =>
        new(Describe(Worlds.First()))
        {
            ["charId"] = character.Id,
            ["charName"] = character.Name,
            ["charLevel"] = character.Level,
            ["charClass"] = (int)character.Class,
        };
}
