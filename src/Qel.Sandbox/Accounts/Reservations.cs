using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Character names that were reserved before the launch, each behind a phone number and a code.</summary>
public sealed class Reservations : Feature
{
    private enum Finding
    {
        Found,
        UnknownPhone,
        WrongCode,
        AlreadyCreated,
    }

    private static IEnumerable<TableRow> All => TableSet.Sample["ReservedName"];

    /// <summary>Whether the name is reserved, and not by the player who logged in to this account.</summary>
    public static bool IsKeptFrom(Account account, string name) =>
        All.Any(row => IsSame(row.Text("Name"), name)) && !IsSame(account.Live<Claim>().Name, name);

    /// <summary>Lets the account use the reserved name. False when the number and the code do not fit.</summary>
    public bool TryClaim(Account account, string phone, string code)
    {
        if (Judge(phone, code, out var row) != Finding.Found)
            return false;

        account.Live<Claim>().Name = row!.Text("Name");
        return true;
    }

    internal WebAnswer Search(WebRequest request)
    {
        var finding = Judge(request["phone"], request["code"], out var row);
        if (finding != Finding.Found)
            return WebAnswer.Json(new { Character = new { result = finding } });

        var character = new
        {
            result = finding,
            characterName = row!.Text("Name"),
            characterClass = row.Enum<EPlayerClass>("Class"),
            serverID = row.Int("World"),
        };
        return WebAnswer.Json(new { Character = character });
    }

    protected internal override void SetUp() { }

    private static bool IsSame(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private Finding Judge(string phone, string code, out TableRow? row)
    {
        row = All.FirstOrDefault(reservation => reservation.Text("Phone") == phone);
        if (row is null)
            return Finding.UnknownPhone;

        if (!IsSame(row.Text("Code"), code))
            return Finding.WrongCode;

        return Roster.Find(row.Text("Name")) is null ? Finding.Found : Finding.AlreadyCreated;
    }

    private sealed class Claim
    {
        public string Name { get; set; } = "";
    }
}
