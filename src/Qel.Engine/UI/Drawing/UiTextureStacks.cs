namespace Qel.Engine;

/// <summary>
/// Gives small pictures layers in stacks of their shape. Icons each have a texture of their own, and a row of them
/// would otherwise need a draw call per icon.
/// </summary>
public sealed class UiTextureStacks
{
    /// <summary>Larger pictures are atlases and maps, whose many pieces already share their runs.</summary>
    public const int LargestSide = 128;

    private const int FramesKept = 300;

    private readonly Dictionary<Texture, (UiTextureStack Stack, int Layer)> _places = [];
    private readonly List<UiTextureStack> _stacks = [];
    private readonly List<Texture> _unused = [];
    private int _frame;

    /// <summary>The stacks that hold at least one picture.</summary>
    public IReadOnlyList<UiTextureStack> Stacks => _stacks;

    public static bool CanStack(Texture texture) =>
        texture is not RenderTarget
        && texture.Format == TextureFormat.Rgba
        && texture.Width <= LargestSide
        && texture.Height <= LargestSide;

    /// <summary>The stack and layer that hold the picture, which is given one if it has none that fits it now.</summary>
    public (UiTextureStack Stack, int Layer) Place(Texture texture)
    {
        var shape = UiStackShape.Of(texture);
        if (_places.TryGetValue(texture, out var place))
        {
            if (place.Stack.Shape == shape)
            {
                place.Stack.Use(place.Layer, _frame);
                return place;
            }
            // Its sampling has been changed since, which the layers of its stack do not share.
            Remove(texture);
        }

        var stack = RoomFor(shape);
        place = (stack, stack.Add(texture, _frame));
        _places[texture] = place;
        return place;
    }

    /// <summary>Every so often frees the layers of pictures that have not been drawn since the last time.</summary>
    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (texture, (stack, layer)) in _places)
        {
            if (!stack.IsUsedSince(layer, _frame - FramesKept))
                _unused.Add(texture);
        }
        foreach (Texture texture in _unused)
            Remove(texture);
        _unused.Clear();
    }

    /// <summary>
    /// A stack of the shape with a free layer, made if there is none. Searched by hand: a lambda that took the shape
    /// along would allocate on every placement, found or not.
    /// </summary>
    private UiTextureStack RoomFor(UiStackShape shape)
    {
        foreach (UiTextureStack stack in _stacks)
        {
            if (stack.Shape == shape && !stack.IsFull)
                return stack;
        }
        var made = new UiTextureStack(shape);
        _stacks.Add(made);
        return made;
    }

    private void Remove(Texture texture)
    {
        var (stack, layer) = _places[texture];
        _places.Remove(texture);
        stack.Free(layer);
        if (stack.Count == 0)
            _stacks.Remove(stack);
    }
}
