namespace Qel.Sandbox;

/// <summary>How a character stands to another.</summary>
public enum Relation : short
{
    None,
    Asked,
    AskedBy,
    Friend,
}
