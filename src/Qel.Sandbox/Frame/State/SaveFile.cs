/*
 * Turns the world's state and the roster into one JSON text and back. Write copies them into the
 * private records, whose members are the file format, and TryLoad rebuilds each account and then
 * its characters from those records. Loading has to come before anything asks a holder for saved
 * state, because Restore does not replace objects that Saved has already made.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qel.Sandbox;

/// <summary>The whole sandbox in one file.</summary>
internal static class SaveFile
{
    public const string FileName = "world.json";

    /// <summary>Returns false on a first start. A damaged file stops the start, so that it is not overwritten.</summary>
    public static bool TryLoad(DataFolder data, StateHolder world, Roster roster)
    {
        if (data.Read(FileName) is not { } json)
            return false;

        var saved = Parse(json) ?? throw new IOException($"{data.PathOf(FileName)} is damaged. Mend or remove it.");
        world.Restore(saved.State);
        // Taken from the file, not from the highest id present, so the id of a deleted last
        // character is not given out again.
        roster.LastCharacterId = saved.LastCharacterId;
        foreach (var savedAccount in saved.Accounts)
        {
            var account = roster.Add(new Account(savedAccount.Id, savedAccount.Name));
            account.Restore(savedAccount.State);
            foreach (var (id, name, playerClass, sample, state) in savedAccount.Characters)
                roster.Add(new Character(id, name, playerClass, sample, account)).Restore(state);
        }
        return true;
    }

    public static void Write(DataFolder data, StateHolder world, Roster roster)
    {
        var saved = new SavedWorld(roster.LastCharacterId, world.Store(), [.. roster.Accounts.Select(Store)]);
        data.Write(FileName, JsonSerializer.Serialize(saved));
    }

    private static SavedWorld? Parse(string json)
    {
        try
        {
            // Strict parsing rejects unknown and missing members, so renaming a record's member
            // makes existing files count as damaged.
            return JsonSerializer.Deserialize<SavedWorld>(json, JsonSerializerOptions.Strict);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static SavedAccount Store(Account account) =>
        new(account.Id, account.Name, account.Store(), [.. account.Characters.Select(Store)]);

    private static SavedCharacter Store(Character character) =>
        new(character.Id, character.Name, character.Class, character.Sample, character.Store());

    private sealed record SavedWorld(uint LastCharacterId, JsonObject State, List<SavedAccount> Accounts);

    private sealed record SavedAccount(int Id, string Name, JsonObject State, List<SavedCharacter> Characters);

    /// <summary>
    /// Sample is written as its number: Hero is 4, and a value inserted before it would change what
    /// existing saves mean.
    /// </summary>
    private sealed record SavedCharacter(uint Id, string Name, EPlayerClass Class, Sample Sample, JsonObject State);
}
