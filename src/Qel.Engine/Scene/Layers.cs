/*
 * Numbers layer names by their index in a list that only grows, so a name keeps its number and its
 * bit in masks.
 */
namespace Qel.Engine;

/// <summary>Named layers. A name gets one of the 32 numbers when it is first asked for.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int AllMask = ~0;

    private const int Capacity = 32;
    private static readonly List<string> Names = ["Default", "UI"];

    public static int Of(string name)
    {
        int layer = Names.IndexOf(name);
        if (layer >= 0)
            return layer;
        if (Names.Count == Capacity)
            throw new InvalidOperationException($"No layer is left for '{name}'.");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    /// <summary>
    /// Registers names not seen before, as Of does. Mask("UI") gives 1 &lt;&lt; 1 = 2.
    /// </summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Of(name);
        return mask;
    }

    /// <summary>
    /// The shift binds before the &amp;, which keeps one bit, so layer 31 works even though a
    /// negative mask shifts in ones.
    /// </summary>
    public static bool InMask(int layer, int mask) => (mask >> layer & 1) != 0;
}
