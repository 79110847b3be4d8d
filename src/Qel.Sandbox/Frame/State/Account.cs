namespace Qel.Sandbox;

/// <summary>A player's account. Features hang on it what its characters share.</summary>
public sealed partial class Account : StateHolder
{
    internal Account(int id, string name) => (Id, Name) = (id, name);

    public int Id { get; }

    /// <summary>The name under which the account signs in.</summary>
    public string Name { get; }

    public IReadOnlyList<Character> Characters => CharacterList;
    public Session? Session { get; internal set; }

    internal List<Character> CharacterList { get; } = [];

    public override string ToString() => Name;
}
