namespace Qel;

/// <summary>Fixed-length arrays on the wire, which carry no count.</summary>
public static class CNetMsgArrays
{
    public static void Fill(this CNetMsg mg, uint[] values)
    {
        for (int i = 0; i < values.Length; i++)
            mg.Get(out values[i]);
    }

    public static void Fill(this CNetMsg mg, long[] values)
    {
        for (int i = 0; i < values.Length; i++)
            mg.Get(out values[i]);
    }

    public static void AddAll(this CNetMsg mg, uint[] values) => Array.ForEach(values, value => mg.Add(value));

    public static void AddAll(this CNetMsg mg, long[] values) => Array.ForEach(values, value => mg.Add(value));
}
