namespace Qel;

/// <summary>One character, with the world that it lives on.</summary>
public sealed class CCharList : CServerObject
{
    public uint charId;
    public string charName = "";
    public uint charLevel;
    public uint charClass;
}
