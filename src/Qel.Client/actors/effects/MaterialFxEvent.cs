namespace Qel;

/// <summary>Reads a material event's groups, of time, property, from and to, or of time, property and a colour.</summary>
public static class MaterialFxEvent
{
    /// <param name="list">The event's pieces; the first is the material's number, already read.</param>
    public static void Run(int material, string[] list, IEnumerable<CMaterialFx> effects)
    {
        int entries = list.Length - 1;
        int groupSize = entries % 4 == 0 ? 4 : 5;
        if (entries % groupSize != 0)
            return;

        string[][] groups = [.. list.Skip(1).Chunk(groupSize)];
        if (!groups.All(group => group.Where((_, i) => i != 1).All(text => float.TryParse(text, out _))))
            return;

        float[] Column(int index) => Array.ConvertAll(groups, group => float.Parse(group[index]));
        string[] properties = Array.ConvertAll(groups, group => group[1]);
        foreach (var effect in effects)
        {
            if (groupSize == 4)
                effect.Run(material, Column(0), properties, Column(2), Column(3));
            else
                effect.Run(material, Column(0), properties, Column(2), Column(3), Column(4));
        }
    }
}
