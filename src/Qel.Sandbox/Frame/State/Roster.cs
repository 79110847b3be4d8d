/*
 * Keeps accounts by name and characters by id, and raises events when they are created or a
 * character is deleted. AccountNamed and Create store the new object before raising its event,
 * while loading a save calls the Add methods directly and so raises none. Each character is held
 * twice, in the id table and in its account's list, and Add and Delete keep the two in step.
 */
namespace Qel.Sandbox;

/// <summary>Every account and character.</summary>
public sealed class Roster
{
    /// <summary>Character ids stay below this, so the ids of a zone's other objects can start here.</summary>
    public const uint IdLimit = 1_000_000;

    private readonly Dictionary<string, Account> _accounts = [];
    private readonly SortedDictionary<uint, Character> _characters = [];
    private readonly EventBus _events;

    internal Roster(EventBus events) => _events = events;

    public IReadOnlyCollection<Account> Accounts => _accounts.Values;
    public IReadOnlyCollection<Character> Characters => _characters.Values;

    /// <summary>The characters that a real client is playing.</summary>
    public IReadOnlyList<Character> Playing => [.. Characters.Where(character => character.Session is not null)];

    public IReadOnlyList<Character> Simulated => [.. Characters.Where(character => character.IsSimulated)];

    internal uint LastCharacterId { get; set; } = 1000;

    public Account? FindAccount(string name) => _accounts.GetValueOrDefault(name);

    /// <summary>
    /// The range is checked before the cast, which would otherwise wrap: 4294968297 would become
    /// 1001 and find another character.
    /// </summary>
    public Character? Find(long id) => id is > 0 and < IdLimit ? _characters.GetValueOrDefault((uint)id) : null;

    /// <summary>
    /// Characters come in order of id, so when several names match, the lowest id wins.
    /// </summary>
    public Character? Find(string name) =>
        Characters.FirstOrDefault(character => character.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The account of this name, created if there is none.</summary>
    public Account AccountNamed(string name)
    {
        if (FindAccount(name) is { } known)
            return known;

        // No account is ever removed here, so the count plus one is a number not yet given out.
        var account = Add(new Account(_accounts.Count + 1, name));
        _events.Raise(new AccountCreated(account));
        return account;
    }

    public Character Create(Account account, string name, EPlayerClass playerClass, Sample sample = Sample.None)
    {
        var character = Add(new Character(++LastCharacterId, name, playerClass, sample, account));
        _events.Raise(new CharacterCreated(character));
        return character;
    }

    public Character CreateSimulated(string name, EPlayerClass playerClass) =>
        Create(AccountNamed($"simulated:{name}"), name, playerClass, Sample.Simulated);

    public void Delete(Character character)
    {
        // The player leaves first, and the event comes before the removal, so its handlers can
        // still find the character.
        character.Session?.Leave();
        _events.Raise(new CharacterDeleted(character));
        _characters.Remove(character.Id);
        character.Account.CharacterList.Remove(character);
    }

    internal Account Add(Account account) => _accounts[account.Name] = account;

    internal Character Add(Character character)
    {
        character.Account.CharacterList.Add(character);
        return _characters[character.Id] = character;
    }
}
