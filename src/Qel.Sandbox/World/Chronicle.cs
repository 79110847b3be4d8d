namespace Qel.Sandbox;

/// <summary>Writes to the log where real players go and what they kill.</summary>
public sealed class Chronicle : Feature
{
    protected internal override void SetUp()
    {
        Listen<MapEntered>(e => Note(e.Character, $"entered map {e.MapId}"));
        Listen<MonsterKilled>(e => Note(e.Character, $"killed monster {e.MonsterIndex}"));
    }

    private void Note(Character character, string deed)
    {
        if (!character.IsSimulated)
            Server.Log.Note($"{character.Name} {deed}");
    }
}
