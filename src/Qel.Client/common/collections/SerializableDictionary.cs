namespace Qel;

/// <summary>A dictionary that a stored file keeps as a list of keys and a list of values, in the same order.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> m_listKeys = [];
    public List<TValue> m_listValues = [];

    /// <summary>Copies the entries into the two lists before they are written.</summary>
    public void OnBeforeSerialize()
    {
        m_listKeys = [.. Keys];
        m_listValues = [.. Values];
    }

    /// <summary>Rebuilds the entries from the two lists after they were read. A key without a value is dropped.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        int count = Math.Min(m_listKeys.Count, m_listValues.Count);
        for (int i = 0; i < count; i++)
            this[m_listKeys[i]] = m_listValues[i];
    }
}
