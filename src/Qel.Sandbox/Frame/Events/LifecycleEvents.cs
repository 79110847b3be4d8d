namespace Qel.Sandbox;

/// <summary>The very first start on a data folder: the time to create the sample world.</summary>
public sealed record WorldCreated;

/// <summary>Every start, after all features are set up and the world exists.</summary>
public sealed record ServerStarted;

/// <summary>The daily reset has passed.</summary>
public sealed record DayChanged;

public sealed record AccountCreated(Account Account);

/// <summary>The time to give starting goods, according to <see cref="Character.Sample"/>.</summary>
public sealed record CharacterCreated(Character Character);

/// <summary>Raised while the character can still be found.</summary>
public sealed record CharacterDeleted(Character Character);

/// <summary>A client began to play the character. It may still be loading, so push nothing to it yet.</summary>
public sealed record LoggedIn(Character Character);

/// <summary>The player quit, went back to the lobby, or stayed disconnected.</summary>
public sealed record LoggedOut(Character Character);

/// <summary>The client has loaded its first map. Raising this runs every feature's entry pushes.</summary>
public sealed record EnteringWorld(Character Character);

/// <summary>
/// A client came back into its zone after a lost connection, or on the line of a new server: the old line may have closed
/// with news the client never read. Answers lost with the line changed nothing it shows, and what went again of its
/// progress shows the state of its time.
/// </summary>
public sealed record ZoneRecovered(Character Character);
