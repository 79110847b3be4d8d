using System.Globalization;

namespace Qel;

/// <summary>A pet's placement that can be changed while the game runs.</summary>
public sealed class PetPosData : PetPos
{
    /// <summary>Reads "x,y,z". What is missing or no number counts as 0.</summary>
    public static Vector3 SetTextParser(string text)
    {
        string[] items = text.Split(',');
        return new Vector3(Item(0), Item(1), Item(2));

        float Item(int place) =>
            float.TryParse(items.ElementAtOrDefault(place), CultureInfo.InvariantCulture, out float number)
                ? number
                : 0;
    }

    public void init() => SetData(0, Vector3.Zero, Vector3.Zero, Vector3.Zero);

    public void SetData(uint index, Vector3 pos, Vector3 rot, Vector3 sca) =>
        (m_PetIndex, m_Pos, m_Rot, m_Sca) = (index, pos, rot, sca);

    public void SetDataText(uint index, string pos, string rot, string sca) =>
        SetData(index, SetTextParser(pos), SetTextParser(rot), SetTextParser(sca));
}
