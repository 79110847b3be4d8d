namespace Qel.Engine;

/// <summary>
/// Pictures of one shape that the host keeps as the layers of one texture, so that one draw call can show any of
/// them. A layer stays with its picture until the picture goes unused for a while.
/// </summary>
public sealed class UiTextureStack(UiStackShape shape)
{
    public const int Capacity = 32;

    private readonly Texture?[] _layers = new Texture?[Capacity];
    private readonly int[] _lastUsed = new int[Capacity];

    public UiStackShape Shape { get; } = shape;

    /// <summary>The picture of each layer; a free layer has none.</summary>
    public ReadOnlySpan<Texture?> Layers => _layers;

    internal int Count { get; private set; }

    internal bool IsFull => Count == Capacity;

    /// <summary>Gives the picture the first free layer.</summary>
    internal int Add(Texture texture, int frame)
    {
        int layer = Array.IndexOf(_layers, null);
        _layers[layer] = texture;
        _lastUsed[layer] = frame;
        Count++;
        return layer;
    }

    internal void Use(int layer, int frame) => _lastUsed[layer] = frame;

    internal bool IsUsedSince(int layer, int frame) => _lastUsed[layer] >= frame;

    internal void Free(int layer)
    {
        _layers[layer] = null;
        Count--;
    }
}
